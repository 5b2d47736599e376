using System.Numerics;

namespace Cloudstep.Game;

/// <summary>
/// One flight along a leap's parabola (<see cref="ToolsUtil.OnCalcDistance"/>): x moves at the arc's speed and y
/// follows the curve. A flight that reaches or passes its end's x lands on the end, so no leap overshoots and flies
/// on; a span too narrow for a parabola is flown straight in the same time.
/// </summary>
public struct LeapFlight
{
    public Vector3 Start, End;
    public float a, b, c, vx;
    float x, elapsed, seconds;

    public static LeapFlight Begin(Vector3 start, Vector3 end, float speed)
    {
        ToolsUtil.OnCalcDistance(start, end, speed, out var a, out var b, out var c, out var vx);
        var span = MathF.Abs(end.X - start.X);
        return new LeapFlight
        {
            Start = start with { Z = 0 },
            End = end with { Z = 0 },
            a = a,
            b = b,
            c = c,
            vx = vx,
            x = start.X,
            seconds = vx != 0 ? span / MathF.Abs(vx) : MathF.Max(speed, 0.01f),
        };
    }

    public readonly bool IsStraight => vx == 0;

    /// <summary>Moves the flight on by <paramref name="dt"/> seconds; the position afterwards, the end once landed.</summary>
    public Vector3 Step(float dt, out bool landed)
    {
        elapsed += dt;
        if (IsStraight)
        {
            var t = seconds > 0 ? Math.Clamp(elapsed / seconds, 0, 1) : 1;
            landed = t >= 1;
            return landed ? End : Vector3.Lerp(Start, End, t);
        }
        x += dt * vx;
        landed = vx > 0 ? x >= End.X : x <= End.X;
        if (landed) return End;
        var y = a * x * x + b * x + c;
        // Float error far from the origin must not throw a flyer out of the room.
        if (!float.IsFinite(y)) return Vector3.Lerp(Start, End, Math.Clamp(elapsed / seconds, 0, 1));
        return new Vector3(x, y, 0);
    }
}
