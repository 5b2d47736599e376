namespace Cloudstep.Game;

// The sect panes as the sect world's clock sees them. Each is implemented by the component of its pane or building;
// the clock finds the open one by a scene search at every second and skips a pane that is not open.

/// <summary>The sect pane's choice half: offers, their countdown and the paid re-roll.</summary>
public interface ISectPane
{
    /// <summary>The re-roll price in spirit stones.</summary>
    uint UpdatePrice { get; }
    /// <summary>The one-second refresh of the price and the buttons.</summary>
    void TimerUpdate();
    void OnSectUpdateTimer(int SectTimer);
    void OnSetSectItemList(List<SectInfo> sectInfos);
}

/// <summary>The joined half of the sect pane.</summary>
public interface IPlayerJoinSectPane
{
    void OnSectItemUpdateTimer(int Timer);
}

/// <summary>The closed-door chamber.</summary>
public interface ISectClosePane
{
    void OnUpdateTimerBar(int TimerValue, float MaxTimerValue);
}

/// <summary>The reward half of the task tower.</summary>
public interface IRewardTaskPane
{
    void OnUpdateTaskTimer(int Time);
    void OnCompleteCurrentRewardTask();
    void OnSetExecuteRewardTask(SectTaskInfo taskInfo);
}

/// <summary>The daily half of the task tower.</summary>
public interface IDailyTaskPane
{
    void OnUpdateCurrentTaskTimer(int TaskID, float Timer);
    void OnCloseOldTaskItem(int TaskID);
}

/// <summary>The treasury.</summary>
public interface ISectTrasuryPane
{
    void OnUpdateCurItem(int Index);
}
