namespace Cloudstep.Game;

/// <summary>What the ranged attack states share: whom they aim at and how they give the enemy back.</summary>
public static class RangedStates
{
    /// <summary>A living enemy with a target still in play.</summary>
    public static bool HasTarget(Control? control) =>
        control is { IsDestroyed: false, IsDead: false, TargetObject: { } target } && !target.Owner.IsDestroyed;

    /// <summary>The enemy may act and walk again (a guard stays where it stands).</summary>
    public static void GiveBack(Control control, bool walk = true)
    {
        control.actionState = ActionState.MoveState;
        if (walk && control.EnemyAi is { enemyMode: not EnemyMode.GuardMode }) control.CanMove = true;
        if (control.Animator is { } animator) animator.Enabled = true;
    }
}
