using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The buy pane of the sect's shops: the item, a count between 1 and the entry's stock, the total in sect
/// currency and the buy button, which is on only while the balance covers the total.
/// </summary>
public sealed class DealItemPane : Component
{
    public const string DelNumBtn = "DelNumBtn", AddNumBtn = "AddNumBtn";
    /// <summary>The item type of a skill book, which sells only from floors 1 to 4 and from the floor's post up.</summary>
    const ItemType SkillBook = ItemType.Skill;

    public static DealItemPane? Instance => Runtime.Current?.Scenes.FindComponent<DealItemPane>();

    public Image? ItemImage;
    public Label? ItemName, ItemLevel, ItemAttr, ItemContent, ItemPrice;
    public Button? DealItemBtn, DelItemBtn, AddItemBtn;
    public InputField? ItemNumber;
    public TorwerLayer torwerLayer;
    public Item CurrentItem = new();
    public uint UintItemNum;

    bool refresh;
    /// <summary>The most that can be bought at once: the entry's stock.</summary>
    uint stock = 1;

    protected override void OnWake()
    {
        DealItemBtn?.OnClick.AddListener(OnGetItemBtn);
        if (DelItemBtn is { } less) less.OnClick.AddListener(() => OnSecletItemNumber(less));
        if (AddItemBtn is { } more) more.OnClick.AddListener(() => OnSecletItemNumber(more));
        ItemNumber?.OnValueChanged.AddListener(OnItemValueChanged);
    }

    protected override void OnDestroy()
    {
        CurrentItem.OnClear();
        if (ItemName is not null) ItemName.Text = "";
        if (ItemAttr is not null) ItemAttr.Text = "";
        if (ItemContent is not null) ItemContent.Text = "";
    }

    /// <summary>The total of the count at the unit price, wide enough never to wrap.</summary>
    public long Total => (long)CurrentItem.ItemLSPrice * UintItemNum;

    public void OnShowItemTips(Item SectItem, TorwerLayer torwerLayer)
    {
        if (SectItem.IsEmptyOrNull()) return;
        this.torwerLayer = torwerLayer;
        CurrentItem = SectItem;
        stock = (uint)Math.Max(1, SectItem.ItemNum);
        if (ItemImage is not null) ItemImage.Sprite = ToolsUtil.GetImageStrToSprite(SectItem.Image);
        if (ItemName is not null) ItemName.Text = SectItem.Name;
        if (ItemLevel is not null)
            ItemLevel.Text = ToolsUtil.LevelNameList is { } names && SectItem.ItemLevel >= 0 && SectItem.ItemLevel < names.Count ? names[SectItem.ItemLevel] : "";
        if (ItemAttr is not null) ItemAttr.Text = !string.IsNullOrEmpty(SectItem.Content) ? SectItem.Content : ToolsUtil.OnSetAttr2Content(SectItem.ItemAttr);
        if (ItemContent is not null) ItemContent.Text = SectItem.Describe;
        if (ItemPrice is not null) ItemPrice.Text = SectItem.ItemLSPrice.ToString(CultureInfo.InvariantCulture);
        if (ItemNumber is not null) ItemNumber.Text = stock.ToString(CultureInfo.InvariantCulture);
        OnItemValueChanged(stock.ToString(CultureInfo.InvariantCulture));
        if (!SectItem.IsOverLap) return;
        // Taken whole: the entry is bought as it is.
        foreach (var control in new Selectable?[] { DelItemBtn, AddItemBtn, ItemNumber })
            if (control is not null) control.Interactable = false;
    }

    public void OnSecletItemNumber(Button button)
    {
        switch (button.Owner.Name)
        {
            case DelNumBtn:
                SetCount(UintItemNum - 1);
                break;
            case AddNumBtn:
                SetCount(UintItemNum + 1);
                break;
        }
    }

    void SetCount(long count)
    {
        var kept = (uint)Math.Clamp(count, 1, stock);
        if (ItemNumber is not null) ItemNumber.Text = kept.ToString(CultureInfo.InvariantCulture);
        OnItemValueChanged(kept.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A typed count is kept between 1 and the stock; a text that is not a count leaves the count as it was.</summary>
    public void OnItemValueChanged(string Number)
    {
        if (!ulong.TryParse(Number, NumberStyles.None, CultureInfo.InvariantCulture, out var typed))
        {
            if (Number.Length > 0 && Number.All(char.IsAsciiDigit)) typed = ulong.MaxValue;
            else return;
        }
        UintItemNum = (uint)Math.Clamp(typed, 1, stock);
        if (ItemNumber is not null && typed != UintItemNum) ItemNumber.Text = UintItemNum.ToString(CultureInfo.InvariantCulture);
        var whole = CurrentItem.IsOverLap;
        var most = CurrentItem.ItemMaxNum > 0 ? Math.Min(stock, (uint)CurrentItem.ItemMaxNum) : stock;
        if (DelItemBtn is not null) DelItemBtn.Interactable = !whole && UintItemNum > 1;
        if (AddItemBtn is not null) AddItemBtn.Interactable = !whole && UintItemNum < most;
        refresh = true;
    }

    protected override void AfterFrame()
    {
        if (!refresh) return;
        refresh = false;
        if (ItemPrice is not null) ItemPrice.Text = Total.ToString(CultureInfo.InvariantCulture);
        if (DealItemBtn is not null) DealItemBtn.Interactable = CanPay;
    }

    bool CanPay => Total <= int.MaxValue && SectViews.Record is { } record && record.SectCurrency >= Total;

    /// <summary>Buys the count at the total; a locked book, or a balance short of the total, buys nothing and keeps the pane.</summary>
    public void OnGetItemBtn()
    {
        if (CurrentItem.ItemType == SkillBook)
        {
            var floor = (int)torwerLayer;
            if (floor is < 1 or > 4 || SectViews.Record is not { } record || (int)record.PlayerSect.PostName < floor) return;
        }
        if (CurrentItem.IsEmptyOrNull() || !CanPay) return;
        var bought = CurrentItem with { ItemNum = (int)UintItemNum, typeDatas = [.. CurrentItem.typeDatas] };
        if (InstanceModel.Instance is not { } hub || !hub.OnBuyCurrentItem(bought, (int)Total, InstanceModel.CurrencyPrice)) return;
        Runtime.Destroy(Owner);
    }
}
