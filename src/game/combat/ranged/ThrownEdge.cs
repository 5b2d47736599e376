using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// A weapon's edge: it hurts the player once each time it meets it, and only while the weapon is out of its
/// holder's hand (thrown, lying, or flying home); held, it is part of its enemy and hurts nobody.
/// </summary>
public sealed class ThrownEdge : MountControlScript, ITriggerEnter
{
    SceneObject? holder;
    Collider? edge;

    protected override void OnWake()
    {
        holder = Owner.Parent;
        edge = GetComponent<Collider>();
    }

    protected override void OnStep()
    {
        if (edge is null) return;
        var thrown = Owner.Parent != holder;
        if (edge.Enabled != thrown) edge.Enabled = thrown;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag(EnemyAllAnySkill.PlayerTag)) SkillHits.HitPlayer(this, other.Transform);
    }
}
