using System.Numerics;

namespace Cloudstep.Game;

/// <summary>
/// A thrown object's flight under gravity from a start to a target: the start speed is chosen so that the object
/// lands on the target after |target − start| ÷ speed seconds. The flight ends once the object is within the
/// arrival distance of the target or its time is up (a step that would carry it past), and it then stands exactly on
/// the target. A zero-length flight, or one without speed, arrives at once; no position is ever NaN or infinite.
/// </summary>
public struct BallisticArc
{
    public Vector3 Target, VertSpeed, Gravity;
    public float g, timer, FlightTime;

    public static BallisticArc Begin(Vector3 from, Vector3 to, float speed, float g)
    {
        var span = Vector3.Distance(from, to);
        var arc = new BallisticArc { Target = to, g = float.IsFinite(g) ? g : 0 };
        if (!(speed > 0) || !float.IsFinite(speed) || !(span > 0) || !float.IsFinite(span)) return arc;
        var t = span / speed;
        arc.FlightTime = t;
        arc.VertSpeed = new Vector3((to.X - from.X) / t, (to.Y - from.Y) / t - 0.5f * arc.g * t, (to.Z - from.Z) / t);
        return arc;
    }

    /// <summary>
    /// Moves <paramref name="position"/> on by one step of <paramref name="dt"/> seconds at <paramref name="speedMult"/>
    /// times the flight's speed; true once it has arrived, and then it stands on the target.
    /// </summary>
    public bool Step(ref Vector3 position, float dt, float speedMult, float rangeDif)
    {
        var mult = float.IsFinite(speedMult) && speedMult > 0 ? speedMult : 1;
        if (FlightTime <= 0)
        {
            position = Target;
            return true;
        }
        timer += dt;
        Gravity = new Vector3(0, g * timer, 0);
        var next = position + (Gravity + VertSpeed * mult) * dt;
        // The time is measured at the flight's own speed: past it the object would step beyond the target.
        var over = timer * mult >= FlightTime;
        if (over || !float.IsFinite(next.X) || !float.IsFinite(next.Y) || !float.IsFinite(next.Z) || Vector3.Distance(next, Target) < rangeDif)
        {
            position = Target;
            return true;
        }
        position = next;
        return false;
    }
}
