/*
 * Tests how tasks are chosen for a fight and how the player's task rows count, finish and pay. The
 * generator's OnInitialzedTaskPane fills the rows from the map's task list, or a test sets them
 * directly with OnSetCurMapTaskInfo. Kill and gathering events then arrive through the player,
 * timed rows advance with game time, and awards land in the player's allItems.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

public sealed class TaskTests
{
    /// <summary>
    /// An option of 0 makes a general task; any other value ties it to the enemy with that EnemyID.
    /// </summary>
    static MapTaskInfo Task(string name, MapTaskType type, int target, int option = 0, string award = "30002:5001;") => new()
    {
        MapLevelType = MapLevelType.MangShanZhen,
        MapTaskType = type,
        TaskName = name,
        TaskContent = name + "之事",
        TaskAward = award,
        TaskOkCondition = target,
        TaskOptionID = option,
    };

    [Fact]
    public void Three_tasks_of_different_names_come_from_the_general_tasks_and_the_picked_elites_own()
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var f = new LootFight(seed);
            var generator = f.Map.Generator;
            // Collects the enemy ids of the elites this seed placed. The search includes inactive
            // objects, since a room's map may not be switched on yet.
            var elites = generator.RoomList.Where(r => r.RoomTytpe == RoomAttrType.Elite)
                .Select(r => r.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true)!.EtileOrBossEnemy!)
                .Select(e => e.GetComponent<Control>()!.EnemyID).ToHashSet();
            Assert.NotEmpty(elites);
            // Only three names can be drawn: the two tasks called 甲 share one, and 丁 belongs to an
            // enemy that is not on the map. The random pick therefore has one possible set, in any
            // order.
            generator.LevelMapInfo.mapTasks =
            [
                Task("甲", MapTaskType.TaskKillType, 3), Task("甲", MapTaskType.TaskKillType, 5), Task("乙", MapTaskType.TaskGatherType, 2),
                Task("丙", MapTaskType.TaskTimerType, 9, elites.First()), Task("丁", MapTaskType.TaskKillType, 1, 424242),
            ];
            generator.OnInitialzedTaskPane();
            var names = f.Rows.Select(r => r.CurMapTask.TaskName).ToList();
            Assert.Equal(new[] { "甲", "乙", "丙" }.Order(), names.Order());
            f.Map.Driver.Frame();
            Assert.All(f.Rows, r => Assert.Equal(r.CurMapTask.TaskOkCondition.ToString(), r.TaskMaxNum!.Text));
        }
    }

    [Fact]
    public void A_row_counts_its_own_kind_finishes_once_at_its_target_and_pays_once_when_its_mark_ends()
    {
        using var f = new LootFight(2);
        var rows = f.Rows;
        // A target of 0 is not finished from the start; the row still waits for its first
        // gathering event.
        rows[0].OnSetCurMapTaskInfo(Task("零", MapTaskType.TaskGatherType, 0));
        rows[1].OnSetCurMapTaskInfo(Task("二", MapTaskType.TaskKillType, 2, award: "30002:5001;30006:1;"));
        rows[2].OnSetCurMapTaskInfo(Task("时", MapTaskType.TaskTimerType, 1000));
        f.Map.Driver.Frame();
        Assert.All(rows, r => Assert.Equal("0", r.TaskNum!.Text));

        f.Player.OnSetCurMapTaskFinishInfo(MapTaskType.TaskKillType);
        Assert.False(rows[0].bTaskFinishState);
        Assert.False(rows[1].bTaskFinishState);
        f.Player.OnSetCurMapTaskFinishInfo(MapTaskType.TaskGatherType);
        Assert.True(rows[0].bTaskFinishState);
        f.Player.OnSetCurMapTaskFinishInfo(MapTaskType.TaskKillType);
        // This third kill goes past the target of 2, and the row must stay at 2.
        f.Player.OnSetCurMapTaskFinishInfo(MapTaskType.TaskKillType);
        Assert.True(rows[1].bTaskFinishState);
        Assert.Equal("2", rows[1].TaskNum!.Text);
        Assert.True(rows[1].FinishLine!.ActiveSelf);

        // Emptied after the rows finish but before their marks end, so the later count of 3 holds
        // awards alone.
        f.Player.allItems.Clear();
        f.Map.Driver.Wait(1.5);
        // Row 0 pays one stack of stones, row 1 stones and an elixir; the timed row has counted the seconds.
        Assert.Equal([5001, 5001], f.Player.allItems.Where(i => i.ItemID == 5001).Select(i => i.ItemID));
        Assert.Single(f.Player.allItems, i => i.ItemType == ItemType.DanYao);
        Assert.Equal(3, f.Player.allItems.Count);
        // About 1.5 seconds have passed, so a counter of whole seconds may show 1 or 2.
        Assert.InRange(rows[2].CurTaskNumber, 1, 2);
        // Ending the mark a second time must not pay again.
        rows[1].OnFinishAnimaEnd();
        Assert.Equal(3, f.Player.allItems.Count);
    }
}
