/*
 * Follows the data manager through its life: start, new game, clearing, continuing, entering a
 * fight and granting the starting items. The order matters, because the build writes side files
 * for the current save slot and a later load reads them back for whichever slot
 * SaveAndLoad.SaveData names. The table texts come from one static fixture that the tests share
 * and can alter.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Content;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class DataLifeTests() : WorldFixture(Files)
{
    /// <summary>
    /// With changes the fixture in place, so a table set by one test remains for the next. The map
    /// is given by enum name and its task by number 501, and both mean the same map.
    /// </summary>
    static readonly TextFixture Files = new TextFixture(new ContentFiles())
        .With("LevelMapData", """[ { "MapLevelType": "MangShanZhen", "MapImage": "m", "MapName": "莽山镇", "MapContent": "c", "MapAwardList": "5001" } ]""")
        .With("LevelMapTaskData", """[ { "MapLevelType": 501, "TaskName": "t", "TaskAward": "30002:5" } ]""");

    [Fact]
    public void The_first_manager_stays_and_reads_the_start_tables_once()
    {
        Assert.Same(data, LoadDataManager.Instance);
        Assert.Equal(36, data.affixData.Count);
        var second = new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        // The second manager gives way to the first, and the frame lets its removal take effect
        // before the check.
        runtime.Frame(1 / 60.0);
        Assert.True(second.Owner.IsDestroyed);
        Assert.Same(data, LoadDataManager.Instance);
    }

    [Fact]
    public void A_new_game_keeps_its_world_in_the_side_files_and_a_continue_brings_it_back()
    {
        data.OnBuildAllSectANDAllSkill();
        Assert.Equal("莽山镇", data.GetLevelMapTypeData(MapLevelType.MangShanZhen).MapName);
        // The names are copied out now, because clearing empties the lists they come from.
        var sects = data.sectInfosData.Select(s => s.SectName).ToList();
        var books = data.Skill.Select(b => b.Name).ToList();

        data.OnClearSectInfosAndAllSkill();
        Assert.Empty(data.sectInfosData);
        Assert.Empty(data.Skill);
        // Clearing drops only what belongs to one game; the start tables stay loaded.
        Assert.Equal(36, data.affixData.Count);

        data.OnLoadFileData2SectAndAllSKill();
        Assert.Equal(sects, data.sectInfosData.Select(s => s.SectName));
        Assert.Equal(books, data.Skill.Select(b => b.Name));
        Assert.Equal(6, data.sectInfosData[0].CurSectBooks[TorwerLayer.fourthLayer].Count);
        // The build and the load both fill the maps, and the task must still be there once, not
        // twice.
        Assert.Single(data.GetLevelMapTypeData(MapLevelType.MangShanZhen).mapTasks);

        // This slot has no side files. Loading it must leave the lists empty and not keep the
        // sects and books of the slot before.
        SaveAndLoad.SaveData = "SaveData002";
        data.OnLoadFileData2SectAndAllSKill();
        Assert.Empty(data.sectInfosData);
        Assert.Empty(data.Skill);
    }

    [Fact]
    public void Every_entry_into_a_fight_reads_the_enemy_table_anew()
    {
        Files.With("EnemyAllData", """[ { "EnemyID": 1, "EnemyName": "稻草哨兵" } ]""");
        data.LoadAllMapConfigFile();
        Assert.Equal("稻草哨兵", data.GetIDToEnemyInfoData(1).EnemyName);
        // The same ID gets another name between two loads, so a cached table would still return
        // the first name.
        Files.With("EnemyAllData", """[ { "EnemyID": 1, "EnemyName": "鼬贼" } ]""");
        data.LoadAllMapConfigFile();
        Assert.Equal("鼬贼", data.GetIDToEnemyInfoData(1).EnemyName);
    }

    [Fact]
    public void The_starting_fates_put_their_items_into_the_bag()
    {
        data.OnBuildAllSectANDAllSkill();
        Info.StartFate = [.. data.affixData.Where(f => f.TitleStr is "武馆杂役" or "铁匠学徒" or "祖传旧物")];
        Info.OnSetFateItemData();

        // Three fates give four items: two Moves books, one piece of equipment and one LingBao, in
        // that order.
        Assert.Equal([SubItemType.Moves, SubItemType.Moves, SubItemType.Default, SubItemType.Default], Info.myBag.Select(i => i.subItemType));
        Assert.Equal([ItemType.Skill, ItemType.Skill, ItemType.Equipment, ItemType.LingBao], Info.myBag.Select(i => i.ItemType));
        Assert.All(Info.myBag.Take(2), b => Assert.Equal(10, b.ItemLevel));
        Assert.Empty(Errors);
    }
}
