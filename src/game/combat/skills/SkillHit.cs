using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>Where every hit of a player skill goes: the enemy's agent, with the player's attributes and the skill's affixes.</summary>
public static class SkillHit
{
    /// <summary>The hurt box of an enemy, met by projectiles and areas.</summary>
    public const string EnemyTag = "Enemy";
    /// <summary>An enemy's body, met by particles and chains.</summary>
    public const string MonsterTag = "Monster";

    /// <summary>Hits the enemy that <paramref name="touched"/> is or belongs to; false when it is no enemy's, or there is no fighter to strike.</summary>
    public static bool Deal(SceneObject touched, SkillInfo skill)
    {
        if (AgentOf(touched) is not { } agent || agent.IsDestroyed) return false;
        if (FightPlayerInfo.Instance?.PlayerProperty is not { } attacker) return false;
        agent.OnCalcDamagePlayer2Enemy(attacker, skill.SkillAttr ?? []);
        return true;
    }

    /// <summary>The path agent of an enemy part: on the part or above it, as a hurt box belongs to its body, or below a body.</summary>
    public static EnemyAstartAi? AgentOf(SceneObject touched) =>
        touched.GetComponentInParent<EnemyAstartAi>() ?? touched.GetComponentInChildren<EnemyAstartAi>();

    /// <summary>
    /// Whether a projectile or an area passing through <paramref name="other"/> meets an enemy there: its hurt box,
    /// or its body when it has no hurt box, so that an enemy with both is met once.
    /// </summary>
    public static bool IsHurtBox(Collider other)
    {
        if (other.CompareTag(EnemyTag)) return true;
        return other.Owner.CompareTag(MonsterTag) && !HasHurtBox(other.Owner);
    }

    // Walked by hand, as every pass of a projectile through an enemy's body asks: a list of the colliders would be
    // made anew each time.
    static bool HasHurtBox(SceneObject body)
    {
        if (!body.ActiveSelf) return false;
        if (body.CompareTag(EnemyTag) && body.GetComponent<Collider>() is not null) return true;
        foreach (var child in body.Children)
            if (HasHurtBox(child)) return true;
        return false;
    }

    /// <summary>The enemy body (tagged "Monster") that something touched is or belongs to.</summary>
    public static SceneObject? EnemyOf(SceneObject touched)
    {
        for (var o = touched; o is not null; o = o.Parent)
            if (o.CompareTag(MonsterTag)) return o;
        return null;
    }
}
