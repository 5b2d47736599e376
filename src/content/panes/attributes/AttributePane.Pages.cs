/*
 * Fills four of the attribute pane's pages, each method receiving an empty box of 656 by 400 and
 * adding its controls in that box's own coordinates. The methods hold no state: they attach
 * components such as playerSkill, MagicInfoPane and BodyWheel and give them references to the
 * controls just made. Lists and grids start empty, with their content objects renamed to fixed
 * names. Those names, odd spellings included, are what the pane's logic searches for, so a renamed
 * object would no longer be found.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

// The skill, treasure, body and elixir pages.
public static partial class AttributePane
{
    /// <summary>The seven bodies in their spoke order, with the colour of each element.</summary>
    static readonly (string Field, string Icon, string Name, SKColor Colour)[] Bodies =
    [
        ("PlayerGoldBody", "element-gold", "金", new(0xc9, 0xa4, 0x5c)),
        ("PlayerWoodBody", "element-wood", "木", new(0x4f, 0x8f, 0x5b)),
        ("PlayerWaterBody", "element-water", "水", new(0x3f, 0x7f, 0xb0)),
        ("PlayerFireBody", "element-fire", "火", new(0xc9, 0x52, 0x3c)),
        ("PlayerSoilBody", "element-soil", "土", new(0x9a, 0x7a, 0x4a)),
        ("PlayerWindBody", "element-wind", "风", new(0x5f, 0xa8, 0x98)),
        ("PlayerRayBody", "element-thunder", "雷", new(0x8a, 0x6a, 0xd0)),
    ];

    /// <summary>
    /// Four kinds have a worn slot, while the tabs offer six; heart and secret skills appear only
    /// as tabs. The order here is the order of the slots from left to right.
    /// </summary>
    static readonly (SkillType Type, string Name)[] EquippedKinds = [(SkillType.Moves, "招式"), (SkillType.Stunt, "绝技"), (SkillType.Body, "身法"), (SkillType.ShenTong, "神通")];

    /// <summary>
    /// Stacks three bands: tabs down to 38, worn skills from 48 to 124, and the list from 132 to
    /// the bottom of the page.
    /// </summary>
    static void SkillPage(SceneObject page)
    {
        Kit.Tabs(page, new()
        {
            Name = "skilitempage",
            Place = Place.At(0, 0, PageWidth, 38),
            TabWidth = 104,
            Tabs = [("movesbutton", "招式"), ("stuntbutton", "绝技"), ("bodybutton", "身法"), ("ShenTongBtn", "神通"), ("heartbutton", "心法"), ("secretbutton", "秘术")],
        });
        var worn = Kit.Box(page, new() { Name = "skillbody", Place = Place.At(0, 48, PageWidth, 76) });
        Kit.Text(page, new() { Name = "WornLead", Text = "已运转", Style = TextStyles.BodyMuted with { Size = 17 }, Wrap = false, Place = Place.At(8, 48, 70, 76) });
        for (var i = 0; i < EquippedKinds.Length; i++)
        {
            var (type, name) = EquippedKinds[i];
            // Slots start at 80, 224, 368 and 512. The last one's name ends at 512 + 74 + 66 =
            // 652, just inside the page width of 656, so a fifth kind would not fit at this step.
            var x = 80 + i * 144;
            var slot = Kit.Slot(worn, new() { Name = "Worn" + type, Place = Place.At(x, 4, 68, 68) });
            slot.Button.Interactable = true;
            var icon = slot.Owner.FindChild("Icon")!.GetComponent<Image>()!;
            var empty = Kit.Text(slot.Owner, new() { Name = "Empty" + type, Text = "空", Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });
            // Gets both the icon and the "空" label's object, so one component holds what is needed
            // for the filled and the empty state.
            slot.Owner.AddComponent(new playerSkill { playerType = type, SkillImage = icon, TextObj = empty.Owner });
            slot.Owner.AddComponent(new WornSkillLook { Well = slot, Icon = icon });
            Kit.Text(worn, new() { Name = "WornName" + type, Text = name, Style = TextStyles.Body with { Size = 18 }, Wrap = false, Place = Place.At(x + 74, 4, 66, 68) });
        }
        var list = Kit.List(page, new() { Name = "SkillList", Place = Place.At(0, 132, PageWidth, PageHeight - 132), Spacing = 8, EmptyText = "尚未习得这一类功法" });
        list.Content.Name = "skillitemsall";
    }

    /// <summary>
    /// Splits the page into a grid on the left and the details of one treasure on the right. Three
    /// cells of 98 with two gaps of 8 take 310 of the grid's 322; the details start at 332 and have
    /// 324 left.
    /// </summary>
    static void MagicPage(SceneObject page)
    {
        var grid = Kit.Grid(page, new() { Name = "MagicGrid", Place = Place.At(0, 0, 322, PageHeight), Cell = new(98, 116), Spacing = 8, Columns = 3, EmptyText = "还没有法宝" });
        grid.Content.Name = "MagiceItemList";

        var holder = Kit.Box(page, new() { Name = "MagicInfoPane", Place = Place.At(332, 0, PageWidth - 332, PageHeight) });
        Kit.Text(holder, new() { Name = "MagicHint", Text = "点一件法宝，看它的来历。", Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Place = Place.Fill(20) });
        // Everything about the chosen treasure hangs below this plate, while the hint is its
        // sibling under the holder.
        var back = Kit.Plate(holder, new() { Name = "MagicBack" });
        var well = Kit.Slot(back, new() { Name = "MagicShown", Place = Place.At(20, 20, 84, 84) });
        well.Look.Frame = Palette.Gold;
        var image = well.Owner.FindChild("Icon")!.GetComponent<Image>()!;
        image.Enabled = true;
        var name = Kit.Text(back, new() { Name = "MagicTitle", Style = TextStyles.Light with { Size = 26, Bold = true }, Wrap = false, ShrinkTo = 18, Place = Place.At(118, 22, 130, 40) });
        // Starts without an icon; MagicInfoPane receives the button as LockImage.
        var lockButton = Kit.IconButton(back, new() { Name = "LockImage", Icon = null, Place = Place.TopRight(18, 22, 48, 48) });
        Kit.Text(back, new() { Name = "MagicKind", Text = "法宝", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(118, 64, 130, 26) });
        var attr = Kit.Text(back, new() { Name = "MagicAttr", Style = TextStyles.Light with { Color = Palette.JadeLight, Size = 19 }, Align = TextAnchor.UpperLeft, LineSpacing = 1.35f, Place = Place.At(22, 122, 278, 120) });
        var des = Kit.Text(back, new() { Name = "MagicDes", Style = TextStyles.LightMuted with { Size = 17 }, Align = TextAnchor.UpperLeft, LineSpacing = 1.35f, Place = Place.At(22, 248, 278, 76) });
        var sell = Kit.Button(back, new() { Name = "SellBtn", Text = "出售", Place = Place.BottomLeft(20, 20, 130, 48) });
        var use = Kit.Button(back, new() { Name = "UseBtn", Text = "装备", Main = true, Place = Place.BottomRight(20, 20, 130, 48) });
        // Sits on the holder and not on the plate, so hiding BackObject leaves this component
        // active and the hint in view.
        holder.AddComponent(new MagicInfoPane
        {
            BackObject = back,
            MagicImage = image,
            MagicName = name,
            MagicAttr = attr,
            MagicDes = des,
            LockImage = lockButton,
            UseBtn = use,
            SellBtn = sell,
        });
    }

    /// <summary>The seven bodies as a heptagon: the wheel in the middle and a medallion of each element at its corner.</summary>
    static void BodyPage(SceneObject page)
    {
        // A medallion reaches 25 either side of the ring, so its inner edge lies at 153, clear of
        // the wheel's 128. The centre is at (328, 206); a medallion straight above it would reach
        // up to 206 - 178 - 25 = 3, so a larger ring would leave the page.
        const float WheelRadius = 128, MedalRing = 178, MedalSize = 50;
        var centre = new SKPoint(PageWidth / 2, PageHeight / 2 + 6);
        // Runs parallel to Bodies: index i is the value label of body i, and the colours given to
        // the wheel below keep the same order.
        var values = new Label[Bodies.Length];
        var wheelBox = Kit.Box(page, new() { Name = "BodyWheel", Place = Place.At(centre.X - WheelRadius, centre.Y - WheelRadius, 2 * WheelRadius, 2 * WheelRadius) });
        for (var i = 0; i < Bodies.Length; i++)
        {
            var (field, icon, name, colour) = Bodies[i];
            var at = BodyWheel.Corner(centre, MedalRing, i, 1);
            var medal = Kit.Box(page, new() { Name = field + "Medal", Place = Place.At(at.X - MedalSize / 2, at.Y - MedalSize / 2, MedalSize, MedalSize) });
            medal.AddComponent(new Medallion { Ring = colour });
            PaneArt.Picture(medal, field + "Glyph", PaneArt.Icon(icon), Place.Fill(9));
            // The value stands beside its medallion, on the side away from the wheel.
            var right = at.X >= centre.X;
            // Within 20 of the centre line counts as 0 and is laid out like the right side, so a
            // small rounding error cannot flip a top medallion's text. At X = 328 the text starts
            // at 359. At X = 150 the side is -1 and the box starts at 29; being 90 wide it ends at
            // 119, 6 short of the medallion, with the text aligned right against it.
            var side = MathF.Abs(at.X - centre.X) < 20 ? 0 : right ? 1 : -1;
            var textX = side switch { 0 => at.X + MedalSize / 2 + 6, 1 => at.X + MedalSize / 2 + 6, _ => at.X - MedalSize / 2 - 96 };
            var align = side < 0 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
            Kit.Text(page, new() { Name = field + "Name", Text = name + "灵体", Style = TextStyles.BodyMuted with { Size = 16 }, Align = align, Wrap = false, Place = Place.At(textX, at.Y - 24, 90, 22) });
            // Takes the bare field name, while the medallion, glyph and caption add a suffix, so a
            // search for "PlayerGoldBody" finds the number alone.
            values[i] = Kit.Text(page, new() { Name = field, Text = "0", Style = TextStyles.Graded(Palette.Shade(colour, -0.25f), 22), Align = align, Wrap = false, Place = Place.At(textX, at.Y - 2, 90, 28) });
        }
        // Added after the loop, when every entry of values has been filled.
        wheelBox.AddComponent(new BodyWheel { Values = values, Colors = [.. Bodies.Select(static b => b.Colour)] });
    }

    /// <summary>
    /// Two lists side by side, the grades 196 wide on the left and the counts from 210 to the
    /// page's right edge. Both start at 34, under their headings, and fill the remaining 366.
    /// </summary>
    static void ElixirPage(SceneObject page)
    {
        Kit.Text(page, new() { Name = "DanLead", Text = "丹方", Style = TextStyles.Heading, Wrap = false, Place = Place.At(8, 0, 180, 30) });
        var grades = Kit.List(page, new() { Name = "DanGrades", Place = Place.At(0, 34, 196, PageHeight - 34), Spacing = 6, EmptyText = "尚未服过丹药" });
        grades.Content.Name = "Danorder";
        Kit.Text(page, new() { Name = "DanCountLead", Text = "服用次数", Style = TextStyles.Heading, Wrap = false, Place = Place.At(216, 0, 300, 30) });
        var items = Kit.List(page, new() { Name = "DanList", Place = Place.At(210, 34, PageWidth - 210, PageHeight - 34), Spacing = 6, EmptyText = "选一级丹方，看看服过几回" });
        items.Content.Name = "Danitems";
    }
}
