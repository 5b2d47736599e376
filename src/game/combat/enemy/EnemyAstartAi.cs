using System.Numerics;
using Cloudstep.Platform.Paths;

namespace Cloudstep.Game;

/// <summary>
/// An enemy's legs and life: walks the room's path grid, holds the enemy's table row, attribute block and hit
/// points, and takes the player's skill hits.
/// </summary>
public sealed partial class EnemyAstartAi : PathAgent
{
    const float AgentSlowdown = 0.4f;
    const float AgentNextWaypoint = 0.5f;
    const float AgentEndReached = 0.6f;

    public Vector2 MapCenter;
    public Vector2 Bound;
    public int _EnemyID;
    public bool bIsPlayer, bSkillEnd;
    public EnemyAttrInfo EnemyInfo;
    public float FoundRange, AttackRange;
    public ParentProperty EnemyProperty = new();
    public int enemyLevel;
    public EnemyGrade enemyGrade = EnemyGrade.NoneEnemy;
    public EnemyMode enemyMode = EnemyMode.MoveMode;
    int enemyHp;

    /// <summary>Raised with the current and the maximum hit points whenever the hit points are set.</summary>
    public event Action<int, int>? UPDATEHEALTHYBAR;
    /// <summary>Raised with the damage of each player hit, before the hit points fall.</summary>
    public event Action<int>? UPDATEDAMAGEBAR;

    /// <summary>Current hit points, never below 0.</summary>
    public int EnemyHp
    {
        get => enemyHp;
        set
        {
            enemyHp = Math.Max(0, value);
            UPDATEHEALTHYBAR?.Invoke(enemyHp, EnemyProperty.Hp);
        }
    }

    public string EnemyName => string.IsNullOrEmpty(EnemyInfo.EnemyName) ? "" : EnemyInfo.EnemyName;

    public Vector2 Velocity2D => Velocity;

    /// <summary>True once the row and the attribute block are loaded.</summary>
    public bool IsLoaded { get; private set; }

    protected override void OnStart()
    {
        UpdateRotation = false;
        RepathInterval = 0;
        var row = LoadDataManager.Instance!.GetIDToEnemyInfoData(_EnemyID);
        EnemyInfo = row;
        EnemyProperty = OnInitialzeEnemyProprety(row);
        enemyMode = row.enemyMode;
        CanMove = enemyMode != EnemyMode.GuardMode;
        enemyGrade = row.enemyGrade;
        enemyLevel = (int)EnemyProperty.Level;
        IsLoaded = true;
        EnemyHp = EnemyProperty.Hp;
        var scale = Transform.LocalScale.X;
        FoundRange = row.EnemyFoundDis * scale;
        AttackRange = row.EnemyAttackDis * scale;
        MaxSpeed = row.EnemySpeed;
        SlowdownDistance = AgentSlowdown;
        PickNextWaypointDistance = AgentNextWaypoint;
        EndReachedDistance = AgentEndReached;
    }

    /// <summary>A player skill hits: the number shows first, then the hit points fall.</summary>
    public void OnCalcDamagePlayer2Enemy(ParentProperty attacker, List<AffixTypeData> SkillAttr)
    {
        var damage = SkillDamage(attacker, SkillAttr);
        UPDATEDAMAGEBAR?.Invoke(damage);
        EnemyHp = EnemyHp - damage;
    }
}
