using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Content.Fight;

/// <summary>The fight's tiles under their keys: every map's ground and second ground, and its barriers.</summary>
public static class FightTiles
{
    const string Town = "tiles/mountain-town/";
    const string Grounds = "tiles/grounds/";
    const int GrassVariants = 12;

    static readonly (string ground, string after)[] OtherGrounds =
    [
        (FightTilePrefab.HeiFengShanGround, FightTilePrefab.HeiFengShanGroundAfter),
        (FightTilePrefab.JingLingChanYuanGround, FightTilePrefab.JingLingChanYuanGroundAfter),
        (FightTilePrefab.CangZhouGuiYuGround, FightTilePrefab.CangZhouGuiYuGroundAfter),
        (FightTilePrefab.WuLingZonGround, FightTilePrefab.WuLingZonGroundAfter),
        (FightTilePrefab.BuTianGeGround, FightTilePrefab.BuTianGeGroundAfter),
        (FightTilePrefab.XuMiShanGround, FightTilePrefab.XuMiShanGroundAfter),
    ];

    static readonly string[] OtherBarriers =
        [FightTilePrefab.HeiFengShan, FightTilePrefab.JingLingChanYuan, FightTilePrefab.CangZhouGuiYu, FightTilePrefab.WuLingZon, FightTilePrefab.BuTianGe, FightTilePrefab.XuMiShan];

    public static void Register(Runtime runtime)
    {
        var assets = runtime.Assets;
        assets.Register(FightTilePrefab.MangShanZhenGround, () => Ground(runtime, FightTilePrefab.MangShanZhenGround, Town + "ground-1", Town + "ground-2", Town + "ground-3"));
        assets.Register(FightTilePrefab.MangShanZhenGroundAfter, () => Ground(runtime, FightTilePrefab.MangShanZhenGroundAfter, [.. Enumerable.Range(1, GrassVariants).Select(i => Town + "grass-" + i)]));
        foreach (var (ground, after) in OtherGrounds)
        {
            assets.Register(ground, () => Ground(runtime, ground, Grounds + ground));
            assets.Register(after, () => Ground(runtime, after, Grounds + after));
        }
        Template Standing(string key, string picture, System.Numerics.Vector2? solid) =>
            assets.Templates.Add("MangShanZhen" + key, () => Barrier(runtime, key, Town + picture, solid));
        Template[] plain = [Standing("Shrub", "shrub", null), Standing("Reeds", "reeds", null), Standing("Flowers", "flowers", null)];
        var rock = Standing("Rock", "rock", new(0.9f, 0.5f));
        Template[] solidOnes = [rock, Standing("LongRock", "rock-long", new(1.1f, 0.45f)), Standing("Lantern", "lantern", new(0.5f, 0.4f))];
        var bamboo = Standing("Bamboo", "bamboo", new(0.9f, 0.6f));
        assets.Register(FightTilePrefab.MangShanZhenBarrier, () => new RandomObjectTile { Name = FightTilePrefab.MangShanZhenBarrier, m_Prefab = plain });
        assets.Register(FightTilePrefab.MangShanZhenColiderBarrier, () => new RandomObjectTile { Name = FightTilePrefab.MangShanZhenColiderBarrier, m_Prefab = solidOnes });
        assets.Register(FightTilePrefab.MangShanZhenBigColiderBarrier, () => new RandomObjectTile { Name = FightTilePrefab.MangShanZhenBigColiderBarrier, m_Prefab = [bamboo] });
        // The later maps have one barrier each until their own art comes: the town's rock.
        foreach (var key in OtherBarriers) assets.Register(key, () => new RandomObjectTile { Name = key, m_Prefab = [rock] });
    }

    static RuleTile Ground(Runtime runtime, string name, params string[] pictures)
    {
        var sprites = pictures.Select(p => FightArt.Picture(runtime, p)).OfType<Sprite>().ToArray();
        var tile = new RuleTile { Name = name, Sprite = sprites.FirstOrDefault() };
        // Any neighbourhood: the variants are spread over the cells so the floor shows no repeat.
        if (sprites.Length > 1) tile.Rules.Add(new TileRule("??? ?.? ???", sprites));
        return tile;
    }

    // A barrier stands in its cell; one that blocks has a solid box at its foot on the barrier layer.
    static SceneObject Barrier(Runtime runtime, string name, string picture, System.Numerics.Vector2? solid)
    {
        var root = new SceneObject(name);
        var art = new SceneObject("Art");
        art.SetParent(root, keepWorld: false);
        art.Transform.LocalPosition = new(0, -0.4f, 0);
        FightArt.Standing(runtime, art, picture);
        art.AddComponent<DepthSort>();
        root.AddComponent<CellJitter>();
        if (solid is { } size)
        {
            root.Layer = FightLayers.Barrier;
            root.AddComponent(new BoxCollider { Size = size, Offset = new(0, -0.2f) });
        }
        return root;
    }
}
