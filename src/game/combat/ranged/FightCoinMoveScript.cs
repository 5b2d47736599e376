using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>One object a gas thrower scatters: it flies in an arc to its spot and lies there; touching it is reported to its own thrower.</summary>
public sealed class FightCoinMoveScript : Component, ITriggerEnter
{
    public Vector3 TargetPostion;
    public float RangeDif = 0.5f;
    public float SpeedMult = 1;
    public float g = -9.8f;
    public float Speed = 10;
    public float Angle = 0.04f;
    public Vector3 quaternion;
    public Vector3 VertSpeed, Gravity;
    public float timer;
    public bool BStart;
    /// <summary>The thrower that scattered this object.</summary>
    public ThrowGasControlScript? Thrower;
    BallisticArc arc;

    public void OnSetTargetPosDistance(Vector3 target)
    {
        TargetPostion = target;
        arc = BallisticArc.Begin(Transform.Position, target, Speed, g);
        VertSpeed = arc.VertSpeed;
        timer = 0;
        BStart = true;
    }

    protected override void OnStep()
    {
        if (!BStart) return;
        var at = Transform.Position;
        BStart = !arc.Step(ref at, FrameClock.StepSeconds, SpeedMult, RangeDif);
        timer = arc.timer;
        Gravity = arc.Gravity;
        Transform.Position = at;
        Transform.LocalEuler = Headings.TurnTowards(Transform.LocalEuler, quaternion, Angle);
    }

    public void OnTriggerEnter(Collider other)
    {
        var thrower = Thrower ?? Owner.GetComponentInParent<ThrowGasControlScript>();
        thrower?.ONTOUCHTYPEHANDING?.Invoke(other);
    }
}
