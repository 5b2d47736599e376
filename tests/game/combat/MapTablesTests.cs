/*
 * Checks the fight content tables against each other and against the code that reads them: map
 * levels and tasks, enemy rows, and the ids that maps, enemy lists and tasks refer to. The first
 * two tests load their tables under a ContentWorld; the third uses a FightMapFixture, since it has
 * to make enemies from templates to read their ids. FightEnemyLists is the roster that both the
 * enemy rows and the made enemies are compared with, so a new kind has to be added to the roster,
 * the table and the lists together.
 */
using System.Text.RegularExpressions;
using Cloudstep.Content.Fight;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Content;
using Xunit;

namespace Cloudstep.Tests.Game.Combat;

public sealed partial class MapTablesTests
{
    /// <summary>
    /// The table must list the maps in exactly this order, because the test compares sequences. The
    /// unlock order differs and is spelled out separately as a chain.
    /// </summary>
    static readonly MapLevelType[] Maps =
        [MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu, MapLevelType.WuLingZon, MapLevelType.BuTianGe, MapLevelType.XuMiShan];

    [GeneratedRegex("推荐等级：(\\d+)级")]
    private static partial Regex Recommended();

    /// <summary>
    /// Group 1 holds only the digits, so "推荐等级：12级" gives 12. Text without the phrase gives an
    /// empty group and int.Parse throws, which is why the test matches each map's text before it
    /// calls this.
    /// </summary>
    static int RecommendedLevel(LevelMapInfo map) => int.Parse(Recommended().Match(map.MapContent).Groups[1].Value);

    [Fact]
    public void Seven_maps_recommend_a_level_that_rises_along_the_unlock_chain_and_the_regular_maps_carry_tasks_of_all_three_kinds()
    {
        using var world = new ContentWorld(1);
        var maps = LoadDataManager.LoadAllMapInfoJsonData(LoadAllFileDataFields.LevelMapData, LoadAllFileDataFields.LevelMapTaskData);
        Assert.Equal(Maps, maps.Select(m => m.MapLevelType));
        foreach (var map in maps)
        {
            Assert.False(map.IsNullOrEmpty());
            Assert.True(map.MapLevel > 0);
            Assert.Matches(Recommended(), map.MapContent);
            // The dialog shows the award list as it stands: words, not codes.
            Assert.DoesNotMatch("\\d", map.MapAwardList);
            // The split between regular and special maps rests on the numeric order of the enum: a
            // map above CangZhouGuiYu skips the task checks below.
            if (map.MapLevelType > MapLevelType.CangZhouGuiYu) continue;
            Assert.True(map.mapTasks.Count >= 5);
            // Distinct and Order reduce the tasks to their kinds in enum order, so a missing kind
            // and an extra one both fail, while repeats of a kind do not matter.
            Assert.Equal([MapTaskType.TaskKillType, MapTaskType.TaskTimerType, MapTaskType.TaskGatherType], map.mapTasks.Select(t => t.MapTaskType).Distinct().Order());
            Assert.All(map.mapTasks, t => Assert.True(t.TaskOkCondition > 0 && !t.IsEmptyOrNull()));
        }
        // Each map opens after the one before it is won, and asks for more.
        var level = maps.ToDictionary(m => m.MapLevelType, RecommendedLevel);
        MapLevelType[] chain = [MapLevelType.MangShanZhen, MapLevelType.BuTianGe, MapLevelType.HeiFengShan, MapLevelType.XuMiShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu, MapLevelType.WuLingZon];
        // The chain is compared with its own sorted copy, so it fails as soon as a map recommends
        // less than the one before it: 10, 20, 30 passes and 10, 30, 20 fails.
        Assert.Equal(chain.Select(m => level[m]).Order(), chain.Select(m => level[m]));
        // A table map's own level is the level it recommends; a special map's enemies are made below it.
        Assert.All(maps.Where(m => m.MapLevelType <= MapLevelType.CangZhouGuiYu), m => Assert.Equal(m.MapLevel, level[m.MapLevelType]));
        Assert.All(maps.Where(m => m.MapLevelType > MapLevelType.CangZhouGuiYu), m => Assert.True(m.MapLevel < level[m.MapLevelType]));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Thirty_five_kinds_have_a_row_of_their_own_in_their_maps_id_range_with_the_grade_of_their_role()
    {
        using var world = new ContentWorld(1);
        world.Data.LoadAllMapConfigFile();
        var rows = world.Data.AllEnemyInfoData;
        Assert.Equal(35, rows.Count);
        // Ids must be unique before the lookups below, which use Single and throw on a second row
        // with the same id.
        Assert.Equal(rows.Count, rows.Select(e => e.EnemyID).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(e => e.EnemyName).Distinct().Count());
        // Both sides are sorted because table and roster may differ in order; a kind missing from
        // either side still fails.
        Assert.Equal(rows.Select(r => r.EnemyID).Order(), FightEnemyLists.AllKinds.Select(k => k.kind.Id).Order());
        foreach (var map in FightEnemyLists.Maps)
        {
            var row = (FightEnemyLists.Kind k) => rows.Single(r => r.EnemyID == k.Id);
            Assert.All(map.Regulars, k => Assert.Equal(EnemyGrade.NoneEnemy, row(k).enemyGrade));
            Assert.Equal((EnemyGrade.EtileEnemy, EnemyMode.EtileBossMode), (row(map.Elite).enemyGrade, row(map.Elite).enemyMode));
            // Elite and boss share one mode, so only the grade tells them apart.
            Assert.Equal((EnemyGrade.BossEnemy, EnemyMode.EtileBossMode), (row(map.Boss).enemyGrade, row(map.Boss).enemyMode));
            // A map's kinds share its id range, so each enemy's owner can tell where it lives by its id.
            var range = (int)map.Map < 502 ? 50 : (int)map.Map;
            // Integer division drops the last two digits of the id: 5012 gives 50, shared by the
            // maps numbered below 502, and 50207 gives 502, that map's own number.
            Assert.All(map.Regulars.Append(map.Elite).Append(map.Boss), k => Assert.Equal(range, k.Id / 100));
            // Regulars are the weakest, the boss the strongest.
            Assert.True(map.Regulars.Max(k => row(k).EnemyHp) < row(map.Elite).EnemyHp && row(map.Elite).EnemyHp < row(map.Boss).EnemyHp);
            Assert.True(map.RoomRegulars.Length >= 5);
        }
        // The distance at which an enemy finds its target must be strictly greater than its attack
        // distance; equal values fail.
        Assert.All(rows, e => Assert.True(e.EnemyLevel > 0 && e.EnemyHp > 0 && e.EnemyAttack > 0 && e.EnemySpeed > 0 && e.EnemyAttackDis > 0 && e.EnemyFoundDis > e.EnemyAttackDis));
    }

    // The first enemy identity found on a made enemy: its marker now, its controller once it has one.
    static int EnemyIdOf(SceneObject enemy)
    {
        // The id is found by reflection, through a public int field named EnemyID, so marker and
        // controller need no common base type. Component order decides when several have one.
        foreach (var component in enemy.Components)
            if (component.GetType().GetField("EnemyID") is { FieldType: var type } field && type == typeof(int))
                return (int)field.GetValue(component)!;
        throw new InvalidOperationException(enemy.Name + " carries no enemy id.");
    }

    [Fact]
    public void Every_id_a_map_a_list_or_a_task_names_is_in_its_table()
    {
        using var f = new FightMapFixture(1);
        var data = LoadDataManager.Instance!;
        // ToDictionary throws on a repeated id, so a duplicate row stops the test here.
        var enemies = data.AllEnemyInfoData.ToDictionary(e => e.EnemyID);
        foreach (var map in data.levelMapInfoData)
        {
            var roster = FightEnemyLists.Maps.Single(r => r.Map == map.MapLevelType);
            var regular = new List<Cloudstep.Platform.Assets.Template>();
            ToolsUtil.GetMapTypeNoneEnemyResource(map.MapLevelType, regular);
            // Regular templates come from a method that fills a list, elites and bosses from
            // assets named in the map's row. All three take one shape so that the same checks run
            // on each.
            var lists = new[] { (key: "regular", templates: regular, grade: EnemyGrade.NoneEnemy) }
                .Concat(new[] { (map.EtliteName, EnemyGrade.EtileEnemy), (map.BossName, EnemyGrade.BossEnemy) }
                    .Select(l => (key: l.Item1, templates: ResoureMgr.Instance.LoadAsset<EnemyList>(l.Item1)!.m_Enemylists, grade: l.Item2)));
            // Filled while the lists are walked and read by the task checks after them, so that
            // loop has to run first.
            var elites = new List<int>();
            foreach (var (key, templates, grade) in lists)
            {
                Assert.NotEmpty(templates);
                foreach (var template in templates)
                {
                    var made = template.Instantiate();
                    var id = EnemyIdOf(made);
                    // The made enemy is needed only for its id, so it is destroyed before the
                    // checks and does not pile up in the scene.
                    f.Runtime.Destroy(made);
                    Assert.True(enemies.TryGetValue(id, out var row), $"{map.MapName} {key}: no row {id}");
                    Assert.Equal(grade, row.enemyGrade);
                    Assert.Contains(id, roster.Regulars.Append(roster.Elite).Append(roster.Boss).Select(k => k.Id));
                    if (grade == EnemyGrade.EtileEnemy) elites.Add(id);
                }
            }
            foreach (var task in map.mapTasks)
            {
                // A task belongs to every run (0) or to a run that met one of the map's elites.
                Assert.True(task.TaskOptionID == 0 || elites.Contains(task.TaskOptionID), $"{task.TaskName}: {task.TaskOptionID}");
                foreach (var award in ToolsUtil.GetFateAttr(task.TaskAward))
                {
                    Assert.Contains(award.affixType, new[] { AllAffixType.LingShi, AllAffixType.Equip, AllAffixType.DanYao });
                    // Only a LingShi award's value is looked up as an item id; for the other two
                    // kinds the test checks nothing beyond the kind.
                    if (award.affixType == AllAffixType.LingShi) Assert.False(data.FindItemDataWithId(award.affixTypeValue.ToInt()).IsEmptyOrNull());
                }
            }
            // The pool of any run of a map with tasks holds three tasks of different names.
            foreach (var elite in map.mapTasks.Count == 0 ? [] : elites)
                Assert.True(map.mapTasks.Where(t => t.TaskOptionID == 0 || t.TaskOptionID == elite).Select(t => t.TaskName).Distinct().Count() >= 3);
        }
        // Read last, so that errors which were logged rather than thrown while loading or making
        // enemies also fail the test.
        Assert.DoesNotContain(f.Runtime.Log.Recent, l => l.level == LogLevel.Error);
    }
}
