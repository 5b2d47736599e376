namespace Cloudstep.Game;

public sealed partial class UintedEventSystem
{
    /// <summary>
    /// At the start of a game: a countdown that is not below its period runs out at once, and the running daily
    /// task counts a full period from nothing (the time away, when it is paid, shortens it), so no count of an
    /// earlier game or slot carries over.
    /// </summary>
    public void OnInitSectTimer()
    {
        TaskAddTime = 0;
        if (Record is not { } r) return;
        SectTaskTimer = r.CurTaskInfo.IsNullOrEmpty() ? 0 : r.CurTaskInfo.TaskTimer;
        if (r.SectUpdateCurTimer >= r.SectUpdateTimer) r.SectUpdateCurTimer = 0;
        if (!r.PlayerSect.IsNullOrEmpty() && r.SectItemAllCurTimer >= r.SectItemAllTimer) r.SectItemAllCurTimer = 0;
    }

    /// <summary>The time away moves the countdowns and count-ups; the next tick does what falls due.</summary>
    public void OnEventUpdateSectTimer(float Timer)
    {
        if (Record is not { } r) return;
        r.SectUpdateCurTimer = Catch(r.SectUpdateCurTimer, r.SectUpdateTimer, Timer);
        if (!r.PlayerSect.IsNullOrEmpty()) r.SectItemAllCurTimer = Catch(r.SectItemAllCurTimer, r.SectItemAllTimer, Timer);
        if (r.StartClose)
        {
            var counted = (long)r.SectCloseCurTimer + Saturating.Truncate(Timer);
            r.SectCloseCurTimer = counted < r.SectCloseTimer ? Saturating.ToInt(counted) : Saturating.ToInt(r.SectCloseTimer);
        }
        if (r.StartReward) r.RewardAddTime = Saturating.ToInt(Math.Min((long)r.RewardAddTime + OneSecond.Nearest(Timer), r.CurRewardInfo.TaskTimer));
    }

    static int Catch(int countdown, int period, float away) =>
        away >= period ? 0 : Saturating.Add(countdown, -(long)OneSecond.Nearest(away));

    /// <summary>
    /// With a task: starts it as the running daily task, counted from 0. Without one: the time away pays the
    /// running task's whole periods at once and leaves the rest of a period to wait.
    /// </summary>
    public void OnEventUpdateSectTaskTimer(SectTaskInfo? info, float timer)
    {
        if (Record is not { } r) return;
        if (info is { } task)
        {
            if (!r.CurTaskInfo.IsNullOrEmpty()) OpenPane<IDailyTaskPane>()?.OnCloseOldTaskItem(r.CurTaskInfo.TaskID);
            r.CurTaskInfo = task;
            SectTaskTimer = OneSecond.Nearest(timer);
            TaskAddTime = 0;
            return;
        }
        if (r.CurTaskInfo.IsNullOrEmpty()) return;
        var period = r.CurTaskInfo.TaskTimer;
        var away = OneSecond.Nearest(timer);
        if (period > 0 && away > period)
        {
            OnAddTaskAwardFromplayer(away / period);
            SectTaskTimer = period - away % period;
        }
        else SectTaskTimer = period - away;
    }

    /// <summary>Starts a reward task over the offers; one started over another goes on from its count.</summary>
    public void OnEventAddRewardTask(SectTaskInfo taskInfo)
    {
        if (Record is not { } r) return;
        r.CurRewardInfo = taskInfo;
        r.StartReward = true;
        var sect = r.PlayerSect;
        var at = sect.CurRandomTask.IndexOf(taskInfo);
        if (at >= 0) sect.CurRandomTask.RemoveAt(at);
        r.PlayerSect = sect;
        OpenPane<IRewardTaskPane>()?.OnSetExecuteRewardTask(taskInfo);
    }

    /// <summary>Pays the running daily task's award <paramref name="time"/> times: sect currency, contribution points and spirit stones.</summary>
    public void OnAddTaskAwardFromplayer(int time)
    {
        if (Record is not { } r) return;
        foreach (var entry in ToolsUtil.GetFateAttr(r.CurTaskInfo.TaskAward))
        {
            var amount = (long)time * entry.affixTypeValue.ToInt();
            switch (entry.affixType)
            {
                case AllAffixType.SectCurrency: r.SectCurrency = Saturating.Add(r.SectCurrency, amount); break;
                case AllAffixType.SectPoint: r.SectPoint = Saturating.Add(r.SectPoint, amount); break;
                case AllAffixType.LingShi: r.lingshi = Saturating.Add(r.lingshi, amount); break;
            }
        }
    }

    public void OnAddSectTaskAward() => OnAddTaskAwardFromplayer(1);

    /// <summary>The daily row's stop button.</summary>
    public void OnCloseCurTask(int TaskID)
    {
        Record?.OnStopCurDailyTask();
        if (OpenPane<IDailyTaskPane>() is not { } pane) return;
        pane.OnCloseOldTaskItem(TaskID);
        TaskAddTime = 0;
    }

    /// <summary>
    /// A purchase in sect currency lowers the treasury entry of the same id and index: an entry taken whole sells
    /// out, a counted one loses the bought count. A book-tower book matches no entry and stays in the tower.
    /// </summary>
    public void OnDelCurItemData(Item item)
    {
        if (Record is not { } r) return;
        var stock = r.PlayerSect.SectRandomItems;
        var at = stock.FindIndex(e => e.ItemID == item.ItemID && e.ItemIndex == item.ItemIndex);
        if (at < 0) return;
        var entry = stock[at];
        entry.ItemNum = entry.IsOverLap ? 0 : entry.ItemNum - item.ItemNum;
        stock[at] = entry;
        OpenPane<ISectTrasuryPane>()?.OnUpdateCurItem(entry.ItemIndex);
    }

    void RewardTaskSecond(playerInfo record)
    {
        if (!record.StartReward) return;
        record.RewardAddTime = Saturating.Add(record.RewardAddTime, 1);
        var pane = OpenPane<IRewardTaskPane>();
        pane?.OnUpdateTaskTimer(record.RewardAddTime);
        if (record.CurRewardInfo.TaskTimer > record.RewardAddTime) return;
        record.RewardAddTime = 0;
        pane?.OnCompleteCurrentRewardTask();
        record.StartReward = false;
    }

    void DailyTaskSecond(playerInfo record)
    {
        if (record.CurTaskInfo.IsNullOrEmpty()) return;
        TaskAddTime += 1;
        OpenPane<IDailyTaskPane>()?.OnUpdateCurrentTaskTimer(record.CurTaskInfo.TaskID, TaskAddTime);
        if (TaskAddTime < SectTaskTimer) return;
        OnAddTaskAwardFromplayer(1);
        TaskAddTime = 0;
        SectTaskTimer = record.CurTaskInfo.TaskTimer;
    }
}
