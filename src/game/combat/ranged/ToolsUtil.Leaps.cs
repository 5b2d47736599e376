namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>Spans narrower than this are flown straight: no parabola stands on one x.</summary>
    public const float LeapMinSpan = 1e-3f;
    /// <summary>How far the middle point of a leap lies above (or, to the left, below) its start.</summary>
    const float LeapRise = 0.5f;
    /// <summary>The shortest a flight over a whole span may take, in seconds.</summary>
    const float LeapMinSeconds = 0.01f;

    /// <summary>
    /// The parabola y = a·x² + b·x + c of a leap from <paramref name="start"/> to <paramref name="end"/> through a third
    /// point half a span to the right of the start, and the x speed <paramref name="vx"/> that flies the span in
    /// <paramref name="Speed"/> seconds. A span too narrow for a parabola gives a = b = 0, c = the start's y and vx = 0:
    /// such a flight goes straight (<see cref="LeapFlight"/>). Every value is finite.
    /// </summary>
    public static void OnCalcDistance(System.Numerics.Vector3 start, System.Numerics.Vector3 end, float Speed, out float a, out float b, out float c, out float vx)
    {
        double x0 = start.X, y0 = start.Y, x1 = end.X, y1 = end.Y;
        var d = Math.Abs(x0 - x1);
        var seconds = Math.Max(LeapMinSeconds, float.IsFinite(Speed) ? Speed : LeapMinSeconds);
        if (!(d >= LeapMinSpan) || !double.IsFinite(d))
        {
            (a, b, c, vx) = (0, 0, (float)y0, 0);
            return;
        }
        var right = x0 < x1;
        vx = (float)((right ? d : -d) / seconds);
        var xm = x0 + d / 2;
        var ym = right ? y0 + LeapRise : y0 - LeapRise;
        // Divided differences: finite for any three distinct x, which a span wider than the minimum always gives,
        // also where the start's and end's x are equal in size and opposite in sign.
        var slopeEnd = (y1 - y0) / (x1 - x0);
        var slopeMid = (ym - y0) / (xm - x0);
        var qa = (slopeEnd - slopeMid) / (x1 - xm);
        var qb = slopeEnd - qa * (x0 + x1);
        a = (float)qa;
        b = (float)qb;
        c = (float)(y0 - qa * x0 * x0 - qb * x0);
    }
}
