/*
 * Builds the rows from the loaded task table when it wakes, then marks the running one from the
 * record each time it is enabled. The rows stay in dailyTasks, where later progress and stop calls
 * find theirs by TaskID.
 */
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The daily half of the task tower: one row a table task, the running one with its progress.</summary>
public sealed class DailyTaskPane : Component, IDailyTaskPane
{
    public static DailyTaskPane? Instance => Runtime.Current?.Scenes.FindComponent<DailyTaskPane>();

    public SceneObject? TaskAllItem;
    /// <summary>The row template's key.</summary>
    public string TaskPrefab = "";
    public List<DailyTaskItemPane> dailyTasks = [];

    protected override void OnWake()
    {
        SectViews.Clear(TaskAllItem);
        dailyTasks.Clear();
        if (TaskAllItem is null || LoadDataManager.Instance is not { IsDestroyed: false } data) return;
        foreach (var task in data.DailyTaskData)
        {
            // A template that yields no row component is skipped, so dailyTasks holds no null
            // entries.
            if (ResoureMgr.Instance.CreatAssetsObject(TaskPrefab, TaskAllItem)?.GetComponent<DailyTaskItemPane>() is not { } row) continue;
            row.OnSetTaskInfo(task);
            dailyTasks.Add(row);
        }
    }

    protected override void OnEnable()
    {
        if (SectViews.Record is not { } record || InstanceModel.Instance?.m_UintedEventSystem is not { } sect) return;
        OnUpdateCurrentTaskTimer(record.CurTaskInfo.TaskID, sect.TaskAddTime);
    }

    public void OnUpdateCurrentTaskTimer(int TaskID, float Timer)
    {
        // With no current task in the record the call is ignored, so a stopped row is not switched
        // back to its running look.
        if (SectViews.Record is not { } record || record.CurTaskInfo.IsNullOrEmpty()) return;
        if (dailyTasks.Find(r => r.CurrentTaskInfo.TaskID == TaskID) is not { } row) return;
        row.OnCloseTaskItemLoading(true);
        row.OnUpdateTaskLoading(Timer);
    }

    /// <summary>
    /// An id without a row does nothing.
    /// </summary>
    public void OnCloseOldTaskItem(int TaskID) => dailyTasks.Find(r => r.CurrentTaskInfo.TaskID == TaskID)?.OnCloseTaskItemLoading(false);
}
