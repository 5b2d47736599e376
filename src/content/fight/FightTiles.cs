using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Content.Fight;

/// <summary>The fight's tiles under their keys: every map's ground and second ground, and its barriers.</summary>
public static class FightTiles
{
    static readonly Dictionary<MapLevelType, (string ground, string after, string barrier)> Keys = new()
    {
        [MapLevelType.MangShanZhen] = (FightTilePrefab.MangShanZhenGround, FightTilePrefab.MangShanZhenGroundAfter, FightTilePrefab.MangShanZhenBarrier),
        [MapLevelType.HeiFengShan] = (FightTilePrefab.HeiFengShanGround, FightTilePrefab.HeiFengShanGroundAfter, FightTilePrefab.HeiFengShan),
        [MapLevelType.JingLingChanYuan] = (FightTilePrefab.JingLingChanYuanGround, FightTilePrefab.JingLingChanYuanGroundAfter, FightTilePrefab.JingLingChanYuan),
        [MapLevelType.CangZhouGuiYu] = (FightTilePrefab.CangZhouGuiYuGround, FightTilePrefab.CangZhouGuiYuGroundAfter, FightTilePrefab.CangZhouGuiYu),
        [MapLevelType.WuLingZon] = (FightTilePrefab.WuLingZonGround, FightTilePrefab.WuLingZonGroundAfter, FightTilePrefab.WuLingZon),
        [MapLevelType.BuTianGe] = (FightTilePrefab.BuTianGeGround, FightTilePrefab.BuTianGeGroundAfter, FightTilePrefab.BuTianGe),
        [MapLevelType.XuMiShan] = (FightTilePrefab.XuMiShanGround, FightTilePrefab.XuMiShanGroundAfter, FightTilePrefab.XuMiShan),
    };

    public static void Register(Runtime runtime)
    {
        var assets = runtime.Assets;
        foreach (var (map, look) in MapLooks.All)
        {
            var (ground, after, barrier) = Keys[map];
            assets.Register(ground, () => Ground(runtime, ground, [.. Enumerable.Range(1, look.Grounds).Select(i => look.Art("ground-" + i))]));
            assets.Register(after, () => Ground(runtime, after, [.. Enumerable.Range(1, look.Overlays).Select(i => look.Art(look.Overlay + "-" + i))]));
            Template Stand(Standing s) => assets.Templates.Add(look.Folder + "/" + s.Picture, () => Barrier(runtime, s.Picture, look.Art(s.Picture), s.Solid));
            var standing = look.Barriers.Select(s => (s, template: Stand(s))).ToList();
            if (map == MapLevelType.MangShanZhen)
            {
                // The town spreads its barriers over three tiles: low plants, solid stones and the one big clump.
                Template[] plain = [.. standing.Where(b => b.s.Solid is null).Select(b => b.template)];
                Template[] solid = [.. standing.Where(b => b.s.Solid is not null).Select(b => b.template)];
                Template[] big = look.Big is { } b ? [Stand(b)] : [];
                assets.Register(FightTilePrefab.MangShanZhenBarrier, () => new RandomObjectTile { Name = FightTilePrefab.MangShanZhenBarrier, m_Prefab = plain });
                assets.Register(FightTilePrefab.MangShanZhenColiderBarrier, () => new RandomObjectTile { Name = FightTilePrefab.MangShanZhenColiderBarrier, m_Prefab = solid });
                assets.Register(FightTilePrefab.MangShanZhenBigColiderBarrier, () => new RandomObjectTile { Name = FightTilePrefab.MangShanZhenBigColiderBarrier, m_Prefab = big });
                continue;
            }
            // The later maps have one barrier tile, which mixes what can be walked past with what must be walked round.
            Template[] all = [.. standing.Select(b => b.template)];
            assets.Register(barrier, () => new RandomObjectTile { Name = barrier, m_Prefab = all });
        }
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
