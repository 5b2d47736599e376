/*
 * Holds one enemy's level, fighting values and distances as a plain value; default(EnemyAttrInfo)
 * skips the initialisers, so its name is null rather than empty.
 */
namespace Cloudstep.Game;

/// <summary>An enemy's table row.</summary>
public record struct EnemyAttrInfo
{
    public int EnemyID;
    public string EnemyName = "";
    public EnemyGrade enemyGrade = EnemyGrade.NoneEnemy;
    public EnemyMode enemyMode = EnemyMode.MoveMode;
    public int EnemyLevel;
    public int EnemyHp;
    public int EnemyAttack;
    public int EnemyDEF;
    public float EnemySpeed;
    public float EnemyFoundDis;
    public float EnemyAttackDis;

    public EnemyAttrInfo() { }
}
