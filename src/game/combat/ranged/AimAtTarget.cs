using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Turns a skill object, before anything on it fires, so that straight ahead points at its enemy's target (the
/// middle of its body). Parts that mirror themselves with a left-facing enemy are turned so that they too point at it.
/// </summary>
public sealed class AimAtTarget : Component
{
    /// <summary>How far above the target's feet to aim.</summary>
    public float Lift = 0.3f;
    /// <summary>The parts below mirror themselves when their enemy faces left.</summary>
    public bool PartsMirror;
    /// <summary>The widest turn away from the enemy's facing, in degrees (a half turn aims anywhere).</summary>
    public float MaxTurn = 180;

    public override int ExecutionOrder => -100;

    protected override void OnStart()
    {
        var control = GetComponent<MountControlScript>()?.control ?? Owner.GetComponentInChildren<MountControlScript>()?.control;
        if (control?.TargetObject is not { } target || target.Owner.IsDestroyed) return;
        var to = target.Position + new Vector3(0, Lift, 0) - Transform.Position;
        if (to.X == 0 && to.Y == 0) return;
        var left = SkillObjects.FacesLeft(control);
        // The turn is measured from the way the enemy faces, and held to the widest turn either way.
        var facing = left ? 180f : 0f;
        var angle = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI;
        var turn = Math.Clamp(Headings.TurnTowards(facing, angle, 1) - facing, -MaxTurn, MaxTurn);
        // A mirrored part already points the way its enemy faces: it takes only the turn.
        var z = left && PartsMirror ? turn : facing + turn;
        Transform.LocalEuler = Transform.LocalEuler with { Z = z };
    }
}
