/*
 * Shows one daily task and turns its two buttons into start and stop requests. DailyTaskPane fills
 * the row through OnSetTaskInfo, then switches it to its running look and feeds it elapsed
 * seconds. A start is broadcast as SectTaskTimerChanged with the task and its length, while a stop
 * goes straight to the event system by TaskID.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One daily task: its award, and a start button from the post it asks for, or the running task's progress.</summary>
public sealed class DailyTaskItemPane : Component
{
    public const string StartTaskBtnName = "StartTaskBtn", StopTaskBtnName = "StopTaskBtn";

    public SectTaskInfo CurrentTaskInfo = new();
    public Label? TaskTitle, TaskContent, TaskTimerText;
    public Slider? TaskTimer;
    public Button? StartTaskBtn, StopTaskBtn;
    public SceneObject? SectPoints, SectCurrency, SectLingShi;

    protected override void OnWake()
    {
        SectViews.Hide(SectPoints, SectCurrency, SectLingShi);
        if (StartTaskBtn is { } start) start.OnClick.AddListener(() => OnStartDailyTask(start));
        if (StopTaskBtn is { } stop) stop.OnClick.AddListener(() => OnStartDailyTask(stop));
    }

    /// <summary>
    /// Read from the record on each use, so a changed post counts at the next check; without a
    /// record it is false and the start button stays hidden.
    /// </summary>
    bool PostAllows => SectViews.Record is { } record && record.PlayerSect.PostName >= CurrentTaskInfo.TaskPostOpt;

    public void OnSetTaskInfo(SectTaskInfo dailyTask)
    {
        if (dailyTask.IsNullOrEmpty()) return;
        CurrentTaskInfo = dailyTask;
        if (TaskTitle is not null) TaskTitle.Text = dailyTask.TaskName;
        if (TaskContent is not null) TaskContent.Text = dailyTask.TaskContent;
        StartTaskBtn?.Owner.SetActive(PostAllows);
        SectViews.ShowAward(dailyTask.TaskAward, SectLingShi, SectCurrency, SectPoints);
    }

    public void OnStartDailyTask(Button BtnName)
    {
        // The clicked button's object name picks the branch, so the scene objects must carry the
        // two constant names; any other name changes nothing.
        var stopping = BtnName.Owner.Name == StopTaskBtnName;
        if (BtnName.Owner.Name == StartTaskBtnName)
        {
            // The button may have been shown under an earlier post, so the post is checked again
            // before the broadcast.
            if (!PostAllows) return;
            EventRouter.Global.Broadcast<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, CurrentTaskInfo, CurrentTaskInfo.TaskTimer);
        }
        else if (stopping) InstanceModel.Instance?.m_UintedEventSystem.OnCloseCurTask(CurrentTaskInfo.TaskID);
        else return;
        OnCloseTaskItemLoading(!stopping);
        if (!stopping) OnUpdateTaskLoading(0);
    }

    /// <summary>
    /// Takes elapsed seconds, not remaining ones: a 600-second task at 45 passes 555 to Span.
    /// </summary>
    public void OnUpdateTaskLoading(float timer)
    {
        if (TaskTimer is not null) TaskTimer.Value = SectViews.Left(timer, CurrentTaskInfo.TaskTimer);
        if (TaskTimerText is not null) TaskTimerText.Text = SectViews.Span(CurrentTaskInfo.TaskTimer - timer);
    }

    /// <summary>Running: the progress and the stop button; idle: the start button, where the post allows it.</summary>
    public void OnCloseTaskItemLoading(bool IsActive)
    {
        TaskTimer?.Owner.SetActive(IsActive);
        TaskTimerText?.Owner.SetActive(IsActive);
        StopTaskBtn?.Owner.SetActive(IsActive);
        StartTaskBtn?.Owner.SetActive(!IsActive && PostAllows);
    }
}
