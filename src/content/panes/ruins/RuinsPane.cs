using Cloudstep.Content.Kit;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Ruins;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The ruins pane: the painted map scroll with a seal for every fight map on its own ground, the locked ones
/// hidden, and the map dialog a seal opens, whose button goes into the fight.
/// </summary>
public static class RuinsPane
{
    const float SealSize = 96;
    const float PlateWidth = 132, PlateHeight = 34;
    static readonly SKColor SealGlow = new(0xff, 0xe6, 0xa8);

    /// <summary>Each map's seal, standing on its place of the scroll (canvas pixels from the upper left).</summary>
    static readonly (MapLevelType map, float x, float y)[] Seals =
    [
        (MapLevelType.MangShanZhen, 250, 540),
        (MapLevelType.HeiFengShan, 455, 345),
        (MapLevelType.JingLingChanYuan, 690, 470),
        (MapLevelType.CangZhouGuiYu, 1010, 540),
        // The sect's broken gate, the mountain that holds mountains, the altar of the sky-mending stone.
        (MapLevelType.WuLingZon, 560, 150),
        (MapLevelType.XuMiShan, 860, 135),
        (MapLevelType.BuTianGe, 1110, 250),
    ];

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.RuinsScence);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenery.Backdrop(world, runtime, "backdrops/ruins-map");

        var canvas = Kit.Screen("Canvas", AttributePane.PaneOrder);
        canvas.SetParent(root, false);
        Place.Fill().ApplyTo(canvas.AddComponent<UIRect>());
        // Left of the highest seal, clear of the header.
        var ribbon = Kit.Box(canvas, new() { Name = "TitleBand", Place = Place.At(268, 104, 184, 48) });
        Kit.Ribbon(ribbon, new() { Text = "遗迹", Place = Place.Fill() });
        // Routed through the ruins pane's own table, as its holder is named after the pane.
        Kit.Button(canvas, new() { Name = RuinsEventSystem.QuitRuinsBtn, Text = "返回", Place = Place.BottomLeft(60, 96, 140, 50) })
            .Owner.AddComponent<InstanceModelBtn>();

        var maps = Kit.Box(canvas, new() { Name = "AllMaps", Place = Place.Fill() });
        var dialog = MapDialog.Build(canvas);
        foreach (var (map, x, y) in Seals) Seal(maps, runtime, map, x, y, dialog);
        canvas.AddComponent(new RuinsMapControl { MapsTransform = maps.Transform });
        return root;
    }

    // A round seal of the place with its name on a lacquer plate under it; the whole is the map's button.
    static void Seal(SceneObject maps, Runtime runtime, MapLevelType map, float x, float y, SceneObject dialog)
    {
        var height = SealSize + PlateHeight - 6;
        var marker = Kit.Box(maps, new() { Name = "Map" + (int)map, Place = Place.At(x - PlateWidth / 2, y - SealSize + 10, PlateWidth, height) });
        marker.AddComponent(new Image { Color = SKColors.Transparent });
        marker.AddComponent<Button>();
        // A warm light on the scroll behind an open map's seal.
        var light = PaneArt.Picture(marker, "SealLight", PaneArt.Art("scenery/lantern-glow"), Place.Top(-28, SealSize + 70, SealSize + 56), preserve: false);
        light.Color = SealGlow.WithAlpha(150);
        light.RaycastTarget = false;
        var seal = PaneArt.Picture(marker, "MapImage", PaneArt.Art("atlases/FightorMap/" + map), Place.Top(0, SealSize, SealSize));
        var plate = Kit.Plate(marker, new() { Name = "NamePlate", Place = Place.Bottom(0, PlateWidth, PlateHeight) });
        var name = Kit.Text(plate, new() { Name = "MapName", Style = TextStyles.Caption with { Size = 19 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(8, 2, 8, 2) });
        marker.AddComponent(new MapInfoObject { CurMapType = map, MapImage = seal, MapName = name, MapDialog = dialog });
        marker.AddComponent(new SealLook { Seal = seal, Button = marker.GetComponent<Button>() });
    }
}
