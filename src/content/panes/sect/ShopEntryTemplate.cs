using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>A shop entry of the treasury and the book tower: the item's slot in its grade colour with its stock, its name and its price.</summary>
static class ShopEntryTemplate
{
    public const string Key = "SectShopEntry";
    public const float Width = 100, Height = 92;

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(Key);
        Place.At(0, 0, Width, Height).ApplyTo(root.AddComponent<UIRect>());
        var slot = Kit.Slot(root, new() { Name = "Slot", Place = Place.Top(0, 54, 54) });
        // The whole entry takes the click; the slot only draws.
        slot.Button.Enabled = false;
        slot.Owner.GetComponent<SlotLook>()!.RaycastTarget = false;
        root.AddComponent(new Image { Color = SkiaSharp.SKColors.Transparent });
        var button = root.AddComponent<Button>();
        var name = Kit.Text(root, new() { Name = "ItemName", Style = TextStyles.Body with { Size = 16 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = 16, Place = Place.Band(55, 18, 0, 0) });
        var price = Kit.Box(root, new() { Name = "Price", Place = Place.Band(74, 18, 10, 10) });
        Kit.Box(price, new() { Name = "Icon", Place = Place.At(6, 0, 18, 18) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "sect-currency"), PreserveAspect = true, RaycastTarget = false });
        var amount = Kit.Text(price, new() { Name = "ItemPrice", Style = TextStyles.BodyMuted with { Bold = true }, Wrap = false, ShrinkTo = 16, Place = Place.Fill(28, -2, 0, -2) });
        var soldOut = Kit.Box(root, new() { Name = "ItemSellOut", Place = Place.Top(12, 74, 30) });
        soldOut.AddComponent(new LacquerLook { Kind = Lacquer.Cinnabar, Cut = 4, RaycastTarget = false });
        Kit.Text(soldOut, new() { Name = "Stamp", Text = "售罄", Style = TextStyles.Caption with { Size = 18 }, Align = TextAnchor.MiddleCenter, Wrap = false });
        soldOut.Transform.LocalEuler = new System.Numerics.Vector3(0, 0, -12);
        soldOut.SetActive(false);
        // The slot's picture is also the entry's image, so the entry fills it; the look adds the frame and count.
        var entry = root.AddComponent(new SectItemInfo { ItemImage = slot.Owner.FindChild("Icon")!.GetComponent<Image>(), ItemName = name, ItemPrice = amount, ItemSellOut = soldOut });
        entry.Shown += e =>
        {
            var item = e.CurrentItem;
            slot.Show(ToolsUtil.GetImageStrToSprite(item.Image), item.IsOverLap ? 0 : item.ItemNum, ToolsUtil.GetStepTypeColor(item.StepsType));
            name.Color = Palette.Ink;
            button.Interactable = !e.SoldOut;
        };
        return root;
    }

}
