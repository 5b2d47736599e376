using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Paths;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// A strike from behind: the enemy appears a step behind its target and, at <see cref="EventsTimes"/> of its clip,
/// strikes with a skill object that lasts <see cref="DestroyTime"/> seconds. The template's clip ends the state.
/// Without a target the state goes back to the default state at the next step.
/// </summary>
public class MoveAttackState : AniCharacterState
{
    /// <summary>How far behind the target the enemy appears.</summary>
    public const float BehindDistance = 1;
    /// <summary>How far inside its room's edge the enemy stays when it appears.</summary>
    const float RoomMargin = 0.5f;

    public ClipTransition? ClipTransition;
    public float EventsTimes;
    public float DestroyTime;
    public Transform? SkillPoint;
    public Template? Prefab;
    public bool CanMove;

    bool bound;
    bool noTarget;

    public override bool CanEnterState => control is not { IsDead: true };

    protected override void OnWake()
    {
        if (bound || ClipTransition is null) return;
        bound = true;
        ClipTransition.Events.Add(EventsTimes, OnCreateSkillPrefab);
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null) return;
        control.CanMove = CanMove;
        control.OnSetEnemyFace();
        control.actionState = ActionState.SkillState;
        noTarget = !control.HasTarget();
        if (noTarget) return;
        var target = control.TargetObject!;
        var side = target.Mirrored ? BehindDistance : -BehindDistance;
        control.Transform.Position = Behind(target.Position, side);
        control.Play(ClipTransition);
    }

    // The point a step behind the target, kept in the enemy's room and on walkable ground; the other side when
    // behind is blocked, and the enemy's own place when both are.
    Vector3 Behind(Vector3 target, float side)
    {
        var here = control!.Transform.Position;
        foreach (var s in (ReadOnlySpan<float>)[side, -side])
        {
            var p = new Vector2(target.X + s, target.Y);
            if (control.EnemyAi is { Bound: var bound, MapCenter: var center } && bound != Vector2.Zero)
                p.X = Math.Clamp(p.X, center.X - bound.X + RoomMargin, center.X + bound.X - RoomMargin);
            if (PathGraphs.Current.GetNearest(p) is { Walkable: false }) continue;
            return new Vector3(p, here.Z);
        }
        return here;
    }

    protected override void OnStep()
    {
        if (noTarget) this.ReturnToDefault();
    }

    /// <summary>The strike: the skill object appears on the enemy, knows its enemy, and goes after its time.</summary>
    public void OnCreateSkillPrefab()
    {
        if (!this.IsCurrent() || Prefab is null) return;
        var strike = Prefab.Instantiate(Owner);
        strike.Transform.Position = Transform.Position;
        strike.Transform.LocalEuler = Vector3.Zero;
        MountControlScript.HandDown(strike, control);
        Runtime.Destroy(strike, DestroyTime);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        noTarget = false;
        if (control is null) return;
        control.actionState = ActionState.MoveState;
        if (control.EnemyAi is { enemyMode: not EnemyMode.GuardMode } && !CanMove) control.CanMove = true;
    }
}
