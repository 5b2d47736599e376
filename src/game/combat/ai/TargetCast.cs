using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Looks for a target within the enemy's search radius and makes the first one found its target.</summary>
internal static class TargetCast
{
    // A circle cast that does not move reports what overlaps it; the overlap query answers the same without the
    // sweep's bookkeeping, so a search allocates nothing.
    public static bool Find(Control control, int mask)
    {
        var agent = control.EnemyAi;
        if (agent is null) return false;
        var position = control.Transform.Position;
        var hit = PhysicsWorld.Of(control.Runtime).OverlapCircle(new Vector2(position.X, position.Y), MathF.Max(agent.FoundRange, MinRadius), mask);
        if (hit is null) return false;
        control.TargetObject = hit.AttachedBody?.Transform ?? hit.Transform;
        return true;
    }

    const float MinRadius = 1e-4f;
}
