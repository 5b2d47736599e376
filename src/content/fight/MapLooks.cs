using System.Numerics;
using Cloudstep.Game;
using SkiaSharp;

namespace Cloudstep.Content.Fight;

/// <summary>A standing picture of a map and, when it blocks, the size of its solid foot in units.</summary>
public readonly record struct Standing(string Picture, Vector2? Solid = null);

/// <summary>
/// How one fight map looks: its art folder, the ground and overlay variants spread over the floor, the barriers
/// its tile places (plain ones to walk past, solid ones to walk round), the pools of light on its floor and the
/// colour beyond its rooms.
/// </summary>
public sealed record MapLook(string Folder, SKColor Backdrop, int Grounds, int Overlays, Standing[] Barriers, Standing? Big, int Lights, string Overlay = "overlay")
{
    public string Art(string picture) => "tiles/" + Folder + "/" + picture;
}

/// <summary>The look of every fight map.</summary>
public static class MapLooks
{
    static readonly Vector2 Small = new(0.6f, 0.4f), Medium = new(0.9f, 0.5f), Wide = new(1.1f, 0.45f);

    public static readonly MapLook Town = new("mountain-town", new SKColor(0xb9, 0xc7, 0xa0), 3, 12,
        [new("shrub"), new("reeds"), new("flowers"), new("rock", Medium), new("rock-long", Wide), new("lantern", Small)], new("bamboo", Medium), 0, "grass");

    static readonly Dictionary<MapLevelType, MapLook> Looks = new()
    {
        [MapLevelType.MangShanZhen] = Town,
        [MapLevelType.HeiFengShan] = new("black-wind-mountain", new SKColor(0x6f, 0x76, 0x70), 4, 8,
            [new("dry-grass"), new("thorn-bush"), new("bones"), new("crag", Medium), new("crag-tall", Medium), new("dead-pine", Small)], null, 5),
        [MapLevelType.JingLingChanYuan] = new("ruined-monastery", new SKColor(0xa3, 0x98, 0x84), 4, 8,
            [new("moss-tuft"), new("broken-tiles"), new("fallen-leaves"), new("stone-lantern", Small), new("incense-burner", Small), new("fallen-pillar", Wide)], null, 5),
        [MapLevelType.CangZhouGuiYu] = new("ghost-realm", new SKColor(0x3a, 0x4d, 0x52), 4, 8,
            [new("reeds"), new("paper-lantern"), new("lily-pads"), new("stele", Small), new("dead-willow", Small), new("sunken-boat", Wide)], null, 6),
        [MapLevelType.WuLingZon] = new("sect-ruin", new SKColor(0x9c, 0xab, 0xa0), 4, 8,
            [new("sword-grass"), new("broken-sword"), new("talisman-post"), new("sword-rack", Wide), new("formation-pillar", Small), new("jade-stone", Medium)], null, 5),
        [MapLevelType.BuTianGe] = new("cloud-pavilion", new SKColor(0xc9, 0xd6, 0xdc), 4, 8,
            [new("cloud-puff"), new("shards"), new("gold-grass"), new("five-colour-stone", Medium), new("broken-column", Small), new("crystal", Small)], null, 5),
        [MapLevelType.XuMiShan] = new("hidden-mountain", new SKColor(0xa7, 0xae, 0x84), 4, 8,
            [new("lotus-bud"), new("prayer-stones"), new("fern"), new("stupa", Small), new("bodhi-tree", Medium), new("mani-wall", Wide)], null, 5),
    };

    /// <summary>The look of a map; a type without one of its own is drawn as the mountain town.</summary>
    public static MapLook Of(MapLevelType map) => Looks.GetValueOrDefault(map, Town);

    /// <summary>The look of the run being fought, read when a room or a wall is made.</summary>
    public static MapLook Current => Of(SaveAndLoad.instance?.CurBatMap.MapLevelType ?? MapLevelType.MangShanZhen);

    public static IEnumerable<(MapLevelType map, MapLook look)> All => Looks.Select(l => (l.Key, l.Value));
}
