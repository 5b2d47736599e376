using Cloudstep.Game;
using Cloudstep.Tests.Content;
using Xunit;

namespace Cloudstep.Tests.Game.Combat;

public sealed class MapTablesTests
{
    static readonly MapLevelType[] Maps =
        [MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu, MapLevelType.WuLingZon, MapLevelType.BuTianGe, MapLevelType.XuMiShan];

    [Fact]
    public void Seven_maps_name_their_level_their_lists_and_the_regular_maps_carry_tasks_of_all_three_kinds()
    {
        using var world = new ContentWorld(1);
        var maps = LoadDataManager.LoadAllMapInfoJsonData(LoadAllFileDataFields.LevelMapData, LoadAllFileDataFields.LevelMapTaskData);
        Assert.Equal(Maps, maps.Select(m => m.MapLevelType));
        foreach (var map in maps)
        {
            Assert.False(map.IsNullOrEmpty());
            Assert.True(map.MapLevel > 0);
            Assert.Contains("推荐等级：" + map.MapLevel + "级", map.MapContent);
            Assert.NotEmpty(map.BossName);
            Assert.NotEmpty(map.EtliteName);
            Assert.NotEmpty(ToolsUtil.GetFateAttr(map.MapAwardList));
            if (map.MapLevelType > MapLevelType.CangZhouGuiYu) continue;
            Assert.True(map.mapTasks.Count >= 5);
            Assert.Equal([MapTaskType.TaskKillType, MapTaskType.TaskTimerType, MapTaskType.TaskGatherType], map.mapTasks.Select(t => t.MapTaskType).Distinct().Order());
            Assert.All(map.mapTasks, t => Assert.True(t.TaskOkCondition > 0 && !t.IsEmptyOrNull()));
        }
        // Each map's level is the one its description recommends, and the levels rise along the unlock chain.
        Assert.True(maps[0].MapLevel < maps[5].MapLevel && maps[5].MapLevel < maps[1].MapLevel && maps[1].MapLevel < maps[6].MapLevel);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_first_maps_enemies_have_rows_and_no_other_rows_stand_in()
    {
        using var world = new ContentWorld(1);
        world.Data.LoadAllMapConfigFile();
        var all = world.Data.AllEnemyInfoData;
        var enemies = all.Where(e => e.EnemyID / 10 is 501 or 502 or 503).ToList();
        Assert.Equal(["稻草哨兵", "黄鼠狼贼", "酒坛小妖", "鬃猪", "雄鸡将军"], enemies.Select(e => e.EnemyName));
        Assert.Equal([EnemyGrade.NoneEnemy, EnemyGrade.NoneEnemy, EnemyGrade.NoneEnemy, EnemyGrade.EtileEnemy, EnemyGrade.BossEnemy], enemies.Select(e => e.enemyGrade));
        Assert.All(all, e => Assert.True(e.EnemyHp > 0 && e.EnemyAttack > 0 && e.EnemySpeed > 0 && e.EnemyAttackDis > 0));
        Assert.Equal(all.Count, all.Select(e => e.EnemyID).Distinct().Count());
    }
}
