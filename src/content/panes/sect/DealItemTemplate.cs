/*
 * Builds the pane in which a sect shop's item is bought, and keeps the item's slot and title in
 * the colour of its grade. Build lays out a veil and a sheet, then hands the labels, buttons and
 * count field to a DealItemPane on the root, which holds the current item. DealSlot sits beside it
 * on the same root and watches that item frame by frame, so the pane needs no call to restyle the
 * slot.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The buy pane of the sect's shops: the item, the count with its steps and field, the total and the buy button.</summary>
static class DealItemTemplate
{
    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.SectAllItemPane);
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        // A veil over the shop, which takes the clicks meant for what lies under the pane.
        root.AddComponent(new Image { Color = new SKColor(0x0c, 0x13, 0x17, 0x88) });
        var sheet = Kit.Sheet(root, new() { Name = "Sheet", Place = Place.Center(560, 430, 0, 20) });
        Kit.Ribbon(sheet, new() { Text = "购买" });
        var close = Kit.Close(sheet, new() { Name = "QuitDealBtn" });

        var slot = Kit.Slot(sheet, new() { Name = "Slot", Place = Place.At(36, 40, 84, 84) });
        // The slot is only a picture of the item here, so its own button is switched off.
        slot.Button.Enabled = false;
        var name = Kit.Text(sheet, new() { Name = "ItemName", Style = TextStyles.Heading with { Size = 24 }, Wrap = false, ShrinkTo = 18, Place = Place.At(138, 44, 380, 34) });
        var level = Kit.Text(sheet, new() { Name = "ItemLevel", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(138, 86, 380, 28) });
        var attr = Kit.Text(sheet, new() { Name = "ItemAttr", Style = TextStyles.Body with { Color = Palette.Jade }, Align = TextAnchor.UpperLeft, ShrinkTo = 16, Place = Place.At(36, 138, 488, 66) });
        var content = Kit.Text(sheet, new() { Name = "ItemContent", Style = TextStyles.BodyMuted with { Size = 17 }, Align = TextAnchor.UpperLeft, ShrinkTo = 16, Place = Place.At(36, 208, 488, 66) });

        Kit.Text(sheet, new() { Name = "CountCaption", Text = "数量", Style = TextStyles.Body, Wrap = false, Place = Place.At(36, 292, 60, 44) });
        // The step buttons carry names from DealItemPane's constants and are also handed to it by
        // reference below, so both ties must survive a change.
        var less = Kit.Button(sheet, new() { Name = DealItemPane.DelNumBtn, Text = "－", Place = Place.At(96, 292, 48, 44) });
        var field = Kit.Field(sheet, new() { Name = "ItemNumber", Numbers = true, Limit = 10, Place = Place.At(150, 292, 110, 44) });
        var more = Kit.Button(sheet, new() { Name = DealItemPane.AddNumBtn, Text = "＋", Place = Place.At(266, 292, 48, 44) });
        Kit.Text(sheet, new() { Name = "TotalCaption", Text = "合计", Style = TextStyles.Body, Wrap = false, Place = Place.At(340, 292, 50, 44) });
        Kit.Box(sheet, new() { Name = "CurrencyIcon", Place = Place.At(392, 300, 28, 28) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "sect-currency"), PreserveAspect = true, RaycastTarget = false });
        var price = Kit.Text(sheet, new() { Name = "ItemPrice", Style = TextStyles.Heading, Wrap = false, ShrinkTo = 16, Place = Place.At(426, 292, 100, 44) });
        var buy = Kit.Button(sheet, new() { Name = "DealItemBtn", Text = "购买", Main = true, Place = Place.Bottom(22, 200, 50) });

        // The lookup of "Icon" relies on the child name used by Kit.Slot; if that child were
        // renamed, reading its component would throw while the pane is being built.
        var pane = root.AddComponent(new DealItemPane
        {
            ItemImage = slot.Owner.FindChild("Icon")!.GetComponent<Image>(),
            ItemName = name,
            ItemLevel = level,
            ItemAttr = attr,
            ItemContent = content,
            ItemPrice = price,
            DealItemBtn = buy,
            DelItemBtn = less,
            AddItemBtn = more,
            ItemNumber = field,
        });
        // Closing destroys the whole root, so the veil, the sheet and both components go together
        // and nothing is left to block the shop.
        close.OnClick.AddListener(() => runtime.Destroy(root));
        root.AddComponent(new DealSlot { Pane = pane, Slot = slot, Title = name });
        return root;
    }
}

/// <summary>The buy pane's slot wears the shown item's grade, and its name the grade's colour.</summary>
sealed class DealSlot : Component
{
    public DealItemPane Pane = null!;
    public ItemSlot Slot = null!;
    public Label Title = null!;
    /// <summary>
    /// The last item seen, kept to tell when the pane has moved on to another one.
    /// </summary>
    Item shown;

    protected override void OnFrame()
    {
        // Runs on each frame, but the icon lookup and restyling below happen only after the item
        // has changed.
        if (Pane.CurrentItem.Equals(shown)) return;
        shown = Pane.CurrentItem;
        // An empty item is remembered but draws nothing, so the slot and title keep their last
        // look until a real item arrives.
        if (shown.IsEmptyOrNull()) return;
        var grade = ToolsUtil.GetStepTypeColor(shown.StepsType);
        Slot.Show(ToolsUtil.GetImageStrToSprite(shown.Image), 0, grade);
        // Size 24 repeats the size the title was built with, so a new grade changes its colour
        // without making the text jump.
        Kit.Style(Title, TextStyles.Graded(grade, 24, bold: true));
    }
}
