using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>
/// A dash combo: a start clip, then travelling clips while the enemy runs to the destination the tree set (the
/// target's aim point), then an end clip, after which the enemy is free again. A travel that cannot arrive ends
/// after <see cref="MaxTravelTime"/>, so the enemy is never caught running for ever.
/// </summary>
public class DelayAttackCombState : AniCharacterState
{
    public ClipTransition? StartClip;
    public ClipTransition[] ProcessClip = [];
    public ClipTransition? EndClip;
    public bool CanMove;
    public int CurIndex;
    public bool BStart;
    /// <summary>Seconds of travel after which the enemy stops as if it had arrived.</summary>
    public float MaxTravelTime = 3;

    float travelled;
    bool bound;
    bool leave;

    public override bool CanEnterState => control is not { IsDead: true };

    protected override void OnWake() => Bind();

    void Bind()
    {
        if (bound) return;
        bound = true;
        if (StartClip is not null) StartClip.Events.OnEnd += StartTravel;
        foreach (var clip in ProcessClip) clip.Events.Add(0, CurrAnimation);
        if (EndClip is not null) EndClip.Events.OnEnd += Finish;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null) return;
        BStart = false;
        travelled = 0;
        control.OnSetEnemyFace();
        control.actionState = ActionState.SkillState;
        control.CanMove = CanMove;
        // A dash needs someone to dash at: without a target the enemy goes back to its default state at the next step.
        leave = !control.HasTarget();
        if (!leave && !control.Play(StartClip)) StartTravel();
    }

    // The end of the start clip: run. Without travelling clips the combo goes straight to its end.
    void StartTravel()
    {
        if (!this.IsCurrent() || BStart) return;
        if (ProcessClip.Length == 0)
        {
            End();
            return;
        }

        BStart = true;
        control!.Play(ProcessClip[CurIndex]);
    }

    protected override void OnStep()
    {
        if (leave)
        {
            this.ReturnToDefault();
            return;
        }
        if (control is null || !BStart || ProcessClip.Length == 0) return;
        travelled += Runtime.Time.Delta;
        // The end of the path counts as arrival: a destination off the walkable ground is never reached itself.
        var arrived = control.EnemyAi is not { } agent || agent.ReachedDestination || agent.ReachedEndOfPath || travelled >= MaxTravelTime;
        if (!arrived)
        {
            control.Play(ProcessClip[CurIndex]);
            return;
        }
        BStart = false;
        End();
    }

    void End()
    {
        if (!control!.Play(EndClip)) leave = true;
    }

    /// <summary>The start of each travelling clip: face the target again and take the next clip next time.</summary>
    public void CurrAnimation()
    {
        if (!this.IsCurrent()) return;
        control!.OnSetEnemyFace();
        if (ProcessClip.Length > 1) CurIndex = (CurIndex + 1) % ProcessClip.Length;
    }

    void Finish()
    {
        if (!this.IsCurrent()) return;
        control!.actionState = ActionState.MoveState;
        this.ReturnToDefault();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        leave = false;
        BStart = false;
        CurIndex = 0;
        if (control is null) return;
        control.actionState = ActionState.MoveState;
        control.CanMove = true;
    }
}
