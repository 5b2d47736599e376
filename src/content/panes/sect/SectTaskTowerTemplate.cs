/*
 * Builds the task tower: a tab strip over two panes that share one area of the sheet, with the
 * daily pane shown first. Each pane gets its own component, which receives the list content to
 * fill, and the reward pane's component also receives the parts of the current-task plate.
 * SectTaskTowerPane on the root holds both panes, the tab group and the close button. Rows are not
 * made here; the daily list is only given the key of its row template.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The task tower: the deacon, daily tasks on one tab and reward tasks with the current one on the other.</summary>
static class SectTaskTowerTemplate
{
    public static SceneObject Build(Runtime runtime)
    {
        var root = SectParts.Interior(runtime, GamesPrefab.SectTaskTowerScence, "sect-tasks", "deacon");
        var (sheet, close) = SectParts.Sheet(root, "任务楼", "QuitTaskBtn", Place.At(392, 116, 776, 506));
        // Each tab is identified by a constant of SectTaskTowerPane, so the builder and the pane
        // share the same keys.
        var tabs = Kit.Tabs(sheet, new()
        {
            Name = "DailyAndRewardGroup",
            Tabs = [(SectTaskTowerPane.DailyTask, "每日任务"), (SectTaskTowerPane.RewardTask, "悬赏任务")],
            TabWidth = 140,
            Place = Place.At(30, 34, 286, 42),
        });

        // Starts 86 down, 10 below the tabs, which end at 34 + 42 = 76. The reward pane uses the
        // same rectangle, so only one of the two should be active at a time.
        var daily = Kit.Box(sheet, new() { Name = "DailyTaskPane", Place = Place.Fill(0, 86, 0, 0) });
        var dailyList = Kit.List(daily, new() { Name = "DailyList", Spacing = 8, EmptyText = "宗门今日没有差事。", Place = Place.Fill(26, 0, 26, 16) });
        daily.AddComponent(new DailyTaskPane { TaskAllItem = dailyList.Content, TaskPrefab = TaskRowTemplates.DailyKey });

        var reward = Kit.Box(sheet, new() { Name = "RewardTaskPane", Place = Place.Fill(0, 86, 0, 0) });
        // The right margin of 330 keeps the list off the plate: 26 margin plus 288 plate width is
        // 314, which leaves a gap of 16.
        var offers = Kit.List(reward, new() { Name = "OfferList", Spacing = 8, EmptyText = "今日的悬赏都已接下，明日再来。", Place = Place.Fill(26, 0, 330, 16) });
        // Has the same rectangle as the ExecuteRewardTask plate created next, so the two
        // placements have to change together.
        Kit.Text(reward, new() { Name = "NoTask", Text = "尚未接取悬赏任务", Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Place = Place.TopRight(26, 0, 288, 404) });
        var current = Kit.Plate(reward, new() { Name = "ExecuteRewardTask", Place = Place.TopRight(26, 0, 288, 404) });
        Kit.Text(current, new() { Name = "Heading", Text = "当前悬赏", Style = TextStyles.LightMuted, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Band(10, 24) });
        var title = Kit.Text(current, new() { Name = "CurrentRewardTitle", Style = TextStyles.Title with { Size = 22, Color = Palette.GoldLight }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = 16, Place = Place.Band(38, 34, 14, 14) });
        var content = Kit.Text(current, new() { Name = "CurrentRewardContent", Style = TextStyles.Light, Align = TextAnchor.UpperLeft, ShrinkTo = 16, Place = Place.Band(80, 96, 18, 18) });
        var awards = Kit.Box(current, new() { Name = "AwardColumn", Place = Place.Band(182, 100, 24, 24) });
        // Three awards of height 28 with two gaps of 6 need 96 of the column's 100.
        awards.AddComponent(new ListLayout { Spacing = 6 });
        var ling = SectParts.Award(runtime, awards, "SectLingShi", "spirit-stone", 200);
        var currency = SectParts.Award(runtime, awards, "SectCurrency", "sect-currency", 200);
        var points = SectParts.Award(runtime, awards, "SectPoints", "contribution", 200);
        var timer = Kit.Box(current, new() { Name = "ExecuteTimerObject", Place = Place.Band(290, 110, 18, 18) });
        var bar = SectParts.Progress(timer, "RewardTimer", Place.Band(0, 28));
        var left = Kit.Text(timer, new() { Name = "RewardTimerText", Style = TextStyles.Light with { Bold = true }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Band(30, 26) });
        var quit = Kit.Button(timer, new() { Name = "RewaedQuitBtn", Text = "放弃", Place = Place.Bottom(0, 140, 44) });
        var collect = Kit.Button(current, new() { Name = "GetRewardBtn", Text = "领取奖励", Main = true, Place = Place.Bottom(18, 180, 48) });
        // The collect button overlaps the timer box: on the 404 high plate it spans 338 to 386 and
        // the timer 290 to 400. It starts hidden so that it does not cover the quit button.
        collect.Owner.SetActive(false);
        reward.AddComponent(new RewardTaskPane
        {
            AllRewardItems = offers.Content,
            CurrentRewardTitle = title,
            CurrentRewardContent = content,
            RewardTimer = bar,
            RewardTimerText = left,
            GetRewardBtn = collect,
            RewaedQuitBtn = quit,
            SectLingShi = ling,
            SectCurrency = currency,
            SectPoints = points,
            ExecuteRewardTask = current,
            ExecuteTimerObject = timer,
        });
        // Hidden only after its parts and component are in place; this makes the daily tab the
        // opening one.
        reward.SetActive(false);
        root.AddComponent(new SectTaskTowerPane { DailyTaskPane = daily, RewardTaskPane = reward, DailyAndRewardGroup = tabs.Owner, QuitTaskBtn = close });
        return root;
    }
}
