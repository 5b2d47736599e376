namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Reads the eight start tables, in this order; a faulty table stops the read of those after it.</summary>
    public void LoadDataFile()
    {
        LoadItemData.Equipments = LoadIAllTypeJsonData(DataFiles.Equiment, new Item());
        LoadItemData.Goods = LoadIAllTypeJsonData(DataFiles.Goods, new Item());
        LoadItemData.LingBao = LoadIAllTypeJsonData(DataFiles.LingBao, new Item());
        LoadItemData.Danyao = LoadIAllTypeJsonData(DataFiles.DaoYao, new Item());
        affixData = LoadIAllTypeJsonData(DataFiles.BornExperience, new affixInfo());
        AdventureData = LoadIAllTypeJsonData(DataFiles.AdventureData, new AdventureInfo());
        DailyTaskData = LoadIAllTypeJsonData(DataFiles.SectDailyTaskData, new SectTaskInfo());
        RewardTaskData = LoadIAllTypeJsonData(DataFiles.SectRewardTaskData, new SectTaskInfo());
    }

    /// <summary>
    /// The data work of a new game: the sects with their own books, the catalogue, every sect's book tower and
    /// treasury, the two side files of the slot, and last the map tables, so the hub finds them as after a continue.
    /// </summary>
    public void OnBuildAllSectANDAllSkill()
    {
        sectInfosData = LoadAllSectJsonData();
        OnCreateAllSkillItem();
        OnSetAllSectInfoBookAndItems(sectInfosData);
        SideFiles.Save(sectInfosData, LoadItemData.Skill);
        levelMapInfoData = LoadAllMapInfoJsonData(DataFiles.LevelMapData, DataFiles.LevelMapTaskData);
    }

    /// <summary>Continue: the sects and the catalogue come back from the slot's side files, then the map tables.</summary>
    public void OnLoadFileData2SectAndAllSKill()
    {
        sectInfosData.Clear();
        LoadItemData.Skill.Clear();
        var (sects, books) = SideFiles.Load();
        sectInfosData = sects ?? [];
        LoadItemData.Skill = books ?? [];
        levelMapInfoData = LoadAllMapInfoJsonData(DataFiles.LevelMapData, DataFiles.LevelMapTaskData);
    }

    /// <summary>Back to the title: the generated content goes; the tables stay.</summary>
    public void OnClearSectInfosAndAllSkill()
    {
        sectInfosData.Clear();
        LoadItemData.Skill.Clear();
    }

    /// <summary>Entry into a fight: the enemy table is read anew every time.</summary>
    public void LoadAllMapConfigFile() => AllEnemyInfoData = LoadIAllTypeJsonData(DataFiles.EnemyAllData, new EnemyAttrInfo());
}
