using System.Numerics;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>True once the target is within attack reach; until then the enemy chases it.</summary>
public sealed class Seek : ConditionNode
{
    /// <summary>The aim point sits this high above the target's feet.</summary>
    static readonly Vector3 AimLift = new(0, 1, 0);

    public override bool Condition
    {
        get
        {
            var control = EnemyContext.Current;
            // Run without a target, the chase has nothing to follow.
            if (control.TargetObject is not { } target || target.Owner.IsDestroyed || control.EnemyAi is not { } agent) return false;
            var aim = target.Position + AimLift;
            if (Vector3.Distance(control.Transform.Position, aim) <= agent.AttackRange) return true;
            control.TargetPostion = aim;
            agent.SearchPath();
            return false;
        }
    }
}
