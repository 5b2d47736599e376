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
    public void Every_enemy_row_is_whole_and_the_first_maps_five_are_there()
    {
        using var world = new ContentWorld(1);
        world.Data.LoadAllMapConfigFile();
        var enemies = world.Data.AllEnemyInfoData;
        var first = enemies.Take(5).ToList();
        Assert.Equal(["稻草哨兵", "黄鼠狼贼", "酒坛小妖", "鬃猪", "雄鸡将军"], first.Select(e => e.EnemyName));
        Assert.Equal([EnemyGrade.NoneEnemy, EnemyGrade.NoneEnemy, EnemyGrade.NoneEnemy, EnemyGrade.EtileEnemy, EnemyGrade.BossEnemy], first.Select(e => e.enemyGrade));
        Assert.All(enemies, e => Assert.True(e.EnemyHp > 0 && e.EnemyAttack > 0 && e.EnemySpeed > 0 && e.EnemyAttackDis > 0, e.EnemyName));
        Assert.Equal(enemies.Count, enemies.Select(e => e.EnemyID).Distinct().Count());
    }
}
