/*
 * Supplies keys for ResoureMgr.LoadAsset, which caches the load handle under the string until a
 * release or the next sweep. The caller picks the type: a key whose asset is of another type gives
 * null, just as a missing key does. A failed load isn't cached, so asking again goes back to the
 * store.
 */
namespace Cloudstep.Game;

/// <summary>Keys of the data and text files, the sprite atlases and a few templates.</summary>
public static class LoadAllFileDataFields
{
    public static readonly string BusinessItemTips = "BusinessItemTips";
    public static readonly string FightorMap = "FightorMap";
    /// <summary>
    /// The one-argument GetImageStrToSprite loads this key as a SpriteAtlas and takes item pictures
    /// from it by name.
    /// </summary>
    public static readonly string ItemAll = "ItemAll";
    public static readonly string SkillAll = "SkillAll";
    public static readonly string ManHead = "ManHead";
    public static readonly string WomanHead = "WomanHead";
    public static readonly string Level = "Level";
    public static readonly string PrefixName = "PrefixName";
    public static readonly string SectNamePool = "SectNamePool";
    public static readonly string ProPerWord = "ProPerWord";
    public static readonly string CampWord = "CampWord";
    public static readonly string SectBackWord = "SectBackWord";
    public static readonly string Equiment = "Item_Equipments";
    public static readonly string TipsEquiment = "tips_Equipments";
    public static readonly string Goods = "Item_goods";
    public static readonly string TipsGoods = "tips_goods";
    /// <summary>
    /// Prefix case varies among these keys ("Item_goods", "item_LingBao"), and the handle cache
    /// compares ordinally, so copy each string exactly instead of building it from a pattern.
    /// </summary>
    public static readonly string LingBao = "item_LingBao";
    public static readonly string TipsLingBao = "tips_LingBao";
    public static readonly string DaoYao = "item_DanYao";
    public static readonly string TipsDaoYao = "tips_DanYao";
    public static readonly string BornExperience = "born_experience";
    public static readonly string AdventureData = "AdventureData";
    public static readonly string LevelMapData = "LevelMapData";
    public static readonly string LevelMapTaskData = "LevelMapTaskData";
    public static readonly string EnemyAllData = "EnemyAllData";
    public static readonly string SectDailyTaskData = "Sect_DailyTaskData";
    public static readonly string SectRewardTaskData = "Sect_RewardTaskData";
    public static readonly string AllSkill = "All_Skill";
    public static readonly string RewardTaskItem = "RewardTaskItem";
    public static readonly string PortalObject = "PortalObject";
    public static readonly string PlotContent = "PlotContent";
    public static readonly string Gesture = "Gesture";
}
