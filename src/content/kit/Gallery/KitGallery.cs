/*
 * Builds a single sample page that shows the kit's pieces side by side in their different states.
 * Register files a builder under Key, and Build runs when that scene is asked for: it makes the
 * canvas and backdrop, then lets Header, Bag, Controls and Places each fill their own region of
 * it. Names, counts and states are fixed samples, and nothing on the page is wired to game data.
 * Compose is a separate step for a page that is already built, since it looks up one of its fields
 * by name.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>
/// One page with every piece of the kit in every state: a bag of item slots, buttons, tabs, texts with colour tags
/// and outlines, fields, a slider, a bar, check boxes, a list, an empty list and the round place buttons.
/// It is what the kit is judged by, and the scene the game opens with until the title exists.
/// </summary>
public static class KitGallery
{
    public const string Key = "KitGallery";

    // Sample frame colours from pale grey to deep red, as the item grades run.
    static readonly SKColor[] SampleFrames =
    [
        new(0xb4, 0xb2, 0xae), new(0x56, 0xa7, 0x45), new(0x4e, 0x7c, 0x98), new(0x7d, 0x77, 0xae),
        new(0xaf, 0x5e, 0x27), new(0xf0, 0x86, 0x3d), new(0xa1, 0x23, 0x15), new(0x3f, 0x62, 0x77),
    ];

    /// <summary>
    /// Names are given without their folder, which Icon adds. There are ten icons but eight frames,
    /// and the bag wraps each list by its own length: cell 10 takes icon 0 again but frame 2, so
    /// rows of ten repeat the icons in new colours.
    /// </summary>
    static readonly string[] SampleIcons = ["spirit-stone", "purple-stone", "attr-attack", "attr-armor", "slot-weapon", "attr-hp", "hourglass", "star", "dice", "task"];

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build(runtime));

    /// <summary>Gives the second field the keyboard with a word being composed, so the picture shows the caret and the composition.</summary>
    public static void Compose(Runtime runtime)
    {
        // The name must match the field made in Controls. If the page is not open, or the object
        // has no input field, nothing happens.
        if (runtime.Scenes.Find("Motto")?.GetComponent<InputField>() is not { } field) return;
        // The composition is set on the runtime's input and names no field, so selecting this one
        // is what ties the word to it.
        EventSystem.For(runtime).SetSelected(field);
        runtime.Input.Composition = "xing";
    }

    /// <summary>
    /// The result may be null, and callers pass it on to the image or button as it is.
    /// </summary>
    static Sprite? Icon(Runtime runtime, string name) => runtime.Assets.Load<Sprite>("icons/" + name);

    static void Build(Runtime runtime)
    {
        var canvas = Kit.Screen();
        // The backdrop is added before the panels so that they lie over it, and it is no raycast
        // target, so it does not catch the pointer.
        var backdrop = Kit.Box(canvas, new() { Name = "Backdrop" });
        backdrop.AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("backdrops/peak"), RaycastTarget = false });
        Header(runtime, canvas);
        Bag(runtime, canvas);
        Controls(canvas);
        Places(runtime, canvas);
    }

    static void Header(Runtime runtime, SceneObject canvas)
    {
        // The portrait added below covers this plate's left end, reaching x = 104. The texts start
        // 52 inside the plate, at 64 + 52 = 116, and so stay clear of it.
        var plate = Kit.Plate(canvas, new() { Name = "Player", Place = Place.At(64, 24, 260, 60) });
        // A player's name is shown literally: tags typed into it stay visible.
        Kit.Text(plate, new() { Name = "Name", Text = "云无涯<b>", Literal = true, Style = TextStyles.Light with { Size = 22, Bold = true }, Wrap = false, Place = Place.At(52, 6, 200, 28) });
        Kit.Text(plate, new() { Name = "Realm", Text = "筑基期三层", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(52, 33, 200, 22) });
        var ring = Kit.Box(canvas, new() { Name = "Portrait", Place = Place.At(18, 12, 86, 86) });
        // A corner radius of half the side makes a circle: 43 for the 86 box. The face is inset by
        // 3 on each side, leaving 80 and so a radius of 40, and the gold shows as a rim 3 wide.
        // Change size, inset and radii together.
        ring.AddComponent(new Image { Color = Palette.Gold, CornerRadius = 43 });
        var face = Kit.Box(ring, new() { Name = "Face", Place = Place.Fill(3) });
        face.AddComponent(new Image { Color = Palette.Paper, CornerRadius = 40, RaycastTarget = false });
        // If the atlas is missing or holds no sprites, this gives null instead of throwing, and
        // the page is still built.
        face.AddComponent(new CircleImage { Sprite = runtime.Assets.Load<SpriteAtlas>("WomanHead")?.Sprites.FirstOrDefault(), RaycastTarget = false });
        // A skill on cooldown: a radial fill darkens what is left of the wait.
        var skill = Kit.IconButton(canvas, new() { Name = "Skill", Icon = Icon(runtime, "element-water"), Place = Place.At(610, 20, 64, 64) });
        // The shade hangs on the button itself and lets the pointer through to it. Inset by 4, it
        // is 56 wide, hence the corner radius of 28. The fill and the seconds are fixed samples;
        // nothing counts down.
        var shade = Kit.Box(skill.Owner, new() { Name = "Cooldown", Place = Place.Fill(4) });
        shade.AddComponent(new Image { Color = Palette.Edge.WithAlpha(170), CornerRadius = 28, Type = ImageType.Filled, FillMethod = FillMethod.Radial, FillAmount = 0.4f, RaycastTarget = false });
        Kit.Text(shade, new() { Name = "Seconds", Text = "2.4", Style = TextStyles.Count with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false });
        // Placed from the right edge: the purple plate takes up 40 to 200, and this one starts at
        // 220, which leaves a gap of 20.
        var stones = Kit.Plate(canvas, new() { Name = "Stones", Place = Place.TopRight(220, 26, 160, 40) });
        Kit.Box(stones, new() { Name = "Icon", Place = Place.At(8, 4, 32, 32) }).AddComponent(new Image { Sprite = Icon(runtime, "spirit-stone"), PreserveAspect = true, RaycastTarget = false });
        // The left inset of 44 keeps the number off the icon, which ends at 8 + 32 = 40, however
        // long the right-aligned text grows within the rest.
        Kit.Text(stones, new() { Name = "Count", Text = "12840", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.Fill(44, 0, 14, 0) });
        var purple = Kit.Plate(canvas, new() { Name = "Purple", Place = Place.TopRight(40, 26, 160, 40) });
        Kit.Box(purple, new() { Name = "Icon", Place = Place.At(8, 4, 32, 32) }).AddComponent(new Image { Sprite = Icon(runtime, "purple-stone"), PreserveAspect = true, RaycastTarget = false });
        Kit.Text(purple, new() { Name = "Count", Text = "36", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.Fill(44, 0, 14, 0) });
    }

    static void Bag(Runtime runtime, SceneObject canvas)
    {
        var sheet = Kit.Sheet(canvas, new() { Name = "BagPane", Place = Place.At(36, 118, 760, 482) });
        Kit.Ribbon(sheet, new() { Text = "背包" });
        Kit.Close(sheet, new() { Name = "CloseBag" });
        // Ten cells of 64 with nine gaps of 6 need 694 of the 718 width. Fifty cells make five
        // rows, 344 high, which is more than the 282 given, so the grid is also shown with more
        // than it can fit.
        var grid = Kit.Grid(sheet, new() { Name = "Cells", Place = Place.At(26, 34, 718, 282), Cell = new(64, 64), Spacing = 6, Columns = 10, EmptyText = "背包里还没有东西" });
        for (var i = 0; i < 50; i++)
        {
            var filled = i < 23;
            // The first 23 cells are filled; the rest get no icon, no frame and a count of zero,
            // which is how an empty slot is asked for. Counts run from 1 to 12: cell 5 gives 35 %
            // 12 + 1 = 12, and cell 12 gives 84 % 12 + 1 = 1.
            var slot = Kit.Slot(grid.Content, new()
            {
                Name = "Cell" + i,
                Icon = filled ? Icon(runtime, SampleIcons[i % SampleIcons.Length]) : null,
                Count = filled ? 1 + i * 7 % 12 : 0,
                Frame = filled ? SampleFrames[i % SampleFrames.Length] : null,
            });
            // Selected and disabled are set as real states, while hovered and pressed are forced
            // through Preview, as no pointer is there to cause them. All four cells are in the
            // first row and filled, so they can be compared with their neighbours.
            if (i == 2) slot.Button.IsSelected = true;
            if (i == 5) slot.Button.Preview = SelectState.Hovered;
            if (i == 7) slot.Button.Preview = SelectState.Pressed;
            if (i == 9) slot.Button.Interactable = false;
        }
        var names = Kit.Box(sheet, new() { Name = "Grades", Place = Place.At(30, 328, 700, 30) });
        names.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 14, Stretch = true });
        string[] words = ["凡铁剑", "青钢剑", "寒光剑", "紫电剑", "赤炎剑", "流金剑", "血魄剑", "沧溟剑"];
        // Each word takes the frame colour of the same index without wrapping, so a ninth word
        // would run past the eight colours and throw. Eight texts of 72 with seven gaps of 14 fill
        // 674 of the 700 width.
        for (var i = 0; i < words.Length; i++)
            Kit.Text(names, new() { Text = words[i], Style = TextStyles.Graded(SampleFrames[i]), Wrap = false, Place = Place.At(0, 0, 72, 30) });
        Kit.Text(sheet, new()
        {
            Name = "Sizes",
            Wrap = false,
            Place = Place.At(30, 370, 700, 34),
            Text = "<size=16>小字 16</size>　正文 18　<size=22>标题 22</size>　<color=#4f8f7b>灵气 + 1286</color>　<color=#922a1f>危险</color>",
        });
        // Typed in, not counted: the 23 repeats the number of filled cells above and must be
        // changed along with it.
        Kit.Text(sheet, new() { Name = "Used", Text = "23/64", Style = TextStyles.Body with { Size = 22 }, Wrap = false, Place = Place.BottomLeft(30, 22, 90, 40) });
        // The width is an exact fit: five buttons of 90, one of 136 and five gaps of 8 make 626.
        // Another button or a wider one needs a wider row.
        var row = Kit.Box(sheet, new() { Name = "States", Place = Place.BottomRight(24, 22, 626, 46) });
        row.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 8, Stretch = true });
        (string name, string text, SelectState? state, bool main, bool enabled)[] buttons =
        [
            ("Sort", "整理", null, false, true), ("Hover", "悬停", SelectState.Hovered, false, true), ("Press", "按下", SelectState.Pressed, false, true),
            ("Chosen", "选中", SelectState.Selected, false, true), ("Off", "停用", null, false, false), ("Expand", "扩充 +8", null, true, true),
        ];
        foreach (var (name, text, state, main, enabled) in buttons)
        {
            var b = Kit.Button(row, new() { Name = name, Text = text, Main = main, Interactable = enabled, Place = Place.At(0, 0, main ? 136 : 90, 46) });
            // A null state forces no look, so the button shows its own. The disabled one is among
            // these, because its look comes from Interactable.
            b.Preview = state;
        }
    }

    static void Controls(SceneObject canvas)
    {
        // This panel needs no runtime because none of its pieces loads a picture.
        var plate = Kit.Plate(canvas, new() { Name = "Controls", Place = Place.At(822, 118, 424, 482) });
        Kit.Ribbon(plate, new() { Text = "器物" });
        Kit.Tabs(plate, new() { Name = "Pages", Place = Place.At(22, 36, 380, 40), TabWidth = 120, Tabs = [("AttrButton", "属性"), ("SkillButton", "功法"), ("MagicButton", "法宝")], Selected = 0 });
        Kit.Text(plate, new()
        {
            Name = "Lore",
            Style = TextStyles.Light,
            Place = Place.At(24, 86, 376, 74),
            LineSpacing = 1.25f,
            Text = "寒潭底下埋了三百年，出鞘时剑脊仍结着薄霜。<color=#6fb39c>攻击 + 64</color>，<color=#e0775f>暴击 + 28</color>。",
        });
        // The first field is left empty so that its placeholder shows; the second starts with
        // text. Compose finds that second one by its name, so renaming it means changing both
        // places.
        Kit.Field(plate, new() { Name = "PlayerName", Placeholder = "输入道号", Limit = 8, Place = Place.At(24, 166, 182, 42) });
        Kit.Field(plate, new() { Name = "Motto", Text = "踏云", Limit = 8, Place = Place.At(218, 166, 182, 42) });
        Kit.Slider(plate, new() { Name = "Volume", Value = 0.6f, Place = Place.At(18, 218, 260, 30) });
        // The 60 is typed to match the slider's 0.6, so change the two together.
        Kit.Text(plate, new() { Name = "VolumeText", Text = "音量 60", Style = TextStyles.LightMuted with { Size = 18 }, Wrap = false, Place = Place.At(290, 218, 110, 30) });
        Kit.Bar(plate, new() { Name = "Qi", Fill = 0.62f, Text = "83420 / 103967", Place = Place.At(24, 256, 376, 24) });
        var checks = Kit.Box(plate, new() { Name = "Checks", Place = Place.At(24, 290, 376, 30) });
        checks.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 12, Stretch = true });
        // Three cases side by side: on, off, and on but locked.
        Kit.Check(checks, new() { Name = "Music", Text = "音乐", Style = TextStyles.Light, IsOn = true, Place = Place.At(0, 0, 110, 30) });
        Kit.Check(checks, new() { Name = "Sound", Text = "音效", Style = TextStyles.Light, Place = Place.At(0, 0, 110, 30) });
        Kit.Check(checks, new() { Name = "Locked", Text = "停用", Style = TextStyles.Light, IsOn = true, Interactable = false, Place = Place.At(0, 0, 110, 30) });
        var paper = Kit.Sheet(plate, new() { Name = "Mail", Place = Place.At(18, 330, 388, 134) });
        var list = Kit.List(paper, new() { Name = "Letters", Place = Place.At(14, 16, 230, 100), Spacing = 4, EmptyText = "没有邮件" });
        string[] letters = ["宗门俸禄已到", "坊市新货上架", "<color=#922a1f>天劫将至</color>", "故人来信", "丹方残页", "灵兽出没"];
        // Six rows of 28 with gaps of 4 need 188, more than the list's height of 100, so it shows
        // a list longer than its view. One letter carries a colour tag to show that rows accept
        // them.
        foreach (var letter in letters)
            Kit.Text(list.Content, new() { Text = letter, Style = TextStyles.Body, Wrap = false, Place = Place.At(0, 0, 200, 28) });
        // Left without rows on purpose, so that the empty text is what shows.
        Kit.List(paper, new() { Name = "Quests", Place = Place.At(252, 16, 122, 100), EmptyText = "暂无任务" });
    }

    static void Places(Runtime runtime, SceneObject canvas)
    {
        // This relies on Kit.Plate putting a LacquerLook on what it returns; without one the line
        // throws. The negative offset sinks the plate 8 below the screen's bottom edge.
        Kit.Plate(canvas, new() { Name = "PlaceBase", Place = Place.Bottom(-8, 640, 58) }).GetComponent<LacquerLook>()!.Pointed = true;
        // The bar hangs on the canvas and not on the plate. It spans 28 to 88 from the bottom
        // while the plate ends at 50, so the round buttons rise above their base.
        var bar = Kit.Box(canvas, new() { Name = "Places", Place = Place.Bottom(28, 560, 60) });
        bar.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 40, Stretch = true, Padding = new Padding(22, 0, 0, 0) });
        (string name, string icon, string caption, SelectState? state, bool enabled)[] places =
        [
            ("Bag", "bag", "背包", SelectState.Selected, true), ("Cave", "cave", "洞府", null, true), ("Cultivate", "cultivate", "修炼", SelectState.Hovered, true),
            ("Ruins", "ruins", "遗迹", SelectState.Pressed, true), ("Sect", "sect", "宗门", null, false), ("Mail", "mail", "邮件", null, true),
        ];
        foreach (var (name, icon, caption, state, enabled) in places)
        {
            var b = Kit.IconButton(bar, new() { Name = name, Icon = Icon(runtime, icon), Caption = caption, Interactable = enabled, Place = Place.At(0, 0, 60, 60) });
            // As with the bag's buttons, a null forces no look. Between them the six show
            // selected, hovered, pressed, disabled and, twice, the plain state.
            b.Preview = state;
        }
    }
}
