/*
 * Gathers the table keys as compile-time constants, so that code can name a table without
 * repeating its text. Constant and key do not always match: Equiment stands for "Item_Equipments"
 * and DaoYao for "item_DanYao", so search for both when tracing a table.
 */
namespace Cloudstep.Game;

/// <summary>Asset keys of the data tables the manager reads.</summary>
static class DataFiles
{
    public const string Equiment = "Item_Equipments";
    public const string Goods = "Item_goods";
    /// <summary>
    /// The prefix is lower case here but upper case in the goods key, so a key cannot be built from
    /// a pattern.
    /// </summary>
    public const string LingBao = "item_LingBao";
    public const string DaoYao = "item_DanYao";
    public const string BornExperience = "born_experience";
    public const string AdventureData = "AdventureData";
    public const string SectDailyTaskData = "Sect_DailyTaskData";
    public const string SectRewardTaskData = "Sect_RewardTaskData";
    public const string LevelMapData = "LevelMapData";
    public const string LevelMapTaskData = "LevelMapTaskData";
    public const string EnemyAllData = "EnemyAllData";
    public const string Level = "Level";
    public const string PrefixName = "PrefixName";
    public const string SectNamePool = "SectNamePool";
    public const string ProPerWord = "ProPerWord";
    public const string CampWord = "CampWord";
    public const string SectBackWord = "SectBackWord";
    public const string AllSkill = "All_Skill";
    public const string PlotContent = "PlotContent";
}
