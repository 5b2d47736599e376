/*
 * Presents the offers and the current reward task from two record fields: StartReward set means
 * running, StartReward clear with a filled CurRewardInfo means finished and unpaid, and an empty
 * CurRewardInfo means none. OnEnable picks the view from these, and later calls move it from
 * running to finished. Collecting and abandoning both end in OnClearCurrentTaskInfo, which empties
 * CurRewardInfo and drops the offer. CurrentTaskInfo is the pane's own hold on the task and must
 * be set before the progress is drawn.
 */
using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The reward half of the task tower: the day's offers, and the current reward task with its progress, its award
/// to collect once it has finished, and the button that abandons it.
/// </summary>
public sealed class RewardTaskPane : Component, IRewardTaskPane
{
    public static RewardTaskPane? Instance => Runtime.Current?.Scenes.FindComponent<RewardTaskPane>();

    public SceneObject? AllRewardItems;
    public Label? CurrentRewardTitle, CurrentRewardContent, RewardTimerText;
    public Slider? RewardTimer;
    public Button? GetRewardBtn, RewaedQuitBtn;
    public SceneObject? SectPoints, SectCurrency, SectLingShi;
    public SceneObject? ExecuteRewardTask, ExecuteTimerObject;
    public SectTaskInfo CurrentTaskInfo = new();

    protected override void OnWake()
    {
        GetRewardBtn?.OnClick.AddListener(OnGetRewardBtn);
        RewaedQuitBtn?.OnClick.AddListener(OnQuitRewardBtn);
    }

    protected override void OnEnable()
    {
        OnUpdateCurRewardItems();
        if (SectViews.Record is not { } record) return;
        if (record.StartReward) OnSetCurTaskPane();
        else if (record.CurRewardInfo.IsNullOrEmpty()) ExecuteRewardTask?.SetActive(false);
        else
        {
            // The task has finished but its award is still waiting, so the collect button takes
            // the place of the progress.
            ExecuteRewardTask?.SetActive(true);
            ExecuteTimerObject?.SetActive(false);
            GetRewardBtn?.Owner.SetActive(true);
            // Set before the call below, because OnUpdateTaskTimer takes the task's length from
            // this field and not from the argument passed on.
            CurrentTaskInfo = record.CurRewardInfo;
            OnUpdateCurTaskPane(record.CurRewardInfo);
        }
    }

    public void OnUpdateCurRewardItems()
    {
        // Old rows go first, so a repeated call does not list the offers twice; without a record
        // the list stays empty.
        SectViews.Clear(AllRewardItems);
        if (AllRewardItems is null || SectViews.Record is not { } record) return;
        foreach (var offer in record.PlayerSect.CurRandomTask)
            ResoureMgr.Instance.CreatAssetsObject(LoadAllFileDataFields.RewardTaskItem, AllRewardItems)?.GetComponent<RewardTaskItemPane>()?.OnSetSectTaskInfo(offer);
    }

    public void OnSetCurTaskPane()
    {
        if (SectViews.Record is not { } record) return;
        // The record's task wins over whatever the pane held.
        CurrentTaskInfo = record.CurRewardInfo;
        ExecuteRewardTask?.SetActive(record.StartReward);
        ExecuteTimerObject?.SetActive(true);
        GetRewardBtn?.Owner.SetActive(false);
        OnUpdateCurTaskPane(CurrentTaskInfo);
    }

    public void OnUpdateCurTaskPane(SectTaskInfo sectTaskInfo)
    {
        if (CurrentRewardTitle is not null) CurrentRewardTitle.Text = sectTaskInfo.TaskName;
        if (CurrentRewardContent is not null) CurrentRewardContent.Text = sectTaskInfo.TaskContent;
        // The award objects are hidden first, so those shown for a previous task do not linger
        // beside the new award.
        SectViews.Hide(SectPoints, SectCurrency, SectLingShi);
        SectViews.ShowAward(sectTaskInfo.TaskAward, SectLingShi, SectCurrency, SectPoints);
        OnUpdateTaskTimer(SectViews.Record?.RewardAddTime ?? 0);
    }

    /// <summary>
    /// Takes elapsed seconds: with a TaskTimer of 300 and a Time of 120, Span gets 180.
    /// </summary>
    public void OnUpdateTaskTimer(int Time)
    {
        if (RewardTimer is not null) RewardTimer.Value = SectViews.Left(Time, CurrentTaskInfo.TaskTimer);
        if (RewardTimerText is not null) RewardTimerText.Text = SectViews.Span(CurrentTaskInfo.TaskTimer - Time);
    }

    public void OnSetExecuteRewardTask(SectTaskInfo taskInfo)
    {
        if (taskInfo.IsNullOrEmpty()) return;
        CurrentTaskInfo = taskInfo;
        // This reads CurRewardInfo back from the record and overwrites the assignment above, so
        // the record must already hold the task when this method is called.
        OnSetCurTaskPane();
    }

    /// <summary>
    /// Only swaps the progress for the collect button; the award is paid in OnGetRewardBtn.
    /// </summary>
    public void OnCompleteCurrentRewardTask()
    {
        ExecuteTimerObject?.SetActive(false);
        GetRewardBtn?.Owner.SetActive(true);
    }

    /// <summary>Pays the finished task's award once, then clears it.</summary>
    public void OnGetRewardBtn()
    {
        // A running task pays nothing, and since clearing empties CurRewardInfo, a second press
        // stops here instead of paying again.
        if (SectViews.Record is not { } record || record.StartReward || record.CurRewardInfo.IsNullOrEmpty()) return;
        foreach (var entry in ToolsUtil.GetFateAttr(CurrentTaskInfo.TaskAward))
        {
            var amount = entry.affixTypeValue.ToInt();
            // Award entries of other affix types are passed over; the three balances are added
            // through Saturating.
            switch (entry.affixType)
            {
                case AllAffixType.LingShi: record.lingshi = Saturating.Add(record.lingshi, amount); break;
                case AllAffixType.SectCurrency: record.SectCurrency = Saturating.Add(record.SectCurrency, amount); break;
                case AllAffixType.SectPoint: record.SectPoint = Saturating.Add(record.SectPoint, amount); break;
            }
        }
        OnClearCurrentTaskInfo();
    }

    public void OnClearCurrentTaskInfo()
    {
        ExecuteRewardTask?.SetActive(false);
        GetRewardBtn?.Owner.SetActive(false);
        if (SectViews.Record is not { } record) return;
        var sect = record.PlayerSect;
        // IndexOf gives -1 when the offer is no longer listed, for instance after the offers were
        // redrawn, and RemoveAt would throw on that.
        var at = sect.CurRandomTask.IndexOf(CurrentTaskInfo);
        if (at >= 0) sect.CurRandomTask.RemoveAt(at);
        record.PlayerSect = sect;
        record.CurRewardInfo = new SectTaskInfo();
    }

    public void OnQuitRewardBtn() => StartRoutine(QuitRewardCoroution());

    /// <summary>Asks first; on OK the task ends without award.</summary>
    public IEnumerator QuitRewardCoroution()
    {
        ToolsUtil.ShowTips(Owner.Parent ?? Owner, "是否放弃当前任务！", Vector3.Zero, TipsType.Two);
        // Fetched right after ShowTips and kept, so the loop below watches this one box until it
        // is answered.
        var box = TipsObject.Instance;
        if (box is null) yield break;
        while (!box.BUntil)
        {
            // A box destroyed without an answer counts as no: the task goes on.
            if (box.IsDestroyed) yield break;
            yield return Wait.Frame;
        }
        // The record is looked up only after the wait, since frames have passed since the button
        // was pressed.
        if (!box.bBtnCHeck || SectViews.Record is not { } record) yield break;
        // Both running fields are reset here because OnClearCurrentTaskInfo leaves them alone.
        record.StartReward = false;
        record.RewardAddTime = 0;
        OnClearCurrentTaskInfo();
    }
}
