/*
 * Tests the task tower's two tabs: daily tasks, which are started and stopped from their rows, and
 * reward tasks, which are taken from a list of offers, run for a time and are then collected or
 * abandoned. Tower opens the building at a post, and Reward switches to the second tab, which must
 * happen before its offers are read. Progress lives in Info and not in the panes, so several tests
 * destroy the tower and open it again to see that the state is shown correctly.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.SectPanes;

public sealed class TaskTowerTests : SectPaneFixture
{
    SceneObject Tower(PostType post = PostType.WaiMenDiZi) => Enter(PlayerJoinSectPane.SectTaskTowetBtn, post);

    /// <summary>
    /// Turning the toggle on brings up the reward tab, as a click would, and the pane is looked up
    /// only after that.
    /// </summary>
    static RewardTaskPane Reward(SceneObject tower)
    {
        tower.FindDeep(SectTaskTowerPane.RewardTask)!.GetComponent<Toggle>()!.IsOn = true;
        return tower.GetComponentInChildren<RewardTaskPane>()!;
    }

    /// <summary>
    /// Searches the scene on each read, so an index may mean another offer once one has been
    /// started.
    /// </summary>
    List<RewardTaskItemPane> Offers => runtime.Scenes.FindComponents<RewardTaskItemPane>();

    [Fact]
    public void Daily_rows_offer_a_start_only_from_their_post_and_a_running_task_shows_its_progress()
    {
        var tower = Tower();
        var rows = tower.GetComponentInChildren<DailyTaskPane>()!.dailyTasks;
        Assert.Equal(data.DailyTaskData.Count, rows.Count);
        // The start button is visible exactly when the task's required post is no higher than the
        // player's, here the lowest.
        Assert.All(rows, r => Assert.Equal(r.CurrentTaskInfo.TaskPostOpt <= PostType.WaiMenDiZi, r.StartTaskBtn!.Owner.ActiveSelf));

        rows[0].OnStartDailyTask(rows[0].StartTaskBtn!);
        Assert.Equal(rows[0].CurrentTaskInfo, Info.CurTaskInfo);
        Seconds(10);
        // The new tower has to build its rows from Info, so the running task must show its stop
        // state and the time left, which is its length minus 10 seconds.
        runtime.Destroy(tower);
        var again = Tower().GetComponentInChildren<DailyTaskPane>()!.dailyTasks[0];
        Assert.False(again.StartTaskBtn!.Owner.ActiveSelf);
        Assert.True(again.TaskTimer!.Owner.ActiveSelf);
        Assert.Equal(SectViews.Span(again.CurrentTaskInfo.TaskTimer - 10), again.TaskTimerText!.Text);

        // The same handler starts and stops, and the button passed in tells it which to do.
        again.OnStartDailyTask(again.StopTaskBtn!);
        Assert.True(Info.CurTaskInfo.IsNullOrEmpty());
        Assert.True(again.StartTaskBtn.Owner.ActiveSelf);
    }

    [Fact]
    public void A_started_offer_leaves_the_list_for_good_and_of_two_equal_offers_one_stays()
    {
        var task = data.RewardTaskData[0];
        JoinSect();
        var sect = Info.PlayerSect;
        // Two equal entries show that starting one removes a single entry and not each match:
        // three offers become two, with one copy of the task left.
        sect.CurRandomTask = [task, task, data.RewardTaskData[1]];
        Info.PlayerSect = sect;
        var tower = Tower();
        var pane = Reward(tower);
        Assert.Equal(3, Offers.Count);
        Offers[0].OnStartTaskBtn();
        Frame();
        Assert.True(Info.StartReward);
        Assert.Equal(task, Info.CurRewardInfo);
        Assert.Equal([task, data.RewardTaskData[1]], Info.PlayerSect.CurRandomTask);
        Assert.True(pane.ExecuteRewardTask!.ActiveSelf);
        Assert.Equal(task.TaskName, pane.CurrentRewardTitle!.Text);
        runtime.Destroy(tower);
        Frame();
        // The list is built again from the sect's stored offers, so a started offer that was only
        // hidden would come back here.
        Reward(Tower());
        Assert.Equal(2, Offers.Count);
    }

    [Fact]
    public void A_finished_task_pays_its_award_once_when_collected()
    {
        var tower = Tower();
        var pane = Reward(tower);
        // Kept before the start, because starting takes the offer out of the list.
        var offer = Offers[0].CurrentTaskInfo;
        Offers[0].OnStartTaskBtn();
        // One second past the task's length, so that it has surely ended. The award then waits to
        // be collected.
        Seconds(offer.TaskTimer + 1);
        Assert.False(Info.StartReward);
        Assert.True(pane.GetRewardBtn!.Owner.ActiveSelf);
        // Taken after the task has ended and before collecting, so the differences below are the
        // award alone. Two collects in a row must add it once.
        var (stones, currency, points) = (Info.lingshi, Info.SectCurrency, Info.SectPoint);
        pane.OnGetRewardBtn();
        pane.OnGetRewardBtn();
        var award = ToolsUtil.GetFateAttr(offer.TaskAward).ToDictionary(e => e.affixType, e => e.affixTypeValue.ToInt());
        Assert.Equal(stones + (ulong)award[AllAffixType.LingShi], Info.lingshi);
        Assert.Equal(currency + award[AllAffixType.SectCurrency], Info.SectCurrency);
        Assert.Equal(points + award[AllAffixType.SectPoint], Info.SectPoint);
        Assert.True(Info.CurRewardInfo.IsNullOrEmpty());
        Assert.False(pane.ExecuteRewardTask!.ActiveSelf);
    }

    [Fact]
    public void Abandoning_asks_first_cancel_changes_nothing_and_ok_ends_the_task_so_a_new_one_counts_from_zero()
    {
        var pane = Reward(Tower());
        Offers[0].OnStartTaskBtn();
        Seconds(5);
        pane.OnQuitRewardBtn();
        Frame();
        Assert.Equal("是否放弃当前任务！", TipsObject.Instance!.TipsContent!.Text);
        Answer(ok: false);
        Assert.True(Info.StartReward);
        // The time already counted survives the question and its cancel.
        Assert.Equal(5, Info.RewardAddTime);

        pane.OnQuitRewardBtn();
        Frame();
        Answer(ok: true);
        Assert.False(Info.StartReward);
        Assert.True(Info.CurRewardInfo.IsNullOrEmpty());
        Assert.False(pane.ExecuteRewardTask!.ActiveSelf);
        Offers[0].OnStartTaskBtn();
        Seconds(1);
        // Had the abandoned task's 5 seconds been kept, this would be 6.
        Assert.Equal(1, Info.RewardAddTime);
        // The handler takes the time passed and shows the time left, so 1 gives the task's length
        // minus 1.
        pane.OnUpdateTaskTimer(Info.RewardAddTime);
        Assert.Equal(SectViews.Span(pane.CurrentTaskInfo.TaskTimer - 1), pane.RewardTimerText!.Text);
    }
}
