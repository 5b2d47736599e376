using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Looks for a target within the enemy's search radius and makes the first one found its target.</summary>
internal static class TargetCast
{
    public static bool Find(Control control, int mask)
    {
        var agent = control.EnemyAi;
        if (agent is null) return false;
        var position = control.Transform.Position;
        var hit = PhysicsWorld.Of(control.Runtime).CircleCast(new Vector2(position.X, position.Y), agent.FoundRange, Vector2.Zero, float.PositiveInfinity, mask);
        if (hit is not { } found) return false;
        control.TargetObject = found.Transform;
        return true;
    }
}
