/*
 * Makes one stall slot and keeps its look matched to the stock it holds. Build adds a name and a
 * sold-out seal to a kit slot, then wires them into a BusinessItem, which it returns for the
 * caller. StockSlotLook, added to the same object, reads that BusinessItem after each frame and
 * sets the frame, the name's rim and the picture's opacity.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Trade;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>A shop slot: the item in a frame of its grade's colour, its name under it, and a seal over it once sold out.</summary>
public static class StockSlot
{
    public static BusinessItem Build(SceneObject grid, string name, Place place, float nameHeight, float nameWidth)
    {
        var slot = Kit.Slot(grid, new() { Name = name, Place = place });
        // The negative offset hangs the name below the slot's lower edge, so the grid must leave
        // nameHeight free under each cell.
        var caption = Kit.Text(slot.Owner, new()
        {
            Name = "ItemName",
            Style = TextStyles.Body with { Size = 16, Outline = Palette.Paper, OutlineWidth = 1.4f },
            Align = TextAnchor.MiddleCenter,
            Wrap = false,
            ShrinkTo = TextStyle.Smallest,
            Place = Place.Bottom(-nameHeight, nameWidth, nameHeight),
        });
        var seal = Kit.Box(slot.Owner, new() { Name = "GaoXinImage", Place = Place.Center(54, 30) });
        seal.Transform.LocalEuler = new System.Numerics.Vector3(0, 0, -14);
        seal.AddComponent(new LacquerLook { Kind = Lacquer.Cinnabar, Cut = 3, RaycastTarget = false });
        Kit.Text(seal, new() { Name = "Word", Text = "售罄", Style = TextStyles.Light with { Size = 17, Bold = true }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });
        // Starts hidden; the BusinessItem receives the seal as GaoXinImage, and nothing here shows
        // it again.
        seal.SetActive(false);
        var item = slot.Owner.AddComponent(new BusinessItem { GaoXinImage = seal, ItemImage = slot.Icon, ItemName = caption, ItemNumber = slot.CountText });
        slot.Owner.AddComponent(new StockSlotLook { Item = item, Slot = slot });
        return item;
    }
}

/// <summary>The slot's frame follows its entry's grade; an empty slot shows the empty well, a sold-out one is dimmed.</summary>
public sealed class StockSlotLook : Component
{
    public BusinessItem? Item;
    public ItemSlot? Slot;

    protected override void AfterFrame()
    {
        if (Item is null || Slot is null) return;
        var empty = Item.CurItem.IsEmptyOrNull();
        var grade = ToolsUtil.GetStepTypeColor(Item.CurItem.StepsType);
        Slot.Look.Frame = empty ? null : grade;
        if (Item.ItemName is { } name) GradeOutline.Apply(name, grade);
        // White leaves the picture as drawn, while alpha 0x80, 128 of 255, shows it at about half
        // strength as long as IsUse is set.
        Slot.Icon.Color = Item.IsUse ? new SKColor(0xff, 0xff, 0xff, 0x80) : SKColors.White;
    }
}
