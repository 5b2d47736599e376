using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The trade pane: the stock of the tab that is on in a grid of slots, the countdown to the next restock, and the
/// currency exchange (three tiers of spirit stones for purple stones, or a video). The exchange's buttons, its
/// counter and the balances follow the record while the panel is open, and every payment checks the balance.
/// </summary>
public sealed class BusinessPane : Component, IBusinessPane
{
    public const string LowBtn = "LowBtn", MediumBtn = "MediumBtn", HighBtn = "HighBtn", VideoBtn = "VideoBtn";
    /// <summary>Exchanges a game allows before the video is no longer offered.</summary>
    public const int VideoUpper = 200;
    const int SecondsPerHour = 3600, SecondsPerMinute = 60;

    /// <summary>Each exchange button by object name: the spirit stones it needs and the kind it asks for.</summary>
    static readonly Dictionary<string, (ulong Needs, string Kind)> Exchanges = new(StringComparer.Ordinal)
    {
        [LowBtn] = (10000, "LowLevelType"),
        [MediumBtn] = (100000, "MediumLevelType"),
        [HighBtn] = (1000000, "HighLevelType"),
        [VideoBtn] = (0, "VideoType"),
    };

    public Label? BusinessTimer;
    public Label? ExchangeUpper;
    public SceneObject? ItemAllPane;
    public Button? ShowExchangeBtn;
    /// <summary>The exchange panel, hidden until <see cref="ShowExchangeBtn"/> opens it.</summary>
    public SceneObject? ExchangePane;
    public Button? CloseExchangeBtn;
    public List<Button> ExchangeBtns = [];
    public List<Toggle> SwitchItemBtn = [];
    public float HOffset = 4;
    public string OldTogName = "";

    /// <summary>The trade pane of the hub, found by a scene search each time; null while it does not exist.</summary>
    public static BusinessPane? Instance => Runtime.Current?.Scenes.FindComponent<BusinessPane>(includeInactive: true);

    protected override void OnWake()
    {
        foreach (var toggle in SwitchItemBtn)
        {
            var tab = toggle;
            tab.OnValueChanged.AddListener(on => OnSwitchItemPane(on, tab));
            if (tab.IsOn)
            {
                Grow(tab, HOffset);
                OldTogName = tab.Owner.Name;
            }
        }
        ShowExchangeBtn?.OnClick.AddListener(OnShowExchangePane);
        CloseExchangeBtn?.OnClick.AddListener(() => ExchangePane?.SetActive(false));
        foreach (var button in ExchangeBtns)
        {
            var b = button;
            b.OnClick.AddListener(() => OnSwitchExchangeAward(b));
        }
        ExchangePane?.SetActive(false);
    }

    protected override void OnEnable()
    {
        OnSetCurCheckItemPane();
        if (SaveAndLoad.instance?.info is { } record) OnUpdateBusinessTimer(record.BusinessCurTimer);
    }

    protected override void AfterFrame()
    {
        if (ExchangePane is { ActiveInHierarchy: true }) RefreshExchange();
    }

    /// <summary>Fills the slots with the stock of the first tab that is on.</summary>
    public void OnSetCurCheckItemPane()
    {
        var on = SwitchItemBtn.FirstOrDefault(t => t.IsOn);
        OnSetCurAllItemData(on is null ? [] : Stock(on.Owner.Name));
    }

    /// <summary>The slots take the list's entries in order; slots beyond it keep what they show; an empty list changes nothing.</summary>
    public void OnSetCurAllItemData(List<Item> itemList)
    {
        if (itemList.Count == 0 || ItemAllPane is null) return;
        var i = 0;
        foreach (var child in ItemAllPane.Children)
        {
            if (i >= itemList.Count) break;
            if (child.GetComponent<BusinessItem>() is not { } slot) continue;
            slot.OnShowItemData(itemList[i++]);
        }
    }

    /// <summary>A tab turned on shows its stock on emptied slots; turned off it shrinks back.</summary>
    public void OnSwitchItemPane(bool IsOn, Toggle toggle)
    {
        if (!IsOn)
        {
            Grow(toggle, -HOffset);
            return;
        }
        var name = toggle.Owner.Name;
        if (name == OldTogName) return;
        Grow(toggle, HOffset);
        foreach (var slot in Slots()) slot.OnClear();
        OnSetCurAllItemData(Stock(name));
        OldTogName = name;
    }

    public void OnUpdateBusinessTimer(int BusinessText)
    {
        if (BusinessTimer is not null) BusinessTimer.Text = Clock(BusinessText);
    }

    /// <summary>The countdown as whole hours (all of them), minutes and seconds; a countdown run out shows zero.</summary>
    public static string Clock(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute, seconds % SecondsPerMinute);
    }

    /// <summary>Opens the exchange panel with its counter and the buttons the balance allows.</summary>
    public void OnShowExchangePane()
    {
        ExchangePane?.SetActive(true);
        RefreshExchange();
    }

    /// <summary>The exchange of the button's tier; the panel follows the new balance at once.</summary>
    public void OnSwitchExchangeAward(Button btn)
    {
        if (!Exchanges.TryGetValue(btn.Owner.Name, out var exchange)) return;
        InstanceModel.Instance?.OnCurrencyExchange(exchange.Kind);
        RefreshExchange();
    }

    public IEnumerable<BusinessItem> Slots() =>
        ItemAllPane?.Children.Select(c => c.GetComponent<BusinessItem>()).OfType<BusinessItem>() ?? [];

    void RefreshExchange()
    {
        var record = SaveAndLoad.instance?.info;
        if (ExchangeUpper is not null) ExchangeUpper.Text = (record?.BusinessCurUpper ?? 0).ToString(CultureInfo.InvariantCulture);
        foreach (var button in ExchangeBtns)
        {
            if (!Exchanges.TryGetValue(button.Owner.Name, out var exchange)) continue;
            button.Interactable = record is not null && (button.Owner.Name == VideoBtn
                ? record.BusinessCurUpper < VideoUpper
                : record.lingshi >= exchange.Needs);
        }
    }

    static List<Item> Stock(string tab) =>
        InstanceModel.Instance is { } hub && SaveAndLoad.instance?.info is not null ? hub.m_BusinessSystem.OnSwitchPaneItem(tab) : [];

    static void Grow(Toggle toggle, float by)
    {
        if (toggle.Owner.GetComponent<UIRect>() is { } rect) rect.SizeDelta += new System.Numerics.Vector2(0, by);
    }
}
