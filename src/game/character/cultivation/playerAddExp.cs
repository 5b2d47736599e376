using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The experience widget of the hub's cultivation pane: the period bar, the "+N" notice, the experience figures,
/// the level-up button and the tribulation button. Which of the two buttons is offered is decided from the record's
/// level each frame and again at the press, so it is never a second behind a level change.
/// </summary>
public sealed class playerAddExp : Component
{
    /// <summary>Game seconds the "+N" notice stays up.</summary>
    const float NoticeSeconds = 0.23f;

    public Slider? load;
    public Label? Label;
    public Label? CurrentExp, MaxPlayerExp, MinExp, MaxExp, ExpTimer;
    public Button? Upadd;
    public Button? DuJieBtn;
    /// <summary>Game seconds of the widget's own period.</summary>
    public float curTimer;

    /// <summary>Raised after a level-up has been applied (the pane's sound and glow).</summary>
    public Action? ONUPLEVEL;
    /// <summary>Raised when an idle tick's gain is shown.</summary>
    public Action? ONADDEXP;

    static playerInfo? Record => SaveAndLoad.instance?.info;

    protected override void OnWake()
    {
        EventRouter.Global.AddListener(EventsType.PlyerEvent.BattleDuJieChanged, OnUpdateDujieState);
        Upadd?.OnClick.AddListener(UPorder);
    }

    protected override void OnDestroy()
    {
        EventRouter.Global.RemoveListener(EventsType.PlyerEvent.BattleDuJieChanged, OnUpdateDujieState);
        Upadd?.OnClick.RemoveListener(UPorder);
    }

    protected override void OnEnable()
    {
        if (Record is not { } info || info.IsNullOrEmpty()) return;
        ShowExp(info.exp);
        WriteRange(info);
        playerMgr.Instance?.IsExpFull(0);
        ButtonRule(info);
    }

    protected override void OnFrame()
    {
        if (Record is not { } info || info.IsNullOrEmpty()) return;
        var period = playerMgr.Instance?.WaitTimer ?? info.WaitTimer;
        curTimer += Runtime.Time.Delta;
        var share = curTimer / period;
        if (load is not null) load.Value = share < 0 ? 1 : 1 - MathF.Min(share, 1);
        if (curTimer >= period)
        {
            ShowAddExp();
            curTimer = 0;
        }
        // Experience also arrives between ticks (time away, a tribulation's loss, a skill's price): what is shown follows the record.
        if (info.exp != shownExp)
        {
            ShowExp(info.exp);
            playerMgr.Instance?.IsExpFull(0);
        }
        ButtonRule(info);
    }

    /// <summary>The level-up button: one level up, the next level's experience window, and the button off.</summary>
    public void UPorder()
    {
        // A tenth level is left only by the tribulation, whatever the button showed a moment ago.
        if (Record is not { } info || TribulationLevels.IsDue(info.level)) return;
        info.level += 1;
        ToolsUtil.CalcLevelExp(info.level);
        if (Upadd is not null) Upadd.Interactable = false;
        if (playerMgr.Instance is { } ticker) ticker.IsFullExp = false;
        WriteRange(info);
        ONUPLEVEL?.Invoke();
    }

    /// <summary>The tribulation was passed or abandoned: its button goes.</summary>
    public void OnUpdateDujieState() => DuJieBtn?.Owner.SetActive(false);

    public void ShowAddExp()
    {
        if (Label is not null)
        {
            Label.Owner.SetActive(true);
            Label.Text = "+" + (playerMgr.Instance?.num ?? 0).ToString(CultureInfo.InvariantCulture);
        }
        if (Record is { } info) ShowExp(info.exp);
        ONADDEXP?.Invoke();
        CancelInvoke(nameof(OnHideExp));
        Invoke(nameof(OnHideExp), NoticeSeconds);
    }

    public void OnHideExp() => Label?.Owner.SetActive(false);

    // With the experience full, the level decides the offer: the plain button below a tenth level, the tribulation at one.
    void ButtonRule(playerInfo info)
    {
        if (playerMgr.Instance is not { IsFullExp: true }) return;
        var due = TribulationLevels.IsDue(info.level);
        if (Upadd is not null) Upadd.Interactable = !due;
        DuJieBtn?.Owner.SetActive(due);
    }

    void WriteRange(playerInfo info)
    {
        SetText(MaxPlayerExp, info.Maxexp);
        SetText(MinExp, info.minRandomExp);
        SetText(MaxExp, info.maxRandomExp);
        if (ExpTimer is not null) ExpTimer.Text = info.WaitTimer.ToString(CultureInfo.InvariantCulture);
    }

    ulong? shownExp;

    void ShowExp(ulong value)
    {
        shownExp = value;
        SetText(CurrentExp, value);
    }

    static void SetText(Label? label, ulong value)
    {
        if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    static void SetText(Label? label, long value)
    {
        if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
