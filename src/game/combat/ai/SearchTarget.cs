using System.Numerics;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Wanders near the enemy, pausing at each point, and looks for a target within its search radius.</summary>
public sealed class SearchTarget : ConditionNode
{
    public float MinPauseTimer = 0.5f;
    public float MaxPauseTimer = 1;
    public int LayerMask;
    public float DesReachTime = -1;
    public float PauseTimer;

    public override bool Condition
    {
        get
        {
            var control = EnemyContext.Current;
            if (control.TargetObject is not null) return true;
            if (control.EnemyAi is { ReachedDestination: true } agent)
            {
                var now = (float)control.Runtime.Time.Time;
                if (DesReachTime < 0)
                {
                    DesReachTime = now;
                    PauseTimer = RandomHelper.GetRandomFloat(MinPauseTimer, MaxPauseTimer);
                }
                if (now - DesReachTime >= PauseTimer)
                {
                    TrySetTarget(control, agent);
                    DesReachTime = -1;
                }
            }
            return TargetCast.Find(control, LayerMask);
        }
    }

    /// <summary>A new wander point near the enemy, with a path searched at once.</summary>
    public static void TrySetTarget(Control control, EnemyAstartAi agent)
    {
        var p = control.Transform.Position;
        agent.Destination = WalkablePoints.Near(new Vector2(p.X, p.Y), agent.FoundRange, agent.MapCenter, agent.Bound);
        agent.SearchPath();
    }
}
