namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Reads the eight start tables, in this order; a faulty table stops the read of those after it.</summary>
    public void LoadDataFile()
    {
        LoadItemData.Equipments = LoadIAllTypeJsonData(LoadAllFileDataFields.Equiment, new Item());
        LoadItemData.Goods = LoadIAllTypeJsonData(LoadAllFileDataFields.Goods, new Item());
        LoadItemData.LingBao = LoadIAllTypeJsonData(LoadAllFileDataFields.LingBao, new Item());
        LoadItemData.Danyao = LoadIAllTypeJsonData(LoadAllFileDataFields.DaoYao, new Item());
        affixData = LoadIAllTypeJsonData(LoadAllFileDataFields.BornExperience, new affixInfo());
        AdventureData = LoadIAllTypeJsonData(LoadAllFileDataFields.AdventureData, new AdventureInfo());
        DailyTaskData = LoadIAllTypeJsonData(LoadAllFileDataFields.SectDailyTaskData, new SectTaskInfo());
        RewardTaskData = LoadIAllTypeJsonData(LoadAllFileDataFields.SectRewardTaskData, new SectTaskInfo());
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
        levelMapInfoData = LoadAllMapInfoJsonData(LoadAllFileDataFields.LevelMapData, LoadAllFileDataFields.LevelMapTaskData);
    }

    /// <summary>Continue: the sects and the catalogue come back from the slot's side files, then the map tables.</summary>
    public void OnLoadFileData2SectAndAllSKill()
    {
        sectInfosData.Clear();
        LoadItemData.Skill.Clear();
        var (sects, books) = SideFiles.Load();
        sectInfosData = sects ?? [];
        LoadItemData.Skill = books ?? [];
        levelMapInfoData = LoadAllMapInfoJsonData(LoadAllFileDataFields.LevelMapData, LoadAllFileDataFields.LevelMapTaskData);
    }

    /// <summary>Back to the title: the generated content goes; the tables stay.</summary>
    public void OnClearSectInfosAndAllSkill()
    {
        sectInfosData.Clear();
        LoadItemData.Skill.Clear();
    }

    /// <summary>Entry into a fight: the enemy table is read anew every time.</summary>
    public void LoadAllMapConfigFile() => AllEnemyInfoData = LoadIAllTypeJsonData(LoadAllFileDataFields.EnemyAllData, new EnemyAttrInfo());
}
