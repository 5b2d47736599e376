/*
 * Holds one fixed string per fight map, with no logic, for code that looks up a map's list of
 * regular enemies.
 */
namespace Cloudstep.Game;

/// <summary>Keys of the regular-enemy lists of the seven fight maps.</summary>
public static class FightEnemyPrefab
{
    /// <summary>
    /// Spelled ManShanZhen, while FightTilePrefab spells its keys MangShanZhen, so no shared prefix
    /// builds both.
    /// </summary>
    public static readonly string ManShanZhenNoneEnemy = "ManShanZhenNoneEnemy";
    public static readonly string HeiFengShanNoneEnemy = "HeiFengShanNoneEnemy";
    public static readonly string JingLingChanYuanNoneEnemy = "JingLingChanYuanNoneEnemy";
    public static readonly string CangZhouGuiYuNoneEnemy = "CangZhouGuiYuNoneEnemy";
    public static readonly string WuLingZonNoneEnemy = "WuLingZonNoneEnemy";
    public static readonly string BuTianGeNoneEnemy = "BuTianGeNoneEnemy";
    public static readonly string XuMiShanNoneEnemy = "XuMiShanNoneEnemy";
}
