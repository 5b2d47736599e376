using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The hub controller: keeps the hub's world running for the whole process. It owns the six event systems and
/// calls them every frame in every scene, asks the online clock for the date every minute of game time, fills the
/// global button table and carries the callbacks that the systems and panes share. Lives on "SaveAndLoad".
/// </summary>
public sealed partial class InstanceModel : Component
{
    /// <summary>Game seconds between two online checks.</summary>
    public const float OnlineCheckSeconds = 60;

    public const string HeadImageBtn = "HeadImage";
    public const string SetBtn = "SetBtn";
    public const string BusinessBtn = "BusinessBtn";

    static readonly Shared<InstanceModel?> instance = new();

    /// <summary>The one hub controller, from the first game of the process on.</summary>
    public static InstanceModel? Instance => instance.Value;

    public BattleEventSystem m_BattleEventSystem = null!;
    public CaveEventSystem m_CaveEventSystem = null!;
    public RuinsEventSystem m_RuinsEventSystem = null!;
    public UintedEventSystem m_UintedEventSystem = null!;
    public BusinessSystem m_BusinessSystem = null!;
    public PlayerEventSystem m_PlayerEventSystem = null!;

    /// <summary>Game seconds since the last online check; scene changes do not reset it.</summary>
    public float RepeateTimer;
    public float MaxRepeateTimer = OnlineCheckSeconds;

    /// <summary>Show again the pane shown before the current one.</summary>
    public Action? ONGOTOLDSCENCE;
    /// <summary>Adventure answers: fight, accept, a quiz answer with its text, refuse.</summary>
    public Action? ONADVENTUREFIGHT, ONADVENTUREOTHER, ONADVENTUREREFUSE;
    public Action<string>? ONADVENTUREREWARD;

    /// <summary>A plain level-up is allowed; false at every tenth level, where the tribulation is due.</summary>
    public bool IsUpLevel = true;

    bool initialized;

    /// <summary>
    /// Adds the hub controller to the persistent object unless it already carries one; true when it was added, in
    /// which case its set-up raises the timer events itself. A caller that gets false raises them with
    /// <see cref="RaiseTimerInitEvents"/> once the game's record is in place.
    /// </summary>
    public static bool AddIfMissing(SceneObject holder)
    {
        if (Instance is { IsDestroyed: false } || holder.GetComponent<InstanceModel>() is not null) return false;
        holder.AddComponent<InstanceModel>();
        return true;
    }

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false } live && live != this)
        {
            Runtime.Destroy(this);
            return;
        }
        instance.Value = this;
    }

    protected override void OnStart()
    {
        if (Instance == this) initialize();
    }

    protected override void OnFrame()
    {
        if (Instance != this || !initialized) return;
        m_BattleEventSystem.Update();
        m_CaveEventSystem.Update();
        m_RuinsEventSystem.Update();
        m_UintedEventSystem.Update();
        m_BusinessSystem.Update();
        m_PlayerEventSystem.Update();

        RepeateTimer += Runtime.Time.Delta;
        if (RepeateTimer < MaxRepeateTimer) return;
        RepeateTimer = 0;
        SaveAndLoad.instance?.OnCalcCurrentTimer();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        if (initialized)
        {
            m_BattleEventSystem.ReleaseBtnAcrtion();
            m_CaveEventSystem.ReleaseBtnAcrtion();
            m_RuinsEventSystem.ReleaseBtnAcrtion();
            m_UintedEventSystem.ReleaseBtnAcrtion();
            ReleaseGlobalActiveEvent();
        }
        instance.Value = null;
    }

    /// <summary>The set-up, once a process: the six systems, the global buttons, the back action and the timer events.</summary>
    public void initialize()
    {
        if (initialized) return;
        initialized = true;
        m_BattleEventSystem = new BattleEventSystem(this);
        m_CaveEventSystem = new CaveEventSystem(this);
        m_RuinsEventSystem = new RuinsEventSystem(this);
        m_UintedEventSystem = new UintedEventSystem(this);
        m_BusinessSystem = new BusinessSystem(this);
        m_PlayerEventSystem = new PlayerEventSystem(this);

        var global = InstanceDic.GlobalTypeToEventUp;
        global.Add(HeadImageBtn, OnClickAttrPane);
        global.Add(SetBtn, OnClickeSetBtn);
        global.Add(BusinessBtn, OnClickBusiness);
        InitGlobalActiveEvent();
        RaiseTimerInitEvents();
    }

    /// <summary>Brings the world countdowns of the record in line before play; raised again at every later game.</summary>
    public void RaiseTimerInitEvents()
    {
        var events = EventRouter.Global;
        events.Broadcast(EventsType.PlyerEvent.AdventureInitTimer);
        events.Broadcast(EventsType.PlyerEvent.SectInitTImerChanged);
        events.Broadcast(EventsType.PlyerEvent.BusinessInitTimer);
    }

    /// <summary>The button table for the name of a button's root object.</summary>
    public static ButtonTable<Action> GetDicBtnAction(string rootName) => rootName switch
    {
        "BattleScence" => InstanceDic.BattleTypeToEventUp,
        "CaveScence" => InstanceDic.CaveTypeToEventUp,
        "BarScence" => InstanceDic.BarTypeToEventUp,
        "RuinsScence" => InstanceDic.RuinsTypeToEventUp,
        "UintedScence" => InstanceDic.UintedTypeToEventUp,
        _ => InstanceDic.GlobalTypeToEventUp,
    };

    public void InitGlobalActiveEvent()
    {
        ONGOTOLDSCENCE -= GotoOldScence;
        ONGOTOLDSCENCE += GotoOldScence;
    }

    public void ReleaseGlobalActiveEvent() => ONGOTOLDSCENCE -= GotoOldScence;
}
