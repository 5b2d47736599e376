using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// A shot that is spent on the hit it lands: it stops hurting and vanishes at once, and is gone a moment later
/// (long enough for whoever counts the hits to see it).
/// </summary>
public sealed class SkillBurstOnHit : Component
{
    /// <summary>Seconds a spent shot stays in the room, unseen and harmless.</summary>
    public const float SpentFor = 0.1f;
    EnemyAllAnySkill? skill;
    bool spent;

    protected override void OnWake()
    {
        skill = GetComponent<EnemyAllAnySkill>();
        if (skill is not null) skill.ONSKILLDESTROYEFFECTOR += Spent;
    }

    protected override void OnDestroy()
    {
        if (skill is not null) skill.ONSKILLDESTROYEFFECTOR -= Spent;
    }

    void Spent()
    {
        if (spent) return;
        spent = true;
        foreach (var collider in Owner.GetComponents<Collider>()) collider.Enabled = false;
        foreach (var child in Owner.Children) child.SetActive(false);
        Runtime.Destroy(Owner, SpentFor);
    }
}
