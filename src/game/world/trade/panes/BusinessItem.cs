using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One slot of the trade pane: an entry of the stock with its picture, coloured name and count; a click opens the buy dialog.</summary>
public sealed class BusinessItem : Component
{
    /// <summary>The sold-out mark.</summary>
    public SceneObject? GaoXinImage;
    public Image? ItemImage;
    public Label? ItemName, ItemNumber;
    public Item ThisItem;
    /// <summary>Sold out: clicks are ignored.</summary>
    public bool IsUse;

    public Item CurItem => ThisItem;

    protected override void OnWake() => Owner.GetComponent<Button>()?.OnClick.AddListener(OnClick);

    public void OnShowItemData(Item item)
    {
        Owner.SetActive(true);
        ThisItem = item;
        if (ItemImage is not null)
        {
            ItemImage.Sprite = ToolsUtil.GetImageStrToSprite(item.Image);
            ItemImage.Enabled = ItemImage.Sprite is not null;
        }
        if (ItemName is not null) ItemName.Text = ColouredName(item);
        IsUse = item.ItemNum == 0;
        ShowCount();
    }

    public void OnClear()
    {
        IsUse = false;
        GaoXinImage?.SetActive(false);
        if (ItemImage is not null)
        {
            ItemImage.Sprite = null;
            ItemImage.Enabled = false;
        }
        if (ItemName is not null) ItemName.Text = "";
        if (ItemNumber is not null) ItemNumber.Text = "";
        ThisItem = new Item();
    }

    /// <summary>Opens the buy dialog for the slot's entry; an empty or sold-out slot does nothing.</summary>
    public void OnClick()
    {
        if (ThisItem.IsEmptyOrNull() || IsUse) return;
        var pane = BusinessPane.Instance;
        var parent = pane?.Owner.GetComponentInChildren<Canvas>()?.Owner ?? pane?.Owner;
        if (parent is null) return;
        var dialog = ResoureMgr.Instance.CreatAssetsObject(LoadAllFileDataFields.BusinessItemTips, parent);
        dialog?.GetComponent<BusinessItemTips>()?.OnShowCurrentItemTips(this);
    }

    /// <summary>Marks the slot after a purchase of <paramref name="Number"/> units: a whole-entry item sells out at once.</summary>
    public void OnUseItemState(int Number)
    {
        if (ThisItem.IsOverLap || ThisItem.ItemNum == 0) IsUse = true;
        else
        {
            ThisItem.ItemNum -= Number;
            IsUse = ThisItem.ItemNum < 0;
        }
        ShowCount();
    }

    /// <summary>The item's name in its grade's colour.</summary>
    public static string ColouredName(Item item) => $"<color={ToolsUtil.GetStepTypeHexColor(item.StepsType)}>{item.Name}</color>";

    void ShowCount()
    {
        if (ItemNumber is not null) ItemNumber.Text = ThisItem.ItemNum.ToString(CultureInfo.InvariantCulture);
        GaoXinImage?.SetActive(IsUse);
    }
}
