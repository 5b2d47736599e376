/*
 * Builds the attribute pane's tree and its first page; the other half of this partial class fills
 * the remaining pages. Build lays a dimmed backdrop, then a canvas with one sheet, and on it the
 * figure plate, the tab row and five overlapping pages of which only the first starts active.
 * Positions are fixed numbers derived from the page constants, so the plate and the pages both end
 * at 492 on a sheet 516 high. The components attached along the way receive their controls as
 * references, while PlayerAttrPane sits on the root.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The attribute pane: on the left the character with the nine equipment slots around them, on the right five
/// pages behind tabs (attributes, skills, treasures, bodies, elixirs). Every object the pane's logic looks up by
/// name sits below "BackgroundPro".
/// </summary>
public static partial class AttributePane
{
    /// <summary>Where pages sit in the sheet, and their size.</summary>
    const float SheetWidth = 1130, PageX = 452, PageY = 92, PageWidth = SheetWidth - PageX - 22, PageHeight = 400;
    /// <summary>
    /// Also used to place the right column and the bottom slot, so a change here moves them as
    /// well.
    /// </summary>
    const float SlotSize = 68;

    /// <summary>
    /// Listed from top to bottom; the index sets the height, so entry i here stands level with
    /// entry i of RightSlots.
    /// </summary>
    static readonly (EquipType Type, string Hint, string Caption)[] LeftSlots =
    [
        (EquipType.HeadEquip, "slot-head", "头"), (EquipType.ChestEquip, "slot-chest", "衣"), (EquipType.HandEquip, "slot-hand", "腕"), (EquipType.WaistEquip, "slot-waist", "腰"),
    ];

    /// <summary>
    /// Mirrors LeftSlots on the other side of the portrait. The ninth slot, for recovery, is in
    /// neither table and is placed separately in Figure.
    /// </summary>
    static readonly (EquipType Type, string Hint, string Caption)[] RightSlots =
    [
        (EquipType.weaponEquip, "slot-weapon", "兵"), (EquipType.MagicEquip, "slot-treasure", "宝"), (EquipType.LegEquip, "slot-leg", "裤"), (EquipType.FootEquip, "slot-foot", "履"),
    ];

    /// <summary>
    /// Needs a current runtime, since the backdrop is loaded through it.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(GamesPrefab.PlayerAttrScence);
        // The peak behind the pane, dimmed, as the hub's other panes sit on their places.
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenes.Hub.Scenery.Backdrop(world, Runtime.Current!, "backdrops/peak");
        // Finds the child by the name Backdrop, so it must run after the call that creates it; the
        // tint darkens the picture through its renderer.
        world.FindChild("Backdrop")!.GetComponent<Platform.Effects.SpriteRenderer>()!.Tint = new SKColor(0xb8, 0xbc, 0xb8);
        // Added while the root holds only scenery: the named objects below the sheet do not exist
        // yet at this point and can be looked up only once Build has gone further.
        root.AddComponent<PlayerAttrPane>();
        var canvas = Kit.Screen("AttrCanvas", PaneOrder);
        canvas.SetParent(root, false);

        var sheet = Kit.Sheet(canvas, new() { Name = PlayerAttrUiManage.RootName, Place = Place.At(40, 100, SheetWidth, 516) });
        Kit.Ribbon(sheet, new() { Text = "道体" });
        // The instance is read when the button is clicked, not when the pane is built; with none
        // in place the click does nothing.
        Kit.Close(sheet, new() { Name = "CloseAttr", OnClick = () => InstanceModel.Instance?.GotoOldScence() });
        Figure(sheet);
        Kit.Tabs(sheet, new()
        {
            Name = PlayerAttrUiManage.PageRootName,
            Place = Place.At(PageX, 34, PageWidth, 44),
            TabWidth = 124,
            Tabs = [("AttrButton", "属性"), ("SkillButton", "功法"), ("MagicButton", "法宝"), ("BodyButton", "灵体"), ("ElixirButton", "丹药")],
        });
        // The five pages lie in the same rectangle, so exactly one may start active. It is the one
        // whose tab comes first.
        AttrPage(Page(sheet, "AttrPage", shown: true));
        SkillPage(Page(sheet, "SkillPage"));
        MagicPage(Page(sheet, "MagicPage"));
        BodyPage(Page(sheet, "BodyPage"));
        ElixirPage(Page(sheet, "ElixirPage"));
        return root;
    }

    /// <summary>Among the hub's panes, under its header and toolbar.</summary>
    public const int PaneOrder = 1;

    /// <summary>
    /// Sets the active state before the caller adds any content, so the hidden pages receive their
    /// components while inactive. Every page gets the same place, right of the figure plate and
    /// below the tabs.
    /// </summary>
    static SceneObject Page(SceneObject sheet, string name, bool shown = false)
    {
        var page = Kit.Box(sheet, new() { Name = name, Place = Place.At(PageX, PageY, PageWidth, PageHeight) });
        page.SetActive(shown);
        return page;
    }

    /// <summary>The character on a lacquer plate, the sect and post, and the equipment slots on both sides.</summary>
    static void Figure(SceneObject sheet)
    {
        var plate = Kit.Plate(sheet, new() { Name = "Figure", Place = Place.At(22, 34, 408, 458) });
        var halo = Kit.Box(plate, new() { Name = "Halo", Place = Place.At(104, 40, 200, 250) });
        halo.AddComponent(new Halo());
        var figure = PaneArt.Picture(plate, "Portrait", PaneArt.Art("figures/player-man"), Place.At(104, 34, 200, 270));
        var who = Kit.Text(plate, new() { Name = "FigureName", Style = TextStyles.Light with { Size = 22, Bold = true }, Align = TextAnchor.MiddleCenter, Wrap = false, Literal = true, ShrinkTo = 18, Place = Place.At(104, 290, 200, 30) });
        var realm = Kit.Text(plate, new() { Name = "FigureRealm", Style = TextStyles.Light with { Size = 17, Color = Palette.GoldLight }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(104, 320, 200, 24) });
        plate.AddComponent(new RecordFigure { Image = figure, Who = who, Realm = realm });
        // The two labels share a line: this one ends at 206 and is aligned right, the next starts
        // at 212 and is aligned left, so sect and post meet in the middle whatever their length.
        Kit.Text(plate, new() { Name = "sectName", Style = TextStyles.LightMuted with { Size = 17 }, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(96, 346, 110, 24) });
        Kit.Text(plate, new() { Name = "postName", Style = TextStyles.LightMuted with { Size = 17 }, Align = TextAnchor.MiddleLeft, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(212, 346, 100, 24) });

        var slots = Kit.Box(plate, new() { Name = "proDown" });
        for (var i = 0; i < LeftSlots.Length; i++) EquipSlot(slots, LeftSlots[i], 18, 22 + i * 88);
        // The 408 is the plate's width. The right column starts at 408 - 18 - 68 = 322, as far
        // from its edge as the left one, and a step of 88 puts the slots at 22, 110, 198 and 286.
        // The fourth ends at 354, above the centred recovery slot at (170, 378).
        for (var i = 0; i < RightSlots.Length; i++) EquipSlot(slots, RightSlots[i], 408 - 18 - SlotSize, 22 + i * 88);
        EquipSlot(slots, (EquipType.RecoveryEqip, "slot-recovery", "丹"), (408 - SlotSize) / 2, 378);
    }

    /// <summary>
    /// Turns one table entry into a well with a faint hint picture, the item's icon and a caption.
    /// The name joins "Equip" and the type, so HeadEquip becomes "EquipHeadEquip".
    /// </summary>
    static void EquipSlot(SceneObject parent, (EquipType Type, string Hint, string Caption) slot, float x, float y)
    {
        var well = Kit.Slot(parent, new() { Name = "Equip" + slot.Type, Place = Place.At(x, y, SlotSize, SlotSize) });
        var hint = PaneArt.Picture(well.Owner, "Hint", PaneArt.Icon(slot.Hint), Place.Fill(14));
        hint.Color = SKColors.White.WithAlpha(120);
        // Child order decides what is drawn over what, so the hint is moved to second place among
        // the well's children instead of staying last.
        hint.Owner.SetSiblingIndex(1);
        var image = well.Owner.FindChild("Icon")!.GetComponent<Image>()!;
        var info = well.Owner.AddComponent(new EquipInfo { EquipImage = image, CurrentType = slot.Type });
        // Takes the EquipInfo made just above, together with the well and the hint, so it has to
        // be added after both.
        well.Owner.AddComponent(new EquipSlotLook { Slot = info, Well = well, Hint = hint });
        Kit.Text(well.Owner, new() { Name = "Caption", Text = slot.Caption, Style = TextStyles.Count with { Size = 16 }, Align = TextAnchor.LowerLeft, Wrap = false, Place = Place.Fill(6, 4, 4, 2) });
    }

    /// <summary>The eight combat attributes in two columns, each with its picture.</summary>
    static void AttrPage(SceneObject page)
    {
        (string Field, string Icon, string Name)[] rows =
        [
            ("PlayerAttack", "attr-attack", "攻击"), ("PlayerArmor", "attr-armor", "防御"), ("PlayerHp", "attr-hp", "气血"), ("PlayerMp", "attr-mp", "灵力"),
            ("PlayerHit", "attr-hit", "命中"), ("Playerspeed", "attr-speed", "身法"), ("PlayerCrit", "attr-crit", "暴击"), ("PlayerCritDamage", "attr-crit-damage", "暴伤"),
        ];
        Kit.Text(page, new() { Name = "AttrLead", Text = "一身修为，尽在此处。", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(14, 6, 600, 30) });
        for (var i = 0; i < rows.Length; i++)
        {
            var (field, icon, name) = rows[i];
            // Fills the left column first. Entry 5, Playerspeed, gets column 1 and row 1 and so
            // stands at (332, 132). The last row ends at 46 + 3 * 86 + 74 = 378 and the right
            // column at 648, both inside the page; a ninth entry would open a third column beyond
            // its edge.
            var column = i / 4;
            var row = i % 4;
            var line = Kit.Box(page, new() { Name = field + "Row", Place = Place.At(4 + column * 328, 46 + row * 86, 316, 74) });
            line.AddComponent(new Image { Color = Palette.PaperShade.WithAlpha(150), CornerRadius = 8, RaycastTarget = false });
            var medal = Kit.Box(line, new() { Name = field + "Medal", Place = Place.At(10, 7, 60, 60) });
            medal.AddComponent(new RoundLook { RaycastTarget = false });
            PaneArt.Picture(medal, field + "Icon", PaneArt.Icon(icon), Place.Fill(12));
            Kit.Text(line, new() { Name = field + "Name", Text = name, Style = TextStyles.Heading with { Size = 22 }, Wrap = false, Place = Place.At(86, 0, 110, 74) });
            // The value label alone carries the bare field name, so a lookup by name reaches the
            // number and not the row, icon or caption. Its "0" stands until a value is written.
            Kit.Text(line, new() { Name = field, Text = "0", Style = TextStyles.Body with { Size = 26, Bold = true, Color = Palette.Ink }, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = 18, Place = Place.At(166, 0, 134, 74) });
        }
    }
}
