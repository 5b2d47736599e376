/*
 * Displays one offer handed over by RewardTaskPane and, on a click, broadcasts it as
 * SectRewardTaskExecute, which the event system listens for, before destroying its own object.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One reward-task offer: its award, how long it takes, and the button that takes it on.</summary>
public sealed class RewardTaskItemPane : Component
{
    public SectTaskInfo CurrentTaskInfo = new();
    public Label? RewardTitle, RewardContent, RewardTimer;
    public Button? StartBtn;
    public SceneObject? SectPoints, SectCurrency, SectLingShi;

    protected override void OnWake()
    {
        SectViews.Hide(SectPoints, SectCurrency, SectLingShi);
        StartBtn?.OnClick.AddListener(OnStartTaskBtn);
    }

    public void OnSetSectTaskInfo(SectTaskInfo taskInfo)
    {
        // An empty offer returns before anything is assigned, so CurrentTaskInfo and the labels
        // keep what they had.
        if (taskInfo.IsNullOrEmpty()) return;
        CurrentTaskInfo = taskInfo;
        if (RewardTitle is not null) RewardTitle.Text = taskInfo.TaskName;
        if (RewardContent is not null) RewardContent.Text = taskInfo.TaskContent;
        if (RewardTimer is not null) RewardTimer.Text = SectViews.Span(taskInfo.TaskTimer);
        SectViews.ShowAward(taskInfo.TaskAward, SectLingShi, SectCurrency, SectPoints);
    }

    public void OnStartTaskBtn()
    {
        // The event carries the whole task rather than an id, so a listener needs no lookup in the
        // offers.
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectRewardTaskExecute, CurrentTaskInfo);
        Runtime.Destroy(Owner);
    }
}
