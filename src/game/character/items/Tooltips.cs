using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The item tooltip over a bag cell or an equipped item: the item's name, effect, description and picture, a
/// count to choose (bag form) and the actions named by <see cref="ChangeType"/>. One is open at a time.
/// </summary>
public sealed class Tooltips : Component
{
    public const string UseCaption = "使用", EquipCaption = "装备", UnsealCaption = "解封";
    /// <summary>A skill book may be read this many levels above the reader.</summary>
    public const int BookLevelReach = 10;

    static readonly Shared<Tooltips?> instance = new();

    /// <summary>The open tooltip; looked up in the loaded scenes when the one kept is gone.</summary>
    public static Tooltips? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<Tooltips>();
            return instance.Value;
        }
    }

    /// <summary>The boxed <see cref="Item"/> or <see cref="MagicInfo"/> shown.</summary>
    public object? TipsItem;
    public EquipType equip;
    public new Label? Name;
    public Label? content, Describe, UseText;
    public Image? Image;
    public InputField? ItemCount;
    public LongClickOrClickBtn? LeftBtn, RightBtn;
    public Button? UseBtn, SellBtn, EquipBtn;
    /// <summary>Told what is shown once it is filled, so the card's look can follow the item (its grade, its kind).</summary>
    public Action<object>? Shown;
    public bool UpdateCount;
    public int ItemNumber = 1;
    public int MaxItemNum;
    bool overLap;

    /// <summary>Makes the tooltip over the pane of <paramref name="from"/> and fills it; an older tooltip closes.</summary>
    public static Tooltips? Open(SceneObject from, object tipsItem, ItemType type, bool IsGrid, EquipType equipType) =>
        Open(ItemPopups.CanvasOf(from), System.Numerics.Vector3.Zero, tipsItem, type, IsGrid, equipType);

    /// <summary>Makes the tooltip under <paramref name="parent"/> at a local point and fills it; an older tooltip closes.</summary>
    public static Tooltips? Open(SceneObject parent, System.Numerics.Vector3 at, object tipsItem, ItemType type, bool IsGrid, EquipType equipType)
    {
        if (instance.Value is { IsDestroyed: false } older) older.OnDestroyTips();
        var made = ToolsUtil.ShowTips(parent, at);
        var tips = made?.GetComponentInChildren<Tooltips>();
        tips?.OnShow(tipsItem, type, IsGrid, equipType);
        return tips;
    }

    protected override void OnWake()
    {
        instance.Value = this;
        if (LeftBtn is not null)
        {
            LeftBtn.ClickEvent.AddListener(OnLessItemCount);
            LeftBtn.OnLongPress.AddListener(OnLessItemCount);
        }
        if (RightBtn is not null)
        {
            RightBtn.ClickEvent.AddListener(OnAddItemCount);
            RightBtn.OnLongPress.AddListener(OnAddItemCount);
        }
        foreach (var button in new[] { UseBtn, SellBtn, EquipBtn })
            if (button is not null) button.OnClick.AddListener(() => OnClickChangeBtn(button.Owner.Name));
        ItemCount?.OnEndEdit.AddListener(OnTypedCount);
    }

    protected override void AfterFrame()
    {
        if (!UpdateCount) return;
        UpdateCount = false;
        ShowCount();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>Fills the tooltip; <paramref name="IsGrid"/> true gives the bag form (count, use, sell), false the equipped form (take off).</summary>
    public void OnShow(object tipsItem, ItemType type, bool IsGrid, EquipType equipType)
    {
        if (UseText is not null)
            UseText.Text = type switch
            {
                ItemType.DanYao or ItemType.ItemGoods or ItemType.Skill => UseCaption,
                ItemType.Equipment => EquipCaption,
                ItemType.LingBao => UnsealCaption,
                _ => UseText.Text,
            };
        TipsItem = tipsItem;
        equip = equipType;
        var level = SaveAndLoad.instance?.info.level ?? 0;
        var usable = false;
        switch (tipsItem)
        {
            case Item item:
                SetTexts(item.Name, ContentOf(item), item.Describe, ToolsUtil.GetImageStrToSprite(item.Image), ToolsUtil.GetStepTypeColor(item.StepsType));
                MaxItemNum = item.ItemNum;
                ItemNumber = Math.Clamp(ItemNumber, 1, Math.Max(1, MaxItemNum));
                overLap = item.IsOverLap;
                usable = type == ItemType.Skill ? level + BookLevelReach >= item.ItemLevel : level >= item.ItemLevel;
                break;
            case MagicInfo magic:
                SetTexts(magic.MagicName, magic.MagicContent, magic.MagicDes, ToolsUtil.GetImageStrToSprite(magic.MagicImage), ToolsUtil.GetStepTypeColor(magic.StepsType));
                break;
        }
        foreach (var control in new Component?[] { ItemCount, LeftBtn, RightBtn, UseBtn, SellBtn }) control?.Owner.SetActive(IsGrid);
        EquipBtn?.Owner.SetActive(!IsGrid);
        if (UseBtn is not null) UseBtn.Interactable = usable;
        if (IsGrid) ShowCount();
        Shown?.Invoke(tipsItem);
    }

    public void OnAddItemCount()
    {
        if (ItemNumber >= MaxItemNum) return;
        ItemNumber++;
        UpdateCount = true;
    }

    public void OnLessItemCount()
    {
        if (ItemNumber <= 1) return;
        ItemNumber--;
        UpdateCount = true;
    }

    /// <summary>Runs the action named by a button's object name with the chosen count.</summary>
    public void OnClickChangeBtn(string name)
    {
        if (!Enum.TryParse<ChangeType>(name, out var type) || !Enum.IsDefined(type))
        {
            Runtime.Log.Error($"The tooltip button \"{name}\" names no item action.");
            return;
        }
        if (TipsItem is null) return;
        if (InstanceModel.Instance is { } hub) hub.OnChangeItem(type, TipsItem, ItemNumber, equip);
        else Runtime.Log.Error("No hub controller runs the item action.");
    }

    /// <summary>Closes the tooltip.</summary>
    public void OnDestroyTips()
    {
        if (instance.Value == this) instance.Value = null;
        if (!IsDestroyed) Runtime.Destroy(Owner);
    }

    void ShowCount()
    {
        var minus = ItemNumber != 1;
        var plus = ItemNumber < MaxItemNum;
        if (LeftBtn is not null) LeftBtn.Interactable = minus;
        if (RightBtn is not null) RightBtn.Interactable = plus;
        if (ItemCount is null) return;
        ItemCount.Interactable = !overLap && (minus || plus);
        ItemCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ItemNumber, MaxItemNum);
    }

    // A typed count is taken within 1 and the entry's count; anything else shows the chosen count again.
    void OnTypedCount(string typed)
    {
        var digits = new string(typed.TakeWhile(char.IsAsciiDigit).ToArray());
        if (int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) ItemNumber = Math.Clamp(n, 1, Math.Max(1, MaxItemNum));
        UpdateCount = true;
    }

    void SetTexts(string name, string effect, string describe, Platform.Assets.Sprite? sprite, SkiaSharp.SKColor grade)
    {
        if (Name is not null)
        {
            Name.Text = name;
            Name.Color = grade;
        }
        if (content is not null) content.Text = effect;
        if (Describe is not null) Describe.Text = describe;
        if (Image is not null)
        {
            Image.Sprite = sprite;
            Image.Enabled = sprite is not null;
        }
    }

    static string ContentOf(Item item) =>
        !string.IsNullOrEmpty(item.Content) ? item.Content
        : !string.IsNullOrEmpty(item.ItemAttr) ? ToolsUtil.OnSetAttr2Content(item.ItemAttr)
        : "";
}
