using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// Leaps at the spot where the target stood when the attack began, <see cref="RepeatCount"/> times: a wind-up, the
/// flight, a landing, and after the last a finish. Every leap lands on that spot; the attack needs a target to begin.
/// </summary>
public sealed class RepetitionAttackstate : AniCharacterState
{
    /// <summary>Within this of the spot a leap has landed.</summary>
    public const float LandDistance = 1;

    public ClipTransition? StarRepeatAnimation, ProcessAnimation, EndRepeetAnimation, EndAnimation;
    public float MaxDistance = 4;
    public int RepeatCount = 3;
    public int CurCount;
    public bool BStart;
    public Transform? Enemy;
    /// <summary>Seconds a leap over its whole span takes.</summary>
    public float Speed = 10;
    public Vector3 TargetPos;
    public float a, b, c, vx;
    LeapFlight flight;
    bool bound;

    public override bool CanEnterState => RangedStates.HasTarget(control);

    protected override void OnWake()
    {
        if (bound) return;
        bound = true;
        StarRepeatAnimation?.Events.Add(1, () => { if (Enabled) BeginLeap(); });
        if (EndRepeetAnimation is not null) EndRepeetAnimation.Events.OnEnd += () => { if (Enabled) RepeatAnimation(); };
        if (EndAnimation is not null) EndAnimation.Events.OnEnd += Finish;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null) return;
        control.actionState = ActionState.SkillState;
        Enemy = control.Transform;
        control.CanMove = false;
        TargetPos = control.TargetObject is { } t ? t.Position with { Z = 0 } : Enemy.Position;
        CurCount = 0;
        RepeatAnimation();
    }

    /// <summary>The next leap's wind-up, or after the last the finish.</summary>
    public void RepeatAnimation()
    {
        if (control is null || Enemy is null) return;
        // Without a landing clip the attack is a single leap.
        if (Valid(EndRepeetAnimation) is null && CurCount == 1)
        {
            Finish();
            return;
        }
        control.OnSetEnemyFace();
        flight = LeapFlight.Begin(Enemy.Position, TargetPos, Speed);
        (a, b, c, vx) = (flight.a, flight.b, flight.c, flight.vx);
        if (CurCount < RepeatCount)
        {
            if (Valid(StarRepeatAnimation) is { } windUp) control.AnimationPlayer?.Play(windUp);
            else BeginLeap();
            return;
        }
        if (Valid(EndAnimation) is { } end) control.AnimationPlayer?.Play(end);
        else Finish();
    }

    void BeginLeap()
    {
        if (control is null || Enemy is null) return;
        flight = LeapFlight.Begin(Enemy.Position, TargetPos, Speed);
        BStart = true;
    }

    static ClipTransition? Valid(ClipTransition? t) => t is { IsValid: true } ? t : null;

    protected override void OnStep()
    {
        if (!BStart || control is null || Enemy is null) return;
        if (Valid(ProcessAnimation) is { } air) control.AnimationPlayer?.Play(air);
        var at = flight.Step(FrameClock.StepSeconds, out var landed);
        Enemy.Position = at;
        if (!landed && Vector3.Distance(at, TargetPos) > LandDistance) return;
        BStart = false;
        CurCount++;
        if (Valid(EndRepeetAnimation) is { } land) control.AnimationPlayer?.Play(land);
        else RepeatAnimation();
    }

    void Finish()
    {
        if (!Enabled || control is null) return;
        control.actionState = ActionState.MoveState;
        control.StateMachine.ForceSetDefaultState();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        BStart = false;
        CurCount = 0;
        if (control is not null) RangedStates.GiveBack(control);
    }
}
