using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>An item slot of a bag or a shop: a picture, a frame in the item's grade colour and a count.</summary>
public sealed class ItemSlot : Component
{
    internal SlotLook Look = null!;
    internal Image Icon = null!;
    internal Label CountText = null!;

    public Button Button => Owner.GetComponent<Button>()!;

    /// <summary>Shows an item: its picture, its grade's colour and how many (a count of 1 or less is not written).</summary>
    public void Show(Sprite? icon, int count, SKColor frame)
    {
        Icon.Sprite = icon;
        Icon.Enabled = icon is not null;
        Look.Frame = frame;
        CountText.Text = count > 1 || (count == 1 && icon is not null) ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    /// <summary>Empties the slot.</summary>
    public void Clear()
    {
        Icon.Sprite = null;
        Icon.Enabled = false;
        Look.Frame = null;
        CountText.Text = "";
    }

    public bool IsEmpty => Look.Frame is null;
}

public static partial class Kit
{
    /// <summary>An item slot (empty when no frame is given).</summary>
    public static ItemSlot Slot(SceneObject parent, SlotPart part)
    {
        var obj = Make(parent, part, "Slot");
        var look = obj.AddComponent<SlotLook>();
        var button = obj.AddComponent<Button>();
        if (part.OnClick is { } click) button.OnClick.AddListener(click);
        var iconObject = Make(obj, new Part { Name = "Icon", Place = Place.Fill(8) }, "Icon");
        var icon = iconObject.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var count = Text(obj, new() { Name = "Count", Style = TextStyles.Count, Align = TextAnchor.LowerRight, Wrap = false, Place = Place.Fill(4, 4, 6, 1) });
        var slot = obj.AddComponent(new ItemSlot { Look = look, Icon = icon, CountText = count });
        if (part.Frame is { } frame) slot.Show(part.Icon, part.Count, frame);
        else slot.Clear();
        return slot;
    }
}
