/*
 * Pins the experience curve to fixed values, then checks the tick range derived from it.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Common;

public sealed class ExperienceCurveTests : GameTestBase
{
    /// <summary>
    /// Levels 453 and 454 lie on either side of 2^32 (4,294,967,296), where 32-bit arithmetic would
    /// wrap. The last row must stop at the ulong maximum.
    /// </summary>
    [Theory]
    [InlineData(0u, 100UL)]
    [InlineData(1u, 191UL)]
    [InlineData(2u, 743UL)]
    [InlineData(10u, 48_215UL)]
    [InlineData(100u, 46_022_915UL)]
    [InlineData(453u, 4_276_249_247UL)]
    [InlineData(454u, 4_304_630_879UL)]
    [InlineData(1000u, 46_000_229_915UL)]
    [InlineData(uint.MaxValue, ulong.MaxValue)]
    public void The_curve_is_exact_in_64_bits_and_does_not_wrap(uint level, ulong need) =>
        Assert.Equal(need, calcLevelMaxExp.instance.CalcMaxExp(level));

    [Fact]
    public void The_tick_range_is_a_hundredth_and_a_tenth_of_the_curve_plus_a_small_draw()
    {
        calcLevelMaxExp.instance.CalcMinAndMaxExp(0, out var min0, out var max0);
        Assert.Equal((1L, 10L), (min0, max0));
        var mins = new HashSet<long>();
        for (var i = 0; i < 400; i++)
        {
            calcLevelMaxExp.instance.CalcMinAndMaxExp(10, out var min, out var max);
            // The need at level 10 is 48,215, giving 482 and 4,821. The draws therefore add 1 to 4
            // and 1 to 49.
            Assert.InRange(min, 483, 486);
            Assert.InRange(max, 4_822, 4_870);
            mins.Add(min);
        }
        Assert.Equal(4, mins.Count);
    }
}
