using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One shop entry of the treasury or the book tower: its picture, name and price in sect currency.</summary>
public sealed class SectItemInfo : Component
{
    /// <summary>Sect currency is a tenth of the spirit-stone price.</summary>
    public const int PriceDivisor = 10;

    public TorwerLayer CurrentLayer;
    public Item CurrentItem = new();
    public Image? ItemImage;
    public Label? ItemName, ItemPrice;
    public SceneObject? ItemSellOut;
    /// <summary>The stock that means sold out.</summary>
    public int ZeroItem;
    public bool bClickShowPane = true;

    /// <summary>Raised after the entry has shown an item, for a look that draws more than the named parts.</summary>
    public event Action<SectItemInfo>? Shown;

    protected override void OnWake() => GetComponent<Button>()?.OnClick.AddListener(OnShowItemTipsPane);

    public bool SoldOut => CurrentItem.ItemNum == ZeroItem;

    public void OnShowItemInfo(Item item, TorwerLayer CurrentLayer)
    {
        if (item.IsEmptyOrNull()) return;
        this.CurrentLayer = CurrentLayer;
        CurrentItem = item with { typeDatas = [.. item.typeDatas], ItemLSPrice = item.ItemLSPrice / PriceDivisor };
        if (ItemImage is not null)
        {
            ItemImage.Sprite = ToolsUtil.GetImageStrToSprite(item.Image);
            ItemImage.Enabled = ItemImage.Sprite is not null;
        }
        if (ItemName is not null) ItemName.Text = item.Name;
        if (ItemPrice is not null) ItemPrice.Text = CurrentItem.ItemLSPrice.ToString(CultureInfo.InvariantCulture);
        ItemSellOut?.SetActive(SoldOut);
        if (GetComponent<Button>() is { } button) button.Interactable = !SoldOut;
        Shown?.Invoke(this);
    }

    /// <summary>Opens the buy pane over the current pane for this entry.</summary>
    public void OnShowItemTipsPane()
    {
        if (!bClickShowPane || SoldOut || CurrentItem.IsEmptyOrNull()) return;
        var parent = ScenceMgr.Instance?.OnGetCurTypeObject<Canvas>()?.Owner ?? SectViews.CanvasOf(Owner);
        var pane = ToolsUtil.ShowSectItemPane(parent, GamesPrefab.SectAllItemPane, Vector3.Zero);
        pane?.GetComponentInChildren<DealItemPane>()?.OnShowItemTips(CurrentItem, CurrentLayer);
    }
}
