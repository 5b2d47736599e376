using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>An attack of one clip: faces the target, stands for the clip and goes back to the default state at its end.</summary>
public class BasicActionState : AniCharacterState
{
    public ClipTransition? Animation;

    bool bound;

    /// <summary>A dead enemy starts no attack, and an attack needs a target that is still there.</summary>
    public override bool CanEnterState => control is { IsDead: false, TargetObject: { } target } && !target.Owner.IsDestroyed;

    protected override void OnWake() => Awake();

    /// <summary>Binds the end of the clip to the return to the default state.</summary>
    protected virtual void Awake()
    {
        if (bound || Animation is null || control is null) return;
        bound = true;
        Animation.Events.OnEnd += control.StateMachine.ForceDefault;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null) return;
        control.OnSetEnemyFace();
        control.actionState = ActionState.SkillState;
        control.CanMove = false;
        if (Animation is { IsValid: true } && control.AnimationPlayer is { } player) player.Play(Animation);
        else control.StateMachine.ForceSetDefaultState();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (control is null) return;
        control.actionState = ActionState.MoveState;
        if (control.EnemyAi is { enemyMode: not EnemyMode.GuardMode }) control.CanMove = true;
    }
}
