namespace Cloudstep.Game;

/// <summary>
/// The sect world's clocks, once a second on the record: the countdown to new sect offers and, in a sect, the
/// countdown to a fresh book tower and treasury, the closed-door period, the reward-task offers, the running reward
/// task and the running daily task with its payouts. It pushes its values to the sect panes that are open.
/// </summary>
public sealed partial class UintedEventSystem : BaseGameEvent
{
    public const string Rollunite = "Rollunite";
    /// <summary>Length of a closed-door period in counted seconds.</summary>
    public const float ClosedDoorSeconds = 7200;
    /// <summary>The closed-door multiplier at rest.</summary>
    public const float RestingMultiplier = 1;

    /// <summary>The one-second accumulator of the tick.</summary>
    public float Invertimer = OneSecond.Length;
    public float CloseTimer = ClosedDoorSeconds;
    /// <summary>Wait before the next payout of the running daily task; not saved.</summary>
    public float SectTaskTimer;

    public UintedEventSystem(InstanceModel owner) : base(owner) => InitializeBtnAcrtion();

    /// <summary>Seconds counted by the running daily task since its start or its last payout; not saved.</summary>
    public float TaskAddTime { get; set; }

    public int SectUpdateTimer { get => Record?.SectUpdateCurTimer ?? 0; set => With(r => r.SectUpdateCurTimer = value); }
    public int SectItemAllTimer { get => Record?.SectItemAllCurTimer ?? 0; set => With(r => r.SectItemAllCurTimer = value); }
    public int CloserAddTime { get => Record?.SectCloseCurTimer ?? 0; set => With(r => r.SectCloseCurTimer = value); }
    public int RewardAddTime { get => Record?.RewardAddTime ?? 0; set => With(r => r.RewardAddTime = value); }
    public SectTaskInfo CurrentTask { get => Record?.CurTaskInfo ?? new SectTaskInfo(); set => With(r => r.CurTaskInfo = value); }
    public float SectRewardTimer => Record?.CurRewardInfo.TaskTimer ?? 0;

    public override void InitializeBtnAcrtion()
    {
        InstanceDic.UintedTypeToEventUp.Add(Rollunite, OnClickBtnUpdateSect);
        Events.AddListener(EventsType.PlyerEvent.SectInitTImerChanged, OnInitSectTimer);
        Events.AddListener<float>(EventsType.PlyerEvent.SectTimerChanged, OnEventUpdateSectTimer);
        Events.AddListener<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, OnEventUpdateSectTaskTimer);
        Events.AddListener<SectTaskInfo>(EventsType.PlyerEvent.SectRewardTaskExecute, OnEventAddRewardTask);
        Events.AddListener(EventsType.PlyerEvent.SectCloserTimerChanged, OnlineCheck);
        Events.AddListener(EventsType.PlyerEvent.SectRewardTaskItemsChanged, OnlineCheck);
    }

    /// <summary>Clears the sect's button table and the listeners; the start-of-game listener stays.</summary>
    public override void ReleaseBtnAcrtion()
    {
        InstanceDic.UintedTypeToEventUp.Clear();
        Events.RemoveListener(EventsType.PlyerEvent.SectTimerChanged, (Action<float>)OnEventUpdateSectTimer);
        Events.RemoveListener(EventsType.PlyerEvent.SectRewardTaskExecute, (Action<SectTaskInfo>)OnEventAddRewardTask);
        Events.RemoveListener(EventsType.PlyerEvent.SectTaskTimerChanged, (Action<SectTaskInfo?, float>)OnEventUpdateSectTaskTimer);
        if (SaveAndLoad.instance is null) return;
        Events.RemoveListener(EventsType.PlyerEvent.SectCloserTimerChanged, (Action)OnlineCheck);
        Events.RemoveListener(EventsType.PlyerEvent.SectRewardTaskItemsChanged, (Action)OnlineCheck);
    }

    static void OnlineCheck() => SaveAndLoad.instance?.OnCalcCurrentTimer();

    public override void Update()
    {
        if (!OneSecond.Elapsed(ref Invertimer, FrameSeconds) || Record is not { } record) return;

        record.SectUpdateCurTimer--;
        if (OpenPane<ISectPane>() is { } sectPane)
        {
            sectPane.TimerUpdate();
            sectPane.OnSectUpdateTimer(record.SectUpdateCurTimer);
        }
        if (record.SectUpdateCurTimer <= 0)
        {
            if (OnUpdateSectItemList()) record.SectUpdateCurTimer = record.SectUpdateTimer;
            else record.SectUpdateCurTimer = 0;
        }

        if (record.PlayerSect.IsNullOrEmpty()) return;

        record.SectItemAllCurTimer--;
        OpenPane<IPlayerJoinSectPane>()?.OnSectItemUpdateTimer(record.SectItemAllCurTimer);
        if (record.SectItemAllCurTimer <= 0)
        {
            if (HubWorld.Data is { } data)
            {
                data.OnUpdateCurTimerSectItemList();
                record.SectItemAllCurTimer = record.SectItemAllTimer;
            }
            else record.SectItemAllCurTimer = 0;
        }

        ClosedDoorSecond(record);

        if (record.SectReward) OnUpdateRewardTask();

        RewardTaskSecond(record);
        DailyTaskSecond(record);
    }

    void ClosedDoorSecond(playerInfo record)
    {
        if (record.StartClose)
        {
            record.SectCloseCurTimer = Saturating.Add(record.SectCloseCurTimer, 1);
            OpenPane<ISectClosePane>()?.OnUpdateTimerBar(record.SectCloseCurTimer, CloseTimer);
        }
        if (CloseTimer <= record.SectCloseCurTimer) EndClosedDoor(record);
    }

    static void EndClosedDoor(playerInfo record)
    {
        record.SectCloseCurTimer = 0;
        record.StartClose = false;
        record.SectCloserExpMulte = RestingMultiplier;
    }

    /// <summary>New sect offers at the player's level, shown at once when the sect pane is open; false while the world is not in place.</summary>
    public bool OnUpdateSectItemList()
    {
        if (Record is not { } record || HubWorld.Data is not { } data) return false;
        record.SelectSects = data.GetRandomSectInfoItem(record.level);
        OpenPane<ISectPane>()?.OnSetSectItemList(record.SelectSects);
        return true;
    }

    /// <summary>Six new reward-task offers; the refresh waits while the world is not in place.</summary>
    public void OnUpdateRewardTask()
    {
        if (Record is not { } record || HubWorld.Data is not { } data) return;
        var sect = record.PlayerSect;
        sect.CurRandomTask = data.GetRandomSectRewardTaskItem();
        record.PlayerSect = sect;
        record.SectReward = false;
    }

    /// <summary>The paid re-roll of the sect offers; the countdown is not touched. A balance short of the price changes nothing.</summary>
    public void OnClickBtnUpdateSect()
    {
        if (Record is not { } record || OpenPane<ISectPane>() is not { } pane) return;
        if (!HubWorld.IsInPlace || !Wallet.TrySpendSpiritStones(record, pane.UpdatePrice)) return;
        OnUpdateSectItemList();
    }

    /// <summary>
    /// Starts a closed-door period paid in spirit stones or purple stones, counted from 0 with the given multiplier.
    /// Nothing changes while a period runs or when the balance is short of the price.
    /// </summary>
    public bool OnStartClosedDoor(float multiplier, ulong spiritStones, uint purpleStones)
    {
        if (Record is not { } record || record.StartClose) return false;
        if (record.lingshi < spiritStones || record.zishi < purpleStones) return false;
        record.lingshi -= spiritStones;
        record.zishi -= purpleStones;
        record.SectCloseCurTimer = 0;
        record.SectCloserExpMulte = multiplier;
        record.StartClose = true;
        return true;
    }

    void With(Action<playerInfo> write)
    {
        if (Record is { } r) write(r);
    }
}
