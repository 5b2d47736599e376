/*
 * Supplies the strings that callers hand to ResoureMgr.Instantiate or CreatAssetsObject, which
 * pass them unchanged to the asset store. Nothing checks them at compile time: a key that yields
 * no template gives null from those calls, and CreateObject2Parent also logs a warning. The fields
 * are readonly rather than const, so they can't serve as case labels or attribute arguments.
 */
namespace Cloudstep.Game;

/// <summary>Template keys of the hub, its widgets and shared effects.</summary>
public static class GamesPrefab
{
    /// <summary>
    /// Case matters: the pool map compares keys ordinally, so "Business" would open a separate pool
    /// from "business".
    /// </summary>
    public static readonly string BusinessScence = "business";
    public static readonly string PlayerAttrScence = "PlayerProperty";
    public static readonly string BattleScence = "BattleScence";
    public static readonly string CaveScence = "CaveScence";
    public static readonly string BarScence = "BarScence";
    public static readonly string RuinsScence = "RuinsScence";
    public static readonly string UintedScence = "UintedScence";
    public static readonly string Adventure = "Adventure";
    public static readonly string DanItem = "DanItem";
    public static readonly string DanInfoItem = "DanInfo";
    public static readonly string DuJiePane = "DUJieObject";
    public static readonly string GlobalSetPane = "GlobalSetUiManage";
    public static readonly string SkillItem = "SkillItem";
    /// <summary>
    /// The string is what gets looked up, not the field name, so the template must be registered
    /// under exactly this spelling.
    /// </summary>
    public static readonly string MagicItem = "MagicIten";
    public static readonly string SectHallScence = "SectHallObject";
    public static readonly string SectTreasuryScence = "SectTreasuryObject";
    public static readonly string SectBookTowerScence = "SectBookTowerObject";
    public static readonly string SectCloseChamberScence = "SectCloserObject";
    public static readonly string SectTaskTowerScence = "SectTaskTowerObject";
    public static readonly string SectAllItemPane = "DealItemTips";
    public static readonly string MailItemObject = "MailItem";
    public static readonly string TipsObject = "TipsObject";
    public static readonly string Tooltips = "Tooltips";
    public static readonly string TipsLineObject = "TipsLineObject";
    public static readonly string HitPrefab = "Hit";
    public static readonly string DamagePrefab = "DamageShowUiBar";
    public static readonly string DropItem = "DropItem";
    public static readonly string MapLine = "MapLine";
    public static readonly string ReviveVideoPane = "ReviveVideoPane";
    public static readonly string MailObject = "MailObject";
}
