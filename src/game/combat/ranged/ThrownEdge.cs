using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>A weapon's edge hurts only while the weapon is out of its holder's hand: thrown, lying, or flying home.</summary>
public sealed class ThrownEdge : Component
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
}
