/*
 * Numbers the maps, map tasks, enemy grades and enemy modes explicitly, so inserting or reordering
 * members leaves the existing values unchanged.
 */
namespace Cloudstep.Game;

/// <summary>The fight maps.</summary>
public enum MapLevelType
{
    None = 500,
    MangShanZhen = 501,
    HeiFengShan = 502,
    JingLingChanYuan = 503,
    CangZhouGuiYu = 504,
    Map5 = 505,
    Map6 = 506,
    Map7 = 507,
    Map8 = 508,
    Map9 = 509,
    WuLingZon = 510,
    BuTianGe = 511,
    XuMiShan = 512,
    AdventurLowYiJi = 513,
    AdventurMidYiJi = 514,
    AdventurHigYiJi = 515,
    MapLevelMax = 9999999,
}

public enum MapTaskType
{
    None = 0,
    TaskKillType = 1,
    TaskTimerType = 2,
    TaskGatherType = 3,
}

/// <summary>
/// No member is 0, so a default EnemyGrade matches none of these names.
/// </summary>
public enum EnemyGrade
{
    NoneEnemy = 100,
    EtileEnemy = 200,
    BossEnemy = 300,
}

public enum EnemyMode
{
    MoveMode = 10,
    GuardMode = 20,
    EtileBossMode = 30,
}
