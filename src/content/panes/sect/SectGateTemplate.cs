/*
 * Builds the sect pane as two halves on one canvas over the gate's backdrop: the choice of a sect
 * and the view of a joined one. Choice makes the first half and the SectPane that steers it,
 * Joined makes the second with its PlayerJoinSectPane, and Build links the two so that each knows
 * the other. Offer and Building stamp out the repeated rows and the clickable buildings. Which
 * offers, texts and times appear is left to the components; here they only receive their labels
 * and buttons. OfferStanding fills the one label that SectItem is not given.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The sect pane of the toolbar over the painted mountain gate: the choice of two offered sects while the player
/// has none, or the joined sect's five buildings to enter, its story and the player's standing in it.
/// </summary>
static class SectGateTemplate
{
    /// <summary>
    /// The list's height depends on this: two cards of 141 and a gap of 14 make exactly 296, the
    /// height of SectItemList.
    /// </summary>
    const int OfferRows = 2;
    /// <summary>
    /// Length of the dice roll in seconds, shared by both curves and the closing event so that they
    /// end together.
    /// </summary>
    const float RollSeconds = 0.6f;

    // The buildings as painted on the gate (x, y, width, height in the canvas) and the word on each.
    static readonly (string Button, string Caption, float X, float Y, float W, float H)[] Buildings =
    [
        (PlayerJoinSectPane.SectHallBtn, "宗门大殿", 511, 88, 258, 176),
        (PlayerJoinSectPane.SectCloseChamberBtn, "闭关室", 56, 399, 208, 162),
        (PlayerJoinSectPane.SectTreasuryBtn, "宝库", 993, 405, 237, 158),
        (PlayerJoinSectPane.SectBookTowerBtn, "藏经阁", 209, 131, 92, 200),
        (PlayerJoinSectPane.SectTaskTowetBtn, "任务楼", 919, 126, 210, 208),
    ];

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.UintedScence);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenery.Backdrop(world, runtime, "backdrops/sect-gate");
        Scenery.Mist(world, runtime, "Mist", "scenery/mist-band-1", -300, 14, Scenery.Front, 0, 150, 8);
        var canvas = Kit.Screen("Canvas", 1);
        canvas.SetParent(root, false);

        // The choice half must come first, as Joined stores it as the place to go back to; the
        // link the other way is set afterwards through pane.JoinSectPane.
        var choice = Choice(runtime, canvas, out var pane);
        var joined = Joined(runtime, canvas, choice);
        pane.JoinSectPane = joined;
        // The pane sits on the root, outside both halves, and is attached once both exist.
        root.AddComponent(pane);
        return root;
    }

    /// <summary>
    /// Returns the half and gives out its SectPane unattached, because that still lacks the joined
    /// half.
    /// </summary>
    static SceneObject Choice(Runtime runtime, SceneObject canvas, out SectPane pane)
    {
        var half = Kit.Box(canvas, new() { Name = "NoJoinSectPane" });
        // The gate is veiled while the player stands outside it.
        Kit.Box(half, new() { Name = "Veil" }).AddComponent(new Image { Color = new SKColor(0x16, 0x22, 0x2a, 0x70) });
        var sheet = Kit.Sheet(half, new() { Name = "Sheet", Place = Place.At(230, 128, 820, 470) });
        Kit.Ribbon(sheet, new() { Text = "拜入宗门" });
        Kit.Text(sheet, new() { Name = "Hint", Text = "择一宗门拜入，入门即为外门弟子。", Style = TextStyles.BodyMuted with { Size = 18 }, Align = TextAnchor.MiddleCenter, Place = Place.Band(34, 28, 40, 40) });

        var list = Kit.Box(sheet, new() { Name = "SectItemList", Place = Place.Band(72, 296, 36, 36) });
        list.AddComponent(new ListLayout { Spacing = 14, Stretch = true });
        // With switching off disallowed, a click on the chosen offer does not clear it, so one
        // stays chosen for the join button.
        var group = list.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        for (var i = 0; i < OfferRows; i++) Offer(list, group, i);

        var foot = Kit.Box(sheet, new() { Name = "Foot", Place = Place.Band(384, 60, 36, 36) });
        Kit.Box(foot, new() { Name = "ClockIcon", Place = Place.At(0, 16, 28, 28) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "hourglass"), PreserveAspect = true, RaycastTarget = false });
        Kit.Text(foot, new() { Name = "RefreshCaption", Text = "免费刷新", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(34, 10, 84, 40) });
        var timer = Kit.Text(foot, new() { Name = "SectUpdateTimer", Text = "00:00:00", Style = TextStyles.Body with { Bold = true }, Wrap = false, Place = Place.At(120, 10, 100, 40) });
        var roll = Kit.Button(foot, new() { Name = UintedEventSystem.Rollunite, Text = "换一批", Place = Place.At(252, 6, 150, 48) });
        // Moves the caption's left edge to 44, clear of the dice, which cover 14 to 42 of the
        // button.
        Place.Fill(44, 4, 10, 4).ApplyTo(roll.Owner.FindChild("Caption")!.GetComponent<UIRect>()!);
        Dice(runtime, roll.Owner);
        Kit.Box(foot, new() { Name = "PriceIcon", Place = Place.At(412, 16, 28, 28) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "spirit-stone"), PreserveAspect = true, RaycastTarget = false });
        var price = Kit.Text(foot, new() { Name = "DicUpdatePrice", Text = "1000", Style = TextStyles.Body, Wrap = false, Place = Place.At(444, 10, 90, 40) });
        // The join and re-roll buttons reach SectPane by reference, so nothing here listens to
        // their clicks.
        var join = Kit.Button(foot, new() { Name = "AddSectBtn", Text = "拜入宗门", Main = true, Place = Place.TopRight(0, 6, 170, 48) });

        pane = new SectPane { NoJoinSectPane = half, SectUpdateTimer = timer, AddSectBtn = join, DicSectBtn = roll, SectItemList = list, DicUpdatePrice = price };
        return half;
    }

    // An offer row: a check in the toggle group, the sect's name, its camp and element, and its short story.
    // The dice on the re-roll button: a turn and a hop, then it rests until the next re-roll.
    static void Dice(Runtime runtime, SceneObject button)
    {
        // The dice carry the animator and SectDicUpdate on the same object, and the clip's empty
        // path means that object as well.
        var dice = Kit.Box(button, new() { Name = "SectDicUpdate", Place = Place.At(14, 10, 28, 28) });
        dice.AddComponent(new Image { Sprite = SectParts.Icon(runtime, "dice"), PreserveAspect = true, RaycastTarget = false });
        // Two full turns (720 degrees) in 0.6 seconds, with a hop that peaks at 6 after 0.3
        // seconds and lands with the last turn. The event at the end calls OnEndAnimStop; nameof
        // keeps that link when the method is renamed.
        var clip = new MotionClip(SectDicUpdate.RollState, RollSeconds)
            .Curve("", ClipProperty.Rotation, (0, 0), (RollSeconds, -720))
            .Curve("", ClipProperty.PositionY, (0, 0), (RollSeconds / 2, 6), (RollSeconds, 0))
            .Event(RollSeconds, nameof(SectDicUpdate.OnEndAnimStop));
        var graph = new AnimatorGraph();
        // The graph has this single state, under the same RollState name as the clip, so a change
        // of the constant carries through to both.
        graph.State(SectDicUpdate.RollState, clip);
        var animator = dice.AddComponent(new Animator { Graph = graph });
        dice.AddComponent(new SectDicUpdate { animator = animator });
    }

    static void Offer(SceneObject list, ToggleGroup group, int index)
    {
        // The width of 748 is what the 820 sheet leaves after margins of 36 on both sides.
        var card = Kit.Box(list, new() { Name = "SectItem" + index, Place = Place.At(0, 0, 748, 141) });
        card.AddComponent(new LacquerLook { Kind = Lacquer.Dark, Cut = 6 });
        var toggle = card.AddComponent(new Toggle());
        // The first offer starts chosen and the others clear. It is set silently and before the
        // toggle joins the group, so building the rows raises no change of choice.
        toggle.SetIsOnWithoutNotify(index == 0);
        toggle.Group = group;
        var check = Kit.Box(card, new() { Name = "Check", Place = Place.At(22, 56, 28, 28) });
        check.AddComponent(new CheckLook { RaycastTarget = false });
        var name = Kit.Text(card, new() { Name = "SectName", Text = "", Style = TextStyles.Title with { Color = Palette.GoldLight }, Wrap = false, ShrinkTo = 18, Place = Place.At(66, 14, 640, 34) });
        var story = Kit.Text(card, new() { Name = "SectContent", Text = "", Style = TextStyles.Light, Align = TextAnchor.UpperLeft, Place = Place.At(66, 54, 660, 76) });
        var standing = Kit.Text(card, new() { Name = "Standing", Style = TextStyles.LightMuted with { Color = Palette.GoldLight }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.TopRight(24, 14, 260, 34) });
        var row = card.AddComponent(new SectItem { SectName = name, SectContent = story });
        // Reads the offer from the SectItem added just above, so that row must exist first.
        card.AddComponent(new OfferStanding { Row = row, Text = standing });
    }

    /// <summary>
    /// Lays out the five buildings and the plate with the sect's name, story, balances and refresh
    /// time, and hands the plate's labels to PlayerJoinSectPane. The buildings are not handed over,
    /// as they are found by name.
    /// </summary>
    static SceneObject Joined(Runtime runtime, SceneObject canvas, SceneObject choice)
    {
        var half = Kit.Box(canvas, new() { Name = "JoinSectPane" });
        foreach (var (button, caption, x, y, w, h) in Buildings) Building(half, button, caption, x, y, w, h);

        var plate = Kit.Plate(half, new() { Name = "SectPlate", Place = Place.At(318, 396, 644, 222) });
        var camp = Kit.Box(plate, new() { Name = "CampSeal", Place = Place.At(18, 16, 44, 44) });
        // The round seal behind the camp's word takes no pointer, being a mere ornament.
        camp.AddComponent(new RoundLook { RaycastTarget = false });
        var campText = Kit.Text(camp, new() { Name = "SectCamp", Style = TextStyles.Title with { Size = 22, Color = Palette.GoldLight }, Align = TextAnchor.MiddleCenter, Wrap = false });
        var name = Kit.Text(plate, new() { Name = "SectName", Style = TextStyles.Title with { Color = Palette.GoldLight }, Wrap = false, ShrinkTo = 18, Place = Place.At(74, 18, 300, 40) });
        var story = Kit.Text(plate, new() { Name = "SectContent", Style = TextStyles.Light with { Size = 17 }, Align = TextAnchor.UpperLeft, ShrinkTo = 16, LineSpacing = 1.15f, Place = Place.At(20, 66, 390, 146) });

        var points = SectParts.Balance(runtime, plate, "PointsPlate", "contribution", "贡献", Place.TopRight(16, 16, 220, 40));
        var currency = SectParts.Balance(runtime, plate, "CurrencyPlate", "sect-currency", "宗门币", Place.TopRight(16, 62, 220, 40));
        Kit.Text(plate, new() { Name = "RefreshCaption", Text = "宝库藏经刷新", Style = TextStyles.LightMuted, Wrap = false, Place = Place.TopRight(118, 118, 116, 30) });
        // Ends 16 from the right edge and is 100 wide, so the caption, set in by 118, stops 2
        // short of it.
        var refresh = Kit.Text(plate, new() { Name = "TimerUpdate", Text = "06:00:00", Style = TextStyles.Light, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.TopRight(16, 118, 100, 30) });
        var back = Kit.Button(plate, new() { Name = PlayerJoinSectPane.QuitSectBtn, Text = "返回", Place = Place.TopRight(130, 162, 104, 44) });
        // The return button is routed by its name through InstanceModelBtn, whereas the leave
        // button beside it is handed to the pane as ExitOkBtn.
        back.Owner.AddComponent<InstanceModelBtn>();
        var leave = Kit.Button(plate, new() { Name = "ExitOkBtn", Text = "退出宗门", Main = true, Place = Place.TopRight(16, 162, 108, 44) });

        half.AddComponent(new PlayerJoinSectPane
        {
            TimerUpdate = refresh,
            SectCamp = campText,
            SectName = name,
            SectContent = story,
            SectPoints = points,
            SectCurrency = currency,
            ExitOkBtn = leave,
            InitSelectSect = choice,
        });
        return half;
    }

    // A building on the painted gate: a clear button over its picture that glows gold when pointed at, routed by
    // its name, and its name on a small ribbon under it.
    static void Building(SceneObject half, string buttonName, string caption, float x, float y, float w, float h)
    {
        // The name is the key the click is routed by, the same constant that SectGallery uses to
        // open a building, so it must not be changed for looks.
        var area = Kit.Box(half, new() { Name = buttonName, Place = Place.At(x, y, w, h) });
        var glow = area.AddComponent(new Image { Color = SKColors.Transparent, CornerRadius = 14 });
        var button = area.AddComponent(new Button());
        // The glow follows the button's state; every state other than hovered or pressed returns
        // it to transparent, so no tint is left behind on the painting.
        button.StateChanged += s => glow.Color = s.State switch
        {
            SelectState.Hovered => Palette.GoldLight.WithAlpha(0x40),
            SelectState.Pressed => Palette.Gold.WithAlpha(0x60),
            _ => SKColors.Transparent,
        };
        area.AddComponent<InstanceModelBtn>();
        // Allows 24 for each character and 40 for the ends, but at least 112: four characters give
        // 136, while three would come to exactly 112 and two, at 88, are raised to it. The
        // negative offset lets the ribbon hang 20 below the building.
        var ribbon = Kit.Box(area, new() { Name = "Label", Place = Place.Bottom(-20, Math.Max(112, caption.Length * 24 + 40), 40) });
        // The ribbon's label sits inside the object that wears the LacquerLook, hence the step to
        // the parent; a changed structure in Kit.Ribbon would throw here. With its raycast off,
        // the ribbon does not catch the pointer itself.
        Kit.Ribbon(ribbon, new() { Text = caption, Place = Place.Fill() }).Owner.Parent!.GetComponent<LacquerLook>()!.RaycastTarget = false;
    }
}

/// <summary>An offer's camp and the sect's level beside its name.</summary>
sealed class OfferStanding : Component
{
    public SectItem Row = null!;
    public Label Text = null!;

    /// <summary>
    /// Rewritten each frame from the row's present offer, so a re-roll shows without any signal. An
    /// empty offer gives an empty text; camp 1 at level 3 reads "正道 · 宗门 3 级", and any other camp
    /// number reads "邪道".
    /// </summary>
    protected override void OnFrame()
    {
        var sect = Row.ItemInfo;
        Text.Text = sect.IsNullOrEmpty() ? "" : (sect.SectCamp == 1 ? "正道" : "邪道") + " · 宗门 " + sect.SectLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + " 级";
    }
}
