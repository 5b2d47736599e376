using System.Globalization;

namespace Cloudstep.Game;

/// <summary>
/// The adventure system: counts down to the next adventure in the record, draws it with its reward, resolves the
/// player's answer once, routes the battle pane's two buttons and tells the hub once a second whether the next
/// level needs the tribulation.
/// </summary>
public sealed partial class BattleEventSystem : BaseGameEvent
{
    public const string DuJieBtn = "DuJieBtn";
    public const string AdventureBtn = "AdventureBtn";
    /// <summary>Every tenth level is taken by the tribulation instead of a plain level-up.</summary>
    const uint TribulationLevelStep = 10;
    const char AnswerMark = '-';
    const float ConsolationChance = 0.5f;

    /// <summary>The one-second accumulator of the tick.</summary>
    public float Invertimer = OneSecond.Length;

    public BattleEventSystem(InstanceModel owner) : base(owner) => InitializeBtnAcrtion();

    /// <summary>Seconds left to the next adventure.</summary>
    public int AdventureTimer
    {
        get => Record?.AdventureCurTimer ?? 0;
        set
        {
            if (Record is { } r) r.AdventureCurTimer = value;
        }
    }

    /// <summary>The pending adventure.</summary>
    public AdventureInfo info
    {
        get => Record?.CurAdventureInfo ?? new AdventureInfo();
        set
        {
            if (Record is { } r) r.CurAdventureInfo = value;
        }
    }

    public override void InitializeBtnAcrtion()
    {
        m_Instance.ONADVENTUREOTHER += OnAdventureOther;
        m_Instance.ONADVENTUREREWARD += OnAdventureReward;
        m_Instance.ONADVENTUREREFUSE += OnAdventureRefuse;
        InstanceDic.BattleTypeToEventUp.Add(DuJieBtn, OnClickDujie);
        InstanceDic.BattleTypeToEventUp.Add(AdventureBtn, OnClickAdven);
        Events.AddListener(EventsType.PlyerEvent.AdventureInitTimer, UpdateAdventureInitTimer);
        Events.AddListener<float>(EventsType.PlyerEvent.AdventureTimerChanged, UpdateAdventureTimer);
    }

    public override void ReleaseBtnAcrtion()
    {
        m_Instance.ONADVENTUREOTHER -= OnAdventureOther;
        m_Instance.ONADVENTUREREWARD -= OnAdventureReward;
        m_Instance.ONADVENTUREREFUSE -= OnAdventureRefuse;
        InstanceDic.BattleTypeToEventUp.Clear();
        Events.RemoveListener(EventsType.PlyerEvent.AdventureInitTimer, (Action)UpdateAdventureInitTimer);
        Events.RemoveListener(EventsType.PlyerEvent.AdventureTimerChanged, (Action<float>)UpdateAdventureTimer);
    }

    public override void Update()
    {
        if (!OneSecond.Elapsed(ref Invertimer, FrameSeconds) || Record is not { } record) return;
        record.AdventureCurTimer--;
        OpenPane<IAdventurePane>()?.OnUpdateShowTimer(record.AdventureCurTimer);
        if (record.AdventureCurTimer <= 0) OnSelectAdventureChanged();
        var level = record.level;
        m_Instance.IsUpLevel = level == 0 || level % TribulationLevelStep != 0;
    }

    public void OnClickDujie() => HubPanes.Switcher?.SwitchingScence(GamesPrefab.DuJiePane, HubPanes.DuJiePane);

    public void OnClickAdven()
    {
        HubPanes.Switcher?.SwitchingScence(GamesPrefab.Adventure, HubPanes.Adventure);
        var pane = OpenPane<IAdventurePane>();
        pane?.OnUpdateShowTimer(AdventureTimer);
        pane?.OnUpdateAdventureEvent(info);
    }

    /// <summary>At the start of a game: a countdown that is not below its period runs out at once.</summary>
    public void UpdateAdventureInitTimer()
    {
        if (Record is { } r && r.AdventureCurTimer >= r.AdventureTimer) r.AdventureCurTimer = 0;
    }

    /// <summary>The time away shortens the countdown, to the nearest second.</summary>
    public void UpdateAdventureTimer(float waitTimer)
    {
        GameLog.Info(string.Format(CultureInfo.InvariantCulture, "AdventureTimer: {0}", waitTimer));
        if (Record is not { } r) return;
        if (waitTimer >= r.AdventureTimer) r.AdventureCurTimer = 0;
        else r.AdventureCurTimer = Saturating.Add(r.AdventureCurTimer, -(long)OneSecond.Nearest(waitTimer));
    }

    /// <summary>
    /// Draws the next adventure (a gift, a question or an exchange) with its reward, replacing the pending one, and
    /// restarts the countdown. Until the world is in place the draw waits, the countdown held at 0.
    /// </summary>
    public void OnSelectAdventureChanged()
    {
        if (Record is not { } record) return;
        if (HubWorld.Data is not { } data)
        {
            record.AdventureCurTimer = 0;
            return;
        }
        try
        {
            GameLog.Info(string.Format(CultureInfo.InvariantCulture, "AdventureChanged:{0} ", data.AdventureData.Count));
            if (data.AdventureData.Count == 0) return;
            var type = RandomHelper.GetRandomRangeEnum(AdventureType.Give, AdventureType.Exchange);
            info = data.GetAdventureTypeInfo(type);
            OnSetAdventureRewardData();
        }
        finally
        {
            record.AdventureCurTimer = record.AdventureTimer;
        }
    }

    /// <summary>Accept: a gift or an exchange grants its reward and succeeds; an exchange the player cannot pay changes nothing.</summary>
    public void OnAdventureOther()
    {
        var adventure = info;
        if (adventure.AdventureSuccess != StatsType.None) return;
        if (adventure.Adventure is not (AdventureType.Give or AdventureType.Exchange)) return;
        if (!OnSetAdventureReward(ToolsUtil.GetFateAttr(adventure.AdventureAttrStr))) return;
        Resolve(StatsType.Success);
    }

    /// <summary>A quiz answer: the first part of the answer field is right; a wrong answer may bring a consolation.</summary>
    public void OnAdventureReward(string answerStr)
    {
        var adventure = info;
        if (adventure.Adventure != AdventureType.Answer || adventure.AdventureSuccess != StatsType.None) return;
        if (answerStr == adventure.AdventureAnswer.Split(AnswerMark)[0])
        {
            if (OnSetAdventureReward(ToolsUtil.GetFateAttr(adventure.AdventureAttrStr))) Resolve(StatsType.Success);
            return;
        }
        if (RandomHelper.GetRandomFloat(0, 1) > ConsolationChance) m_Instance.OnAddReward([SpiritStones(ConsolationAmount())]);
        Resolve(StatsType.Failed);
    }

    public void OnAdventureRefuse()
    {
        if (info.AdventureSuccess != StatsType.None) return;
        Resolve(StatsType.Failed);
        OpenPane<IAdventurePane>()?.OnClearCurrentAdventure();
    }

    void Resolve(StatsType outcome)
    {
        var adventure = info;
        adventure.AdventureSuccess = outcome;
        info = adventure;
    }
}
