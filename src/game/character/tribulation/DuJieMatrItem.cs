using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>A cell of the material picker: one bag entry of a material and the units of it still free.</summary>
public sealed class DuJieMatrItem : Component, IPointerClickHandler
{
    public Image? ShowImage;
    /// <summary>Shows the free units; empty for one.</summary>
    public Label? CountText;
    public Item MyItem;
    /// <summary>Set when the picker wires the cell.</summary>
    public DuJieBarPane? Bar;

    public void OnSetDuJieItem(Item item)
    {
        MyItem = item;
        if (ShowImage is not null)
        {
            ShowImage.Sprite = ToolsUtil.GetImageStrToSprite(item.Image);
            ShowImage.Owner.SetActive(ShowImage.Sprite is not null);
        }
        if (CountText is not null) CountText.Text = item.ItemNum > 1 ? item.ItemNum.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    public void OnClearItem()
    {
        MyItem = new Item();
        if (ShowImage is not null)
        {
            ShowImage.Sprite = null;
            ShowImage.Owner.SetActive(false);
        }
        if (CountText is not null) CountText.Text = "";
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!MyItem.IsEmptyOrNull()) Bar?.OnClickImage(e);
    }
}
