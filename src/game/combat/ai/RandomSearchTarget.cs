/*
 * Each check either re-searches the path while the agent travels or, on arrival, times a pause
 * whose start and length stay in fields between ticks.
 */
using System.Numerics;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Only wanders: true each time the enemy has paused at a point and picked the next.</summary>
public sealed class RandomSearchTarget : ConditionNode
{
    public float MinPauseTimer = 0.5f;
    public float MaxPauseTimer = 1;
    public float DesReachTime = -1;
    public float PauseTimer;

    public override bool Condition
    {
        get
        {
            var control = EnemyContext.Current;
            if (control.EnemyAi is not { } agent) return false;
            if (!agent.ReachedDestination && !agent.ReachedEndOfPath)
            {
                agent.SearchPath();
                return false;
            }
            var now = (float)control.Runtime.Time.Time;
            // Negative means no pause is running, so the length is drawn once per stop: stamped at
            // 10.0 with 0.7 drawn, checks fail until 10.7.
            if (DesReachTime < 0)
            {
                DesReachTime = now;
                PauseTimer = RandomHelper.GetRandomFloat(MinPauseTimer, MaxPauseTimer);
            }
            if (now - DesReachTime < PauseTimer) return false;
            var p = control.Transform.Position;
            // No path is searched here; a later check that finds the agent short of this point
            // does it.
            agent.Destination = WalkablePoints.Near(new Vector2(p.X, p.Y), agent.FoundRange, agent.MapCenter, agent.Bound);
            DesReachTime = -1;
            return true;
        }
    }
}
