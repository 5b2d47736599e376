/*
 * Builds the object tree of the purchase dialog and keeps its colours in step with the item on
 * show. Build lays out a dimmed full-screen root and a paper sheet, then hands the labels, buttons
 * and number field to a BusinessItemTips on the root, which holds the current item. BuySlotLook
 * sits beside it and reads that item after each frame to colour the picture frame and the name's
 * rim. Prices and amounts are not worked out here.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Trade;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The buy dialog: the item on paper, the amount with minus and plus, and a price and a pay button for each currency.</summary>
public static class BuyDialog
{
    const float Width = 560, Height = 470;
    static readonly SKColor Dim = Palette.Edge.WithAlpha(0x90);

    public static SceneObject Build()
    {
        var root = new SceneObject(LoadAllFileDataFields.BusinessItemTips);
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        root.AddComponent(new Image { Color = Dim });
        var sheet = Kit.Sheet(root, new() { Name = "Sheet", Place = Place.Center(Width, Height) });
        Kit.Ribbon(sheet, new() { Text = "购买" });
        var close = Kit.Close(sheet, new() { Name = "CloseBtn" });

        var well = Kit.Slot(sheet, new() { Name = "ItemSlot", Place = Place.At(36, 44, 84, 84) });
        var name = Kit.Text(sheet, new() { Name = "ItemName", Style = TextStyles.Heading with { Size = 26, Outline = Palette.Paper, OutlineWidth = 1.4f }, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(140, 48, 380, 40) });
        var content = Kit.Text(sheet, new() { Name = "ItemContent", Style = TextStyles.Gain, LineSpacing = 1.3f, ShrinkTo = TextStyle.Smallest, Place = Place.At(140, 90, 380, 64) });
        Kit.Box(sheet, new() { Name = "Rule", Place = Place.Band(166, 1, 36, 36) }).AddComponent(new Image { Color = Palette.PaperLine, RaycastTarget = false });
        var describe = Kit.Text(sheet, new() { Name = "ItemDes", Style = TextStyles.BodyMuted with { Size = 17 }, LineSpacing = 1.35f, ShrinkTo = TextStyle.Smallest, Place = Place.At(36, 176, 488, 70) });

        var amount = Kit.Box(sheet, new() { Name = "Amount", Place = Place.Top(256, 300, 50) });
        var minus = Kit.Button(amount, new() { Name = "ItemLeftBtn", Text = "－", Place = Place.At(0, 0, 60, 50) });
        // Starts at one piece and takes at most four characters, so 9999 is the largest amount
        // that can be typed. In the 300 wide box it spans 76 to 224, leaving 16 to the button on
        // either side.
        var field = Kit.Field(amount, new() { Name = "ItemNumInputBtn", Text = "1", Numbers = true, Limit = 4, Place = Place.At(76, 0, 148, 50) });
        var plus = Kit.Button(amount, new() { Name = "ItemRightBtn", Text = "＋", Place = Place.TopRight(0, 0, 60, 50) });

        var lingShi = Price(sheet, "LingShiPrice", "spirit-stone", 36);
        // Half the sheet plus 10 puts this row at 290 to 510, clear of the spirit stone row, which
        // ends at 256.
        var ziShi = Price(sheet, "ZiShiPrice", "purple-stone", Width / 2 + 10);
        var payLingShi = Kit.Button(sheet, new() { Name = InstanceModel.LingShiPrice, Text = "灵石购买", Place = Place.BottomLeft(36, 28, 220, 52) });
        var payZiShi = Kit.Button(sheet, new() { Name = InstanceModel.ZiShiPrice, Text = "紫晶购买", Main = true, Place = Place.BottomRight(36, 28, 220, 52) });

        root.AddComponent(new BusinessItemTips
        {
            ItemImage = well.Icon,
            ItemName = name,
            ItemContent = content,
            ItemDes = describe,
            ItemLingShiNum = lingShi,
            ItemZishiNum = ziShi,
            ItemLeftBtn = minus,
            ItemRightBtn = plus,
            ItemLingShiBtn = payLingShi,
            ItemZiShiBtn = payZiShi,
            CloseBtn = close,
            ItemNumInputBtn = field,
        });
        // Must come after the BusinessItemTips is added, because GetComponent looks it up on the
        // root. Without it Tips would be null and AfterFrame would return early every time,
        // leaving the frame uncoloured.
        root.AddComponent(new BuySlotLook { Slot = well, Tips = root.GetComponent<BusinessItemTips>() });
        return root;
    }

    /// <summary>
    /// Lays out the icon, a fixed lead word and an empty total, and returns only the total for the
    /// caller to wire up. The total shrinks to stay within the 148 left of the row's 220.
    /// </summary>
    static Label Price(SceneObject sheet, string name, string icon, float x)
    {
        var row = Kit.Box(sheet, new() { Name = name, Place = Place.At(x, 324, 220, 44) });
        PaneArt.Picture(row, "Icon", PaneArt.Icon(icon), Place.At(0, 4, 36, 36));
        Kit.Text(row, new() { Name = "Lead", Text = "共", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(44, 0, 26, 44) });
        return Kit.Text(row, new() { Name = "Total", Style = TextStyles.Heading, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(72, 0, 148, 44) });
    }
}

/// <summary>The dialog's picture frame in the grade colour of the item it sells.</summary>
public sealed class BuySlotLook : Component
{
    public ItemSlot? Slot;
    public BusinessItemTips? Tips;

    /// <summary>
    /// Reads the item afresh each frame instead of waiting for a change event, so a new item
    /// recolours the dialog with no call from outside.
    /// </summary>
    protected override void AfterFrame()
    {
        if (Slot is null || Tips is null) return;
        var grade = ToolsUtil.GetStepTypeColor(Tips.CurItem.StepsType);
        Slot.Look.Frame = Tips.CurItem.IsEmptyOrNull() ? null : grade;
        // Sets only the rim, not the letters' colour, and replaces the outline given in Build: a
        // dark rim above 0.7 luminance, a paper one otherwise.
        if (Tips.ItemName is { } name) GradeOutline.Apply(name, grade);
    }
}
