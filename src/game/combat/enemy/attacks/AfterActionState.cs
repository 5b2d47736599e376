/*
 * Runs an attack in three phases, with Bstart true only during the held one. Entry marks the enemy
 * busy and plays the wind-up, whose end event starts the hold; OnStep times the hold and then
 * plays the finish, whose end event returns to the default state. When a clip cannot be played,
 * its end event is not awaited and the next phase follows at once.
 */
using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>
/// A channelled attack: a wind-up, a held phase of <see cref="Duration"/> seconds that ends early once the enemy's
/// shield breaks, and a finish (or, without one, straight back to the default state).
/// </summary>
public class AfterActionState : AniCharacterState
{
    public ClipTransition? BeforeAnimation;
    public ClipTransition? AfterAnimation;
    public ClipTransition? EndAnimation;
    public bool CanMove = true;
    public float Duration;
    public float Timer;
    public bool Bstart;

    bool bound;

    public override bool CanEnterState => control is not { IsDead: true };

    protected override void OnWake()
    {
        if (bound) return;
        bound = true;
        if (BeforeAnimation is not null) BeforeAnimation.Events.OnEnd += StartHold;
        if (EndAnimation is not null) EndAnimation.Events.OnEnd += this.ReturnToDefault;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null) return;
        Bstart = false;
        Timer = 0;
        control.actionState = ActionState.SkillState;
        control.CanMove = CanMove;
        if (!control.Play(BeforeAnimation)) StartHold();
    }

    void StartHold()
    {
        // An end event that arrives after the state was left, or during the hold, must not restart
        // it.
        if (!this.IsCurrent() || Bstart) return;
        Bstart = true;
        control!.Play(AfterAnimation);
    }

    protected override void OnStep()
    {
        if (control is null || !Bstart) return;
        control.Play(AfterAnimation);
        Timer += Runtime.Time.Delta;
        // With Duration 2 the hold lasts until Timer reaches 2, or until the first step that finds
        // MaskSkill false.
        if (Timer < Duration && control.MaskSkill) return;
        // Cleared before the finish plays, or the next step would play the hold clip over it.
        Bstart = false;
        Timer = 0;
        if (!control.Play(EndAnimation)) this.ReturnToDefault();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Bstart = false;
        Timer = 0;
        if (control is null) return;
        control.actionState = ActionState.MoveState;
        control.CanMove = true;
    }
}
