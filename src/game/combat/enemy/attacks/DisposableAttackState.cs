using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>A last attack: the clip plays out, and <see cref="DestoryTimer"/> seconds later the enemy dies of it, drops and all.</summary>
public class DisposableAttackState : AniCharacterState
{
    public float DestoryTimer;
    public ClipTransition? Animation;

    bool bound;
    bool spent;
    bool leave;

    public override bool CanEnterState => control is not { IsDead: true } && !spent;

    protected override void OnWake() => Awake();

    /// <summary>Binds the end of the clip to the return to the default state.</summary>
    protected virtual void Awake()
    {
        if (bound || Animation is null) return;
        bound = true;
        Animation.Events.OnEnd += this.ReturnToDefault;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        // Without its clip the attack ends at the next step, once the tree has marked the enemy busy.
        leave = control is not null && !control.Play(Animation);
    }

    protected override void OnStep()
    {
        if (leave) this.ReturnToDefault();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        leave = false;
        spent = true;
        Invoke(nameof(OnSetEnemyLeft), DestoryTimer);
        // Entered by the tree's random attack, which marks the enemy busy: it is free for the moments it has left.
        if (control is not null) control.actionState = ActionState.MoveState;
    }

    /// <summary>The attack's end: the enemy's hit points fall to 0, which is its death like any other.</summary>
    public void OnSetEnemyLeft()
    {
        if (control?.EnemyAi is not { IsDestroyed: false } agent || control.IsDead) return;
        agent.EnemyHp = 0;
    }
}
