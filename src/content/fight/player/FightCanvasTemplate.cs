using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Player;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The fight's interface: the world canvas for damage numbers and health bars, and the head-up display (portrait,
/// HP and MP, the task rows, the minimap, both hands' controls, the quit button) with the room-change mask on top.
/// The quit pane, the summary pane and the boss banner are made from their own templates when they exist.
/// </summary>
public static class FightCanvasTemplate
{
    /// <summary>Template keys of the panes the canvas carries; a missing one leaves an empty, hidden holder.</summary>
    public const string QuitPaneKey = "QuitFightPane", SummaryPaneKey = "SummaryPane", BossBannerKey = "SupEnemyNameLine";
    public const string QuitButton = "QuitFightBtn";
    const string HealthyUiTag = "HealthyUi";
    const float MaskHalf = 0.32f;
    // The two numbers stand clear of the stroke in the bar's middle.
    const float StrokeGap = 118;
    static readonly SKColor HpColour = new(0xc9, 0x52, 0x3c), MpColour = new(0x3f, 0x7f, 0xb8);

    public static void Register(Runtime runtime) =>
        runtime.Assets.Templates.Add(FightTilePrefab.FightCanvas, () => Build(runtime));

    static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject("FightCanvas");
        var player = new FightPlayerInfo();

        // Damage numbers are placed by world coordinates: the canvas stands at the origin, unturned, unscaled.
        var world = new SceneObject("HealthyUi") { Tag = HealthyUiTag };
        world.SetParent(root, false);
        world.AddComponent(new Canvas { Mode = CanvasMode.World, SortingLayer = "Effects", SortingOrder = 100 });
        var worldRect = world.GetComponent<UIRect>() ?? world.AddComponent<UIRect>();
        worldRect.SizeDelta = Vector2.Zero;

        var hud = Kit.Screen(FightPlayerInfo.PopupCanvasName, sortOrder: 5);
        hud.SetParent(root, false);
        Header(runtime, hud, player);
        player.MapTasksPane = Loot.TaskRows.Build(hud, Loot.FightPanes.TaskPlace).Transform;

        var frame = Kit.Plate(hud, new() { Name = "MiniMap", Place = Place.TopRight(20, 20, 182, 142) });
        Kit.Box(frame, new() { Name = "Rooms", Place = Place.Fill(12) }).AddComponent(new FightMiniMap { RaycastTarget = false });

        player.LeftJoyStick = FightControls.Build(runtime, hud, "LeftJoyStick", knobOnLeft: true);
        player.RightJoyStick = FightControls.Build(runtime, hud, "RightJoyStick", knobOnLeft: false);

        player.QuitFightPane = Pane(runtime, hud, QuitPaneKey);
        player.SummaryPane = Pane(runtime, hud, SummaryPaneKey);
        var quit = Kit.IconButton(hud, new() { Name = QuitButton, Icon = FightArt.Picture(runtime, "icons/back"), Place = Place.TopRight(214, 24, 52, 52) });
        quit.OnClick.AddListener(() =>
        {
            if (player.QuitFightPane is { } pane) pane.SetActive(true);
        });
        if (runtime.Assets.Templates.TryGet(BossBannerKey, out var banner)) banner.Instantiate(hud);

        player.MapMaskAni = Mask(runtime, hud);
        return root.AddComponent(player).Owner;
    }

    static void Header(Runtime runtime, SceneObject hud, FightPlayerInfo player)
    {
        var plate = Kit.Plate(hud, new() { Name = "PlayerPlate", Place = Place.At(66, 24, 278, 66) });
        (player.HpImage, player.Blood, player.MaxBlood) = Bar(plate, "HpBar", 10, HpColour);
        (player.MpImage, player.Magic, player.MaxMagic) = Bar(plate, "MpBar", 36, MpColour);
        var ring = Kit.Box(hud, new() { Name = "HeadRing", Place = Place.At(14, 10, 92, 92) });
        ring.AddComponent(new RoundLook { RaycastTarget = false });
        var head = Kit.Box(ring, new() { Name = "PlayerHeader", Place = Place.Fill(6) });
        player.PlayerHeader = head.AddComponent(new CircleImage { RaycastTarget = false });
    }

    // A bar with its current value, a stroke and its maximum written over it.
    static (Image fill, Label current, Label max) Bar(SceneObject plate, string name, float y, SKColor colour)
    {
        var fill = Kit.Bar(plate, new() { Name = name, Color = colour, Fill = 1, Place = Place.At(48, y, 214, 20) });
        var bar = fill.Owner.Parent!;
        var style = TextStyles.BarFigure with { Size = 16 };
        var current = Kit.Text(bar, new() { Name = "Current", Style = style, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.Fill(0, -4, StrokeGap, -4) });
        Kit.Text(bar, new() { Name = "Stroke", Text = "/", Style = style, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Center(14, 28) });
        var max = Kit.Text(bar, new() { Name = "Max", Style = style, Align = TextAnchor.MiddleLeft, Wrap = false, Place = Place.Fill(StrokeGap, -4, 0, -4) });
        return (fill, current, max);
    }

    static SceneObject Pane(Runtime runtime, SceneObject hud, string key)
    {
        if (runtime.Assets.Templates.TryGet(key, out var template)) return template.Instantiate(hud);
        return Kit.Box(hud, new() { Name = key, Place = Place.Fill() });
    }

    // The room change: ink closes over the screen, the body moves while it is dark, and the ink clears again.
    static Animator Mask(Runtime runtime, SceneObject hud)
    {
        var mask = Kit.Box(hud, new() { Name = "MapMask", Place = Place.Fill() });
        mask.AddComponent(new Image { Sprite = FightArt.Picture(runtime, "fight/mask-ink"), Color = SKColors.White.WithAlpha(0), RaycastTarget = false });
        mask.AddComponent<FightCutAnim>();
        var clip = new MotionClip(FightPlayerInfo.MaskState, MaskHalf * 2);
        clip.Curve("", ClipProperty.Alpha, (0, 0), (MaskHalf * 0.8f, 1), (MaskHalf * 1.2f, 1), (MaskHalf * 2, 0));
        clip.Event(MaskHalf, nameof(FightCutAnim.OnMidAnim));
        var graph = new AnimatorGraph { DefaultState = FightPlayerInfo.MaskState };
        graph.State(FightPlayerInfo.MaskState, clip);
        return mask.AddComponent(new Animator { Graph = graph });
    }
}
