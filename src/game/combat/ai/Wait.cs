namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Holds the enemy still for <see cref="Duration"/> seconds, then lets it go and passes.</summary>
public sealed class Wait : LeafNode
{
    public float Duration;
    public float Timer;

    /// <summary>Holding its enemy still: it answered <see cref="Result.Pending"/> on its last tick.</summary>
    public bool Holding { get; private set; }

    /// <summary>Asked on the tick now running; the brain clears it before each tick.</summary>
    internal bool Asked;

    public override Result Execute()
    {
        var control = EnemyContext.Current;
        Asked = true;
        Timer += control.Runtime.Time.Delta;
        if (Timer < Duration)
        {
            control.CanMove = false;
            Holding = true;
            return Result.Pending;
        }
        Timer = 0;
        control.CanMove = true;
        Holding = false;
        return Result.Pass;
    }

    /// <summary>
    /// A wait the tree stopped asking about (its target went out of reach, say) lets its enemy go, so no enemy is
    /// left frozen; a guard, a busy enemy and a dead one stay as they are.
    /// </summary>
    internal void Release(Control control)
    {
        Holding = false;
        Timer = 0;
        if (control.IsDead || control.actionState == ActionState.SkillState) return;
        if (control.EnemyAi is { enemyMode: EnemyMode.GuardMode }) return;
        control.CanMove = true;
    }
}
