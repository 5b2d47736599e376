using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Game;

/// <summary>
/// A held clip: the enemy keeps turning to its target for <see cref="LoopTime"/> seconds, its effect (when it has
/// one) pointed the way it faces, then goes back to the default state.
/// </summary>
public class LoopActionState : AniCharacterState
{
    /// <summary>The effect's direction parameter for an enemy facing left, and for one facing right.</summary>
    public const float FacingLeft = -1, FacingRight = 1;

    public bool IsVFX;
    public EffectGraph? visualEffect;
    public string VFxPropertyName = "";
    public float LoopTime;
    public ClipTransition? Animation;
    public float Timer;

    bool bound;
    bool leave;

    public override bool CanEnterState => control is not { IsDead: true };

    protected override void OnWake()
    {
        if (bound || Animation is null) return;
        bound = true;
        // The end event fires on every update once its time has passed: at time 0 that is every frame of the clip.
        Animation.Events.EndEvent = new ClipEvent(0, OnLoopAnima);
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        Timer = 0;
        // Without its clip the hold cannot run: leave at the next step, once the tree has marked the enemy busy.
        leave = control is not null && !control.Play(Animation);
    }

    protected override void OnStep()
    {
        if (leave) this.ReturnToDefault();
    }

    /// <summary>Every frame of the clip: face the target, point the effect, and end once the time is up.</summary>
    public void OnLoopAnima()
    {
        if (!this.IsCurrent()) return;
        control!.OnSetEnemyFace();
        if (IsVFX && visualEffect is { IsDestroyed: false } && !string.IsNullOrEmpty(VFxPropertyName))
            visualEffect.SetFloat(VFxPropertyName, control.Transform.Mirrored ? FacingLeft : FacingRight);
        Timer += Runtime.Time.Delta;
        if (Timer >= LoopTime) this.ReturnToDefault();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Timer = 0;
        leave = false;
        // Entered by the tree's random attack, which marks the enemy busy: it is free again once the hold ends.
        if (control is not null) control.actionState = ActionState.MoveState;
    }
}
