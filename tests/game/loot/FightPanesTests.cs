/*
 * Follows loot from a touched drop into the player's allItems, and from there through the quit
 * pane or the summary pane. Quitting leaves SaveAndLoad's FightItem empty, while the summary's
 * button moves the loot there and sets bFightOk. Panes are opened by activating their objects, and
 * the summary needs game time to pass before its button appears.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

public sealed class FightPanesTests
{
    /// <summary>
    /// The summary test reads back 1, 2 and 3 from three calls, so it relies on each lookup giving
    /// a separate item; a shared one would show 3 three times.
    /// </summary>
    static Item Loot(int count)
    {
        var stones = LoadDataManager.Instance!.FindItemDataWithId(5001);
        stones.ItemNum = count;
        return stones;
    }

    [Fact]
    public void A_drop_touched_by_the_player_joins_the_loot_once_and_counts_for_the_gathering_tasks()
    {
        using var f = new LootFight(4);
        var drop = ResoureMgr.Instance.Instantiate(GamesPrefab.DropItem)!.GetComponent<RewardControl>()!;
        drop.OnSetCurRewardItem(Loot(7));
        f.Rows[0].OnSetCurMapTaskInfo(new MapTaskInfo { TaskName = "拾", MapTaskType = MapTaskType.TaskGatherType, TaskAward = "30002:5001;", TaskOkCondition = 5 });
        f.Map.Driver.Frame();
        // A bare tagged object with a collider stands in for the player, so the touch can be
        // delivered by hand without walking there.
        var body = new SceneObject("Body") { Tag = RewardControl.PlayerTag };
        var collider = body.AddComponent(new CircleCollider { Radius = 0.5f });
        drop.OnTriggerEnter(collider);
        // The drop still exists at the second touch and is gone only within the next 0.3 seconds,
        // so it has to ignore repeats itself. Its stack of 7 counts as 1 for the task: drops are
        // counted, not pieces.
        drop.OnTriggerEnter(collider);
        Assert.Equal([7], f.Player.allItems.Select(i => i.ItemNum));
        Assert.Equal(1, f.Rows[0].CurTaskNumber);
        f.Map.Driver.Wait(0.3);
        Assert.True(drop.IsDestroyed);
    }

    [Fact]
    public void Quitting_shows_the_loot_with_time_stopped_and_keeps_none_of_it()
    {
        using var f = new LootFight(5);
        f.Player.allItems.Add(Loot(3));
        var saves = SaveAndLoad.instance!;
        saves.bFightOk = false;
        var pane = f.Player.QuitFightPane!;
        pane.SetActive(true);
        var quit = pane.GetComponent<QuitFightPane>()!;
        Assert.Equal(0, f.Runtime.Time.Scale);
        Assert.Single(quit.AllItems!.Children);
        pane.SetActive(false);
        Assert.Equal(1, f.Runtime.Time.Scale);
        // Closing must clear the cells, or reopening would list the single item twice.
        Assert.Empty(quit.AllItems.Children);
        pane.SetActive(true);
        Assert.Single(quit.AllItems.Children);
        quit.OnQuitFightGame();
        Assert.Empty(saves.FightItem);
        Assert.False(saves.bFightOk);
        Assert.Equal(ScenesType.Games, GlobalGame.ScenesName);
    }

    [Theory]
    [InlineData(true, MapLevelType.MangShanZhen, new[] { MapLevelType.BuTianGe, MapLevelType.HeiFengShan })]
    [InlineData(false, MapLevelType.MangShanZhen, new MapLevelType[0])]
    [InlineData(true, FightMaps.NoUnlocks, new MapLevelType[0])]
    public void The_summary_lists_the_loot_cell_by_cell_and_its_button_banks_it_and_opens_what_a_victory_earns(bool won, MapLevelType map, MapLevelType[] opened)
    {
        using var f = new LootFight(6);
        var saves = SaveAndLoad.instance!;
        saves.CurBatMap = saves.CurBatMap with { MapLevelType = map };
        // Emptied so that the keys compared at the end are just those the button opened.
        saves.info.MapLockAll = [];
        saves.FightItem = [];
        f.Player.allItems.AddRange([Loot(1), Loot(2), Loot(3)]);
        f.Player.bSuccess = won;
        f.Player.SummaryPane!.SetActive(true);
        var pane = f.Player.SummaryPane.GetComponent<SummaryPane>()!;
        f.Map.Driver.Frame();
        Assert.Equal(won ? "胜利" : "失败", pane.SummaryTitle!.Text);
        // One frame in, the button is still hidden; it may be offered once the cells have been
        // filled in.
        Assert.False(pane.OkBtn!.Owner.ActiveSelf);
        f.Map.Driver.Wait(0.5);
        Assert.Equal(3, pane.FightAllItem!.Children.Count);
        Assert.True(pane.OkBtn.Owner.ActiveSelf);
        pane.OnClickOkBtn();
        // A second click must neither bank the loot again nor replace it with the now empty
        // allItems.
        pane.OnClickOkBtn();
        Assert.Equal([1, 2, 3], saves.FightItem.Select(i => i.ItemNum));
        // Set after a defeat too: losing keeps the loot and only withholds the maps.
        Assert.True(saves.bFightOk);
        Assert.Empty(f.Player.allItems);
        Assert.Equal(opened.Order(), saves.info.MapLockAll.Keys.Order());
    }
}
