using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The joined half of the sect pane: the painted mountain gate with the sect's name, story and the player's sect
/// balances, the five buildings to open, the countdown to the next shop refresh and the leave button.
/// </summary>
public sealed class PlayerJoinSectPane : Component, IPlayerJoinSectPane
{
    public const string QuitSectBtn = "QuitSectBtn", SectHallBtn = "SectHallBtn", SectTreasuryBtn = "SectTreasuryBtn",
        SectBookTowerBtn = "SectBookTowerBtn", SectCloseChamberBtn = "SectCloseChamberBtn", SectTaskTowetBtn = "SectTaskTowetBtn";

    static readonly Shared<PlayerJoinSectPane?> instance = new();

    public static PlayerJoinSectPane? Instance { get => instance.Value; private set => instance.Value = value; }

    public Label? TimerUpdate, SectCamp, SectName, SectContent, SectPoints, SectCurrency;
    public Button? ExitOkBtn;
    public SceneObject? InitSelectSect;
    public SectInfo PlayerSect = new();
    public SceneObject? Parent;

    readonly List<string> added = [];

    protected override void OnWake()
    {
        Instance = this;
        ExitOkBtn?.OnClick.AddListener(OnExitSectBtn);
        Add(QuitSectBtn, () => InstanceModel.Instance?.GotoOldScence());
        Add(SectHallBtn, OnClickHallBtn);
        Add(SectTreasuryBtn, OnClickTreasuryBtn);
        Add(SectBookTowerBtn, OnClickBookTowerBtn);
        Add(SectCloseChamberBtn, OnClickCloseChamberBtn);
        Add(SectTaskTowetBtn, OnClickTaskTowetBtn);
    }

    void Add(string name, Action action)
    {
        if (InstanceDic.UintedTypeToEventUp.Add(name, action)) added.Add(name);
    }

    protected override void OnDestroy()
    {
        foreach (var name in added) InstanceDic.UintedTypeToEventUp.Remove(name);
        added.Clear();
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable()
    {
        Parent = SectViews.CanvasOf(Owner.Parent ?? Owner);
        if (SectViews.Record is not { } record || record.PlayerSect.IsNullOrEmpty()) return;
        PlayerSect = SectPane.Copy(record.PlayerSect);
        if (SectCamp is not null) SectCamp.Text = PlayerSect.SectCamp == 1 ? "正" : "邪";
        if (SectName is not null) SectName.Text = PlayerSect.SectName;
        if (SectContent is not null) SectContent.Text = string.Format(CultureInfo.InvariantCulture, "【{0}】\n{1}", PlayerSect.SectName, PlayerSect.SectBackContent);
        ShowBalances(record);
        OnSectItemUpdateTimer(record.SectItemAllCurTimer);
    }

    // The balances follow the record: a purchase, a collected award or a promotion shows at once.
    protected override void OnFrame()
    {
        if (SectViews.Record is { } record) ShowBalances(record);
    }

    void ShowBalances(playerInfo record)
    {
        if (SectPoints is not null) SectPoints.Text = record.SectPoint.ToString(CultureInfo.InvariantCulture);
        if (SectCurrency is not null) SectCurrency.Text = record.SectCurrency.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The countdown to the next book-tower and treasury refresh, in total hours, minutes and seconds.</summary>
    public void OnSectItemUpdateTimer(int Timer)
    {
        if (TimerUpdate is null) return;
        var t = TimeSpan.FromSeconds(Math.Max(0, Timer));
        TimerUpdate.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)t.TotalHours, t.Minutes, t.Seconds);
    }

    public void OnClickHallBtn() => SectViews.Building(Parent, GamesPrefab.SectHallScence);

    public void OnClickTreasuryBtn() => SectViews.Building(Parent, GamesPrefab.SectTreasuryScence);

    public void OnClickBookTowerBtn() => SectViews.Building(Parent, GamesPrefab.SectBookTowerScence);

    /// <summary>The online check first, so a period the new day has ended is over before the chamber shows it.</summary>
    public void OnClickCloseChamberBtn()
    {
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectCloserTimerChanged);
        SectViews.Building(Parent, GamesPrefab.SectCloseChamberScence);
    }

    /// <summary>The online check first, so the day's new offers are drawn before the tower shows them.</summary>
    public void OnClickTaskTowetBtn()
    {
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectRewardTaskItemsChanged);
        SectViews.Building(Parent, GamesPrefab.SectTaskTowerScence);
    }

    /// <summary>Leaves the sect: the post, tower and treasury go with it and the daily task stops; balances and a running reward task or period stay.</summary>
    public void OnExitSectBtn()
    {
        if (SectViews.Record is not { } record) return;
        record.PlayerSect = new SectInfo { SectCamp = 0 };
        record.SectReward = false;
        record.CurTaskInfo = new SectTaskInfo();
        Owner.SetActive(false);
        InitSelectSect?.SetActive(true);
        SectPane.Instance?.OnUpdateSectPane();
    }
}
