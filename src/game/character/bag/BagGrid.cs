using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One cell of the bag: the picture and count of the entry it shows, and its tooltip on a click.</summary>
public sealed class BagGrid : Component
{
    public Image? gridImage;
    public Label? gridNum;
    int gridID;
    public Item GridItemData;

    /// <summary>Told what the cell shows (null when it is freed), so the cell's look can follow the item's grade.</summary>
    public Action<Item?>? Shown;

    /// <summary>The position of the entry shown; 0 for a free cell.</summary>
    public int GridID => gridID;

    protected override void OnWake() => GetComponent<Button>()?.OnClick.AddListener(OnClickTipsPane);

    public void SetGridItem(Item item)
    {
        if (item.IsEmptyOrNull()) return;
        GridItemData = item;
        gridImage?.Owner.SetActive(true);
        gridNum?.Owner.SetActive(true);
        gridID = item.ItemIndex;
        if (gridImage is not null && !string.IsNullOrEmpty(item.Image))
        {
            gridImage.Sprite = ToolsUtil.GetImageStrToSprite(item.Image);
            gridImage.Enabled = gridImage.Sprite is not null;
        }
        if (gridNum is not null) gridNum.Text = item.ItemNum.ToString(CultureInfo.InvariantCulture);
        Shown?.Invoke(item);
    }

    public void ClearData()
    {
        gridID = 0;
        GridItemData = new Item();
        if (gridImage is not null)
        {
            gridImage.Sprite = null;
            gridImage.Owner.SetActive(false);
        }
        if (gridNum is not null)
        {
            gridNum.Text = "";
            gridNum.Owner.SetActive(false);
        }
        Shown?.Invoke(null);
    }

    /// <summary>True for a free cell: no position, no picture and no count.</summary>
    public bool IsNullOrEmptyGrid() => gridID == 0 && gridImage?.Sprite is null && string.IsNullOrEmpty(gridNum?.Text);

    /// <summary>Opens the item's tooltip, in the bag's form, over the current pane.</summary>
    public void OnClickTipsPane()
    {
        if (gridID == 0 || GridItemData.IsEmptyOrNull()) return;
        Tooltips.Open(Owner, GridItemData, GridItemData.ItemType, IsGrid: true, EquipType.None);
    }
}
