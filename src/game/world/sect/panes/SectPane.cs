using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The sect pane of the toolbar: while the player has no sect, the offered sects with the join button, the paid
/// re-roll and the countdown to the next free refresh; in a sect, the joined half instead.
/// </summary>
public sealed class SectPane : Component, ISectPane, ISectPaneRefresh
{
    /// <summary>The re-roll price below level 40, and the step it grows by every 20 levels from there.</summary>
    public const uint BasePrice = 1000;
    const uint LevelsPerStep = 20;

    static readonly Shared<SectPane?> instance = new();

    /// <summary>The sect pane of the loaded scenes; searched again when the cached one is gone.</summary>
    public static SectPane? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<SectPane>();
            return instance.Value;
        }
    }

    public SceneObject? NoJoinSectPane, JoinSectPane;
    public Label? SectUpdateTimer;
    public Button? AddSectBtn;
    /// <summary>The re-roll button; its object is named after the button-table key <see cref="UintedEventSystem.Rollunite"/>.</summary>
    public Button? DicSectBtn;
    public SceneObject? SectItemList;
    public SectInfo SeclectItem = new();
    public Label? DicUpdatePrice;

    public uint UpdatePrice { get; private set; } = BasePrice;

    protected override void OnWake()
    {
        instance.Value = this;
        AddSectBtn?.OnClick.AddListener(OnAddSectBtn);
        if (DicSectBtn is { } roll) roll.OnClick.AddListener(() => OnUpdateSectItem(roll));
        foreach (var toggle in Toggles()) toggle.OnValueChanged.AddListener(on => OnSectItemSeclet(on, toggle));
    }

    // The pane is shown by the toolbar; it brings itself up to date each time it comes into view.
    protected override void OnEnable() => OnUpdateSectPane();

    IEnumerable<Toggle> Toggles() =>
        SectItemList?.Children.Select(static c => c.GetComponent<Toggle>()).OfType<Toggle>() ?? [];

    /// <summary>Shows the half for the record (choice without a sect, joined in one) and the offers.</summary>
    public void OnUpdateSectPane()
    {
        if (SectViews.Record is not { } record) return;
        var joined = !record.PlayerSect.IsNullOrEmpty();
        NoJoinSectPane?.SetActive(!joined);
        JoinSectPane?.SetActive(joined);
        if (DicSectBtn is not null) DicSectBtn.Interactable = record.lingshi >= UpdatePrice;
        if (record.SelectSects.Count > 0) OnSetSectItemList(record.SelectSects);
        foreach (var toggle in Toggles())
            if (toggle.IsOn && toggle.GetComponent<SectItem>() is { } row) SeclectItem = Copy(row.GetCurrentInfo());
        TimerUpdate();
        OnSectUpdateTimer(record.SectUpdateCurTimer);
    }

    public void TimerUpdate()
    {
        if (SectViews.Record is not { } record) return;
        var factor = record.level / LevelsPerStep;
        UpdatePrice = factor == 0 ? BasePrice : (uint)Math.Min((ulong)BasePrice * factor, uint.MaxValue);
        if (DicUpdatePrice is not null) DicUpdatePrice.Text = UpdatePrice.ToString(CultureInfo.InvariantCulture);
        if (DicSectBtn is not null) DicSectBtn.Interactable = record.lingshi >= UpdatePrice;
        if (AddSectBtn is not null) AddSectBtn.Interactable = !SeclectItem.IsNullOrEmpty();
    }

    /// <summary>The countdown to the next free refresh: hours of the day, minutes and seconds.</summary>
    public void OnSectUpdateTimer(int SectTimer)
    {
        if (SectUpdateTimer is null) return;
        var t = TimeSpan.FromSeconds(Math.Max(0, SectTimer));
        SectUpdateTimer.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", t.Hours, t.Minutes, t.Seconds);
    }

    /// <summary>The rows show the offers in order; rows past the end of the list keep what they showed.</summary>
    public void OnSetSectItemList(List<SectInfo> sectInfos)
    {
        if (SectItemList is null) return;
        var rows = SectItemList.Children.Select(static c => c.GetComponent<SectItem>()).OfType<SectItem>().ToList();
        for (var i = 0; i < rows.Count && i < sectInfos.Count; i++) rows[i].OnShowSectItem(sectInfos[i]);
    }

    /// <summary>Joins the selected offer at the first post; nothing without a selection.</summary>
    public void OnAddSectBtn()
    {
        if (SeclectItem.IsNullOrEmpty() || SectViews.Record is not { } record) return;
        var sect = Copy(SeclectItem);
        sect.PostName = PostType.WaiMenDiZi;
        if (LoadDataManager.Instance is { IsDestroyed: false } data && (sect.CurSectBooks.Count == 0 || sect.SectRandomItems.Count == 0))
        {
            var one = new List<SectInfo> { sect };
            data.OnSetAllSectInfoBookAndItems(one);
            sect = one[0];
        }
        record.PlayerSect = sect;
        record.SectReward = true;
        JoinSectPane?.SetActive(true);
        NoJoinSectPane?.SetActive(false);
    }

    /// <summary>The re-roll: the action the button table holds under the button's name.</summary>
    public void OnUpdateSectItem(Button button)
    {
        if (SectViews.Record is not { } record) return;
        var paid = record.lingshi;
        if (InstanceDic.UintedTypeToEventUp.TryGetValue(button.Owner.Name, out var action)) action();
        if (record.lingshi != paid) SectDicUpdate.Instance?.Roll();
        OnUpdateSectPane();
    }

    public void OnSectItemSeclet(bool IsOn, Toggle toggle)
    {
        if (!IsOn || toggle.GetComponent<SectItem>() is not { } row) return;
        SeclectItem = Copy(row.GetCurrentInfo());
        TimerUpdate();
    }

    /// <summary>A copy that shares no list with the offered sect, so the joined sect's stock is its own.</summary>
    public static SectInfo Copy(SectInfo sect) => sect with
    {
        SectSpecBook = [.. sect.SectSpecBook],
        CurSectBooks = sect.CurSectBooks.ToDictionary(static p => p.Key, static p => new List<Item>(p.Value)),
        SectRandomItems = [.. sect.SectRandomItems],
        CurRandomTask = [.. sect.CurRandomTask],
    };
}
