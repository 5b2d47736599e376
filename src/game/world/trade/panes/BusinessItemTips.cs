using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The buy dialog over the trade pane: the item, an amount between 1 and the stock, and its price in spirit stones
/// and in purple stones. A pay button is usable only while its balance covers the price, and the payment itself
/// checks the balance again, so a balance that dropped meanwhile buys nothing.
/// </summary>
public sealed class BusinessItemTips : Component
{
    public const string EmptyItem = "this is Item Is empty; ";

    public int BusinessNumber = 1;
    public int BusinessMaxNumber = 1;
    public bool refresh;
    public Image? ItemImage;
    public Label? ItemName, ItemContent, ItemDes, ItemLingShiNum, ItemZishiNum;
    public Button? ItemLeftBtn, ItemRightBtn, ItemLingShiBtn, ItemZiShiBtn;
    /// <summary>Any further button that only closes the dialog.</summary>
    public Button? CloseBtn;
    public InputField? ItemNumInputBtn;
    public BusinessItem? Slot;
    public Item CurItem;

    (ulong LingShi, uint ZiShi) seen;

    protected override void OnWake()
    {
        ItemLingShiBtn?.OnClick.AddListener(() => OnConvertItem(ItemLingShiBtn));
        ItemZiShiBtn?.OnClick.AddListener(() => OnConvertItem(ItemZiShiBtn));
        CloseBtn?.OnClick.AddListener(() => OnConvertItem(CloseBtn));
        ItemNumInputBtn?.OnValueChanged.AddListener(OnItemInputFaield);
        ItemLeftBtn?.OnClick.AddListener(OnItemDelNumber);
        ItemRightBtn?.OnClick.AddListener(OnItemAddNumber);
    }

    protected override void AfterFrame()
    {
        // The buttons follow the balances too, so a payment made elsewhere meanwhile cannot leave one usable.
        var record = SaveAndLoad.instance?.info;
        var now = (record?.lingshi ?? 0, record?.zishi ?? 0);
        if (!refresh && now == seen) return;
        refresh = false;
        OnUpateBtnState();
    }

    public void OnShowCurrentItemTips(BusinessItem item)
    {
        if (item.CurItem.IsEmptyOrNull())
        {
            Runtime.Log.Error(EmptyItem);
            return;
        }
        Slot = item;
        CurItem = item.CurItem;
        if (ItemImage is not null)
        {
            ItemImage.Sprite = ToolsUtil.GetImageStrToSprite(CurItem.Image);
            ItemImage.Enabled = ItemImage.Sprite is not null;
        }
        if (ItemName is not null) ItemName.Text = BusinessItem.ColouredName(CurItem);
        if (ItemContent is not null) ItemContent.Text = string.IsNullOrEmpty(CurItem.Content) ? ToolsUtil.OnSetAttr2Content(CurItem.ItemAttr) : CurItem.Content;
        if (ItemDes is not null) ItemDes.Text = CurItem.Describe;
        BusinessMaxNumber = Math.Max(1, CurItem.ItemNum);
        BusinessNumber = 1;
        if (ItemNumInputBtn is not null) ItemNumInputBtn.Text = Number(BusinessNumber);
        // An item that is a whole entry is bought one at a time.
        var counted = !CurItem.IsOverLap;
        if (ItemNumInputBtn is not null) ItemNumInputBtn.Interactable = counted;
        if (ItemLeftBtn is not null) ItemLeftBtn.Interactable = false;
        if (ItemRightBtn is not null) ItemRightBtn.Interactable = counted && BusinessNumber < BusinessMaxNumber;
        OnUpateBtnState();
    }

    /// <summary>The two totals for the amount, and which of them the balances cover.</summary>
    public void OnUpateBtnState()
    {
        var record = SaveAndLoad.instance?.info;
        seen = (record?.lingshi ?? 0, record?.zishi ?? 0);
        var lingShi = (ulong)BusinessNumber * (ulong)Math.Max(0, CurItem.ItemLSPrice);
        var ziShi = (ulong)BusinessNumber * (ulong)Math.Max(0, CurItem.ItemZSPrice);
        if (ItemLingShiNum is not null) ItemLingShiNum.Text = lingShi.ToString(CultureInfo.InvariantCulture);
        if (ItemZishiNum is not null) ItemZishiNum.Text = ziShi.ToString(CultureInfo.InvariantCulture);
        if (ItemLingShiBtn is not null) ItemLingShiBtn.Interactable = record is not null && record.lingshi >= lingShi && lingShi <= int.MaxValue;
        if (ItemZiShiBtn is not null) ItemZiShiBtn.Interactable = record is not null && record.zishi >= ziShi && ziShi <= int.MaxValue;
    }

    /// <summary>The typed amount, kept between 1 and the stock (the entry shows the kept value); a text that is no number changes nothing.</summary>
    public void OnItemInputFaield(string Number)
    {
        if (!int.TryParse(Number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed)) return;
        BusinessNumber = Math.Clamp(typed, 1, BusinessMaxNumber);
        if (ItemLeftBtn is not null) ItemLeftBtn.Interactable = BusinessNumber > 1;
        if (ItemRightBtn is not null) ItemRightBtn.Interactable = BusinessNumber < BusinessMaxNumber;
        if (ItemNumInputBtn is not null && ItemNumInputBtn.Text != this.Number(BusinessNumber)) ItemNumInputBtn.Text = this.Number(BusinessNumber);
        refresh = true;
    }

    public void OnItemAddNumber()
    {
        if (ItemNumInputBtn is not null) ItemNumInputBtn.Text = Number(BusinessNumber + 1);
    }

    public void OnItemDelNumber()
    {
        if (ItemNumInputBtn is not null) ItemNumInputBtn.Text = Number(BusinessNumber - 1);
    }

    /// <summary>Pays by the button's name ("LingShi" or "ZiShi") and bags the amount; any other button only closes.</summary>
    public void OnConvertItem(Button button)
    {
        var name = button.Owner.Name;
        var unit = name switch
        {
            InstanceModel.LingShiPrice => CurItem.ItemLSPrice,
            InstanceModel.ZiShiPrice => CurItem.ItemZSPrice,
            _ => (int?)null,
        };
        if (unit is { } price && InstanceModel.Instance is { } hub)
        {
            var count = Math.Clamp(BusinessNumber, 1, BusinessMaxNumber);
            var total = (long)count * Math.Max(0, price);
            var bought = CurItem;
            bought.ItemNum = count;
            // A total beyond what a payment can carry cannot be paid.
            if (total <= int.MaxValue) hub.OnBuyCurrentItem(bought, (int)total, name);
        }
        Runtime.Destroy(Owner);
    }

    string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
