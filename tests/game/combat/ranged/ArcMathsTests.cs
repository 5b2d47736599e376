/*
 * Checks the arithmetic behind fans of shots, leaps and thrown objects, without a scene or a
 * runtime. The flights are stepped at 0.02 s until they report arrival, with a step limit so that
 * one that fails to arrive cannot hang the test. Along the way each position must be finite, and
 * the last one must equal the target exactly, which a flight can promise only if its final step
 * sets the end point and does not add one more increment.
 */
using System.Numerics;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>The fan, the leap parabola and the thrown arc: where they point, that they end on their target, and that they stay finite.</summary>
public sealed class ArcMathsTests
{
    /// <summary>
    /// Odd ways go up from the middle and even ways go down, a step further each pair. Way 5 is
    /// three steps up, 10 + 3 * 3 = 19; way 4 is two steps down, 10 - 2 * 3 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3, 10)]
    [InlineData(1, 10, 3, 13)]
    [InlineData(2, 10, 3, 7)]
    [InlineData(4, 10, 3, 4)]
    [InlineData(5, 10, 3, 19)]
    public void A_fan_alternates_about_its_middle(int way, float middle, float step, float expected) =>
        Assert.Equal(expected, ToolsUtil.GetShiftedAngle(way, middle, step));

    [Fact]
    public void A_leap_to_the_right_peaks_half_a_unit_over_level_ground()
    {
        ToolsUtil.OnCalcDistance(Vector3.Zero, new Vector3(2, 0, 0), 10, out var a, out var b, out var c, out var vx);
        // The path is y = a*x*x + b*x + c. At x = 1 this gives -0.5 + 1 = 0.5, and two units in 10
        // s make a speed of 0.2.
        Assert.Equal((-0.5f, 1f, 0f, 0.2f), (a, b, c, vx));
        var flight = LeapFlight.Begin(Vector3.Zero, new Vector3(2, 0, 0), 10);
        var mid = Vector3.Zero;
        // 250 steps of 0.02 s are 5 s, half of the leap, so the flight should be at its peak.
        for (var i = 0; i < 250; i++) mid = flight.Step(0.02f, out _);
        Assert.Equal(1, mid.X, 3);
        Assert.Equal(0.5f, mid.Y, 3);
    }

    // Spans where the textbook formula divides by zero: one x, opposite x, and no length at all.
    [Theory]
    [InlineData(3, 0, 3, 4)]
    [InlineData(-3, 0, 3, 1)]
    [InlineData(3, 1, -3, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1000, 2, -999.5f, 7)]
    public void Every_leap_is_finite_and_lands_on_its_end(float x0, float y0, float x1, float y1)
    {
        var start = new Vector3(x0, y0, 0);
        var end = new Vector3(x1, y1, 0);
        ToolsUtil.OnCalcDistance(start, end, 0.8f, out var a, out var b, out var c, out var vx);
        Assert.All(new[] { a, b, c, vx }, v => Assert.True(float.IsFinite(v)));
        var flight = LeapFlight.Begin(start, end, 0.8f);
        var landed = false;
        var steps = 0;
        var at = start;
        while (!landed && steps++ < 1000)
        {
            at = flight.Step(0.02f, out landed);
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y), $"step {steps}: {at}");
        }
        Assert.True(landed);
        // 0.8 s is 40 steps of 0.02 s; one more is allowed for rounding in the summed time.
        Assert.True(steps <= 41, $"{steps} steps for a 0.8 s leap");
        Assert.Equal(end, at);
    }

    [Fact]
    public void A_throw_of_ten_units_takes_a_second_and_rises_at_first()
    {
        var arc = BallisticArc.Begin(Vector3.Zero, new Vector3(10, 0, 0), 10, -9.8f);
        Assert.Equal(1, arc.FlightTime, 4);
        // With one second in the air under 9.8 of gravity, the rise must take half of it: 9.8 *
        // 0.5 = 4.9.
        Assert.Equal(4.9f, arc.VertSpeed.Y, 4);
    }

    // Throws whose last step would carry them past the target, whose target is where they start, or that have no speed.
    [Theory]
    [InlineData(10, 0, 10, 0.5f, 1)]
    [InlineData(10, 0, 10, 0.01f, 1)]
    [InlineData(0.3f, 0.1f, 10, 0.01f, 1)]
    [InlineData(0, 0, 10, 0.5f, 1)]
    [InlineData(5, 5, 0, 0.5f, 1)]
    [InlineData(5, -3, 40, 0.01f, 3)]
    public void Every_throw_ends_on_its_target(float tx, float ty, float speed, float rangeDif, float speedMult)
    {
        var target = new Vector3(tx, ty, 0);
        var arc = BallisticArc.Begin(Vector3.Zero, target, speed, -9.8f);
        var at = Vector3.Zero;
        var steps = 0;
        var arrived = false;
        while (!arrived && steps++ < 500)
        {
            // Step moves the position through the ref argument and returns true once it has
            // arrived.
            arrived = arc.Step(ref at, 0.02f, speedMult, rangeDif);
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y), $"step {steps}: {at}");
        }
        Assert.True(arrived);
        Assert.Equal(target, at);
        // A larger speedMult shortens the allowed time in proportion, with one step of grace. A
        // flight of 1 s at multiplier 1 may take 51 steps, 1.02 s against a limit of 1.021 s.
        Assert.True(steps * 0.02f <= arc.FlightTime / speedMult + 0.021f, $"{steps} steps");
    }
}
