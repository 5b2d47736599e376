/*
 * Checks the ranges, shares and repeatability of RandomHelper's draws. The helper is static and
 * draws from the current Runtime, so the seed given to that runtime decides the results. Share
 * tests count many draws and accept a band around the expected fraction, wide enough for chance
 * but narrow enough to catch a wrong weight.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Common;

public sealed class RandomHelperTests : GameTestBase
{
    const int Draws = 20_000;

    /// <summary>
    /// Equal bounds return that value, and crossed bounds return the second argument: (7, 3) gives
    /// 3. In (0, 1) only 0 can be drawn, because 1 is excluded.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(7, 3, 3)]
    [InlineData(0, 1, 0)]
    public void Integer_ranges_exclude_the_upper_bound_and_degenerate_ones_give_it(int min, int max, int expected)
    {
        for (var i = 0; i < 100; i++) Assert.Equal(expected, RandomHelper.GetRandomint(min, max));
        Assert.Equal(2f, RandomHelper.GetRandomFloat(2, 2));
        Assert.Equal(1f, RandomHelper.GetRandomFloat(3, 1));
    }

    [Fact]
    public void A_float_range_has_two_decimals_and_reaches_its_upper_bound()
    {
        var seen = new HashSet<float>();
        for (var i = 0; i < Draws; i++)
        {
            var f = RandomHelper.GetRandomFloat(0, 1);
            Assert.InRange(f, 0f, 1f);
            // Comparing to five places absorbs the error of widening a float such as 0.1f to
            // double.
            Assert.Equal(Math.Round(f, 2), f, 5);
            seen.Add(f);
        }
        // Hundredths from 0 to 1 make 101 values, so 20,000 draws would hit each about 198 times
        // if spread evenly. A missing end is then a fault in the range and not bad luck.
        Assert.Contains(1f, seen);
        Assert.Contains(0f, seen);
    }

    [Fact]
    public void Enum_picks_include_both_ends_alike()
    {
        var counts = new Dictionary<AllAffixType, int>();
        for (var i = 0; i < Draws; i++)
        {
            var code = RandomHelper.GetRandomRangeEnum(AllAffixType.AddAllEnemyDamage, AllAffixType.AddBOssEnemyDamage);
            counts[code] = counts.GetValueOrDefault(code) + 1;
        }
        Assert.Equal(4, counts.Count);
        // Four members share 20,000 draws, so each should get about 5,000 and may vary from 4,500
        // to 5,500. An end drawn at half weight would fall outside.
        Assert.All(counts.Values, n => Assert.InRange(n, Draws / 4 * 0.9, Draws / 4 * 1.1));
        for (var i = 0; i < 1000; i++)
            Assert.InRange(RandomHelper.GetRandomRangeEnum(StepsType.TianDownSteps, StepsType.TianJiSteps), StepsType.TianDownSteps, StepsType.TianJiSteps);
    }

    [Fact]
    public void Item_grades_follow_their_tier_shares()
    {
        var counts = new int[13];
        for (var i = 0; i < Draws; i++) counts[(int)RandomHelper.GetRandomItemSteps()]++;
        Assert.Equal(0, counts[0]);
        // These are shares per grade, with four grades to a tier: 4 * 0.1375 = 55%, then 35% and
        // 10%. The integer division (grade - 1) / 4 picks the tier, so grade 5 gives index 1.
        // Grade 0 must never be drawn.
        double[] shares = [0.1375, 0.0875, 0.025];
        for (var grade = 1; grade <= 12; grade++)
            Assert.InRange(counts[grade] / (double)Draws, shares[(grade - 1) / 4] * 0.85, shares[(grade - 1) / 4] * 1.15);
    }

    [Fact]
    public void The_experience_roll_falls_in_its_three_brackets()
    {
        // For 2 to 20 the brackets start at 2, 8 and 11, and the roll should fall in them 55%, 35%
        // and 10% of the time. The upper bound, 20, is never reached.
        int low = 0, mid = 0, high = 0;
        for (var i = 0; i < Draws; i++)
        {
            var e = RandomHelper.GetRandomExp(2, 20);
            Assert.Equal(MathF.Floor(e), e);
            if (e is >= 2 and < 8) low++;
            else if (e is >= 8 and < 11) mid++;
            else if (e is >= 11 and < 20) high++;
            else Assert.Fail($"{e} is outside the roll");
        }
        Assert.InRange(low / (double)Draws, 0.52, 0.58);
        Assert.InRange(mid / (double)Draws, 0.32, 0.38);
        Assert.InRange(high / (double)Draws, 0.08, 0.12);
    }

    /// <summary>
    /// Crossed bounds still pick one of three brackets, each returning its own start. For (30, 20)
    /// those are 30, 27 and the midpoint 25.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, new[] { 5f })]
    [InlineData(30f, 20f, new[] { 30f, 27f, 25f })]
    public void Brackets_that_meet_or_cross_give_their_lower_bound(float min, float max, float[] possible)
    {
        for (var i = 0; i < 500; i++) Assert.Contains(RandomHelper.GetRandomExp(min, max), possible);
    }

    [Fact]
    public void A_huge_roll_holds_within_range_instead_of_wrapping()
    {
        // The upper bound, 5e9, does not fit in an int, so the roll has to be capped. In these
        // float comparisons int.MaxValue becomes 2,147,483,648.
        for (var i = 0; i < 500; i++) Assert.InRange(RandomHelper.GetRandomExp(0, 5e9f), 0f, int.MaxValue);
        Assert.Equal(int.MaxValue, RandomHelper.GetRandomExp(float.PositiveInfinity, float.PositiveInfinity));
    }

    [Fact]
    public void A_seed_replays_every_draw_and_draws_allocate_nothing()
    {
        static float[] Run(int seed)
        {
            using var r = new Runtime(new RuntimeOptions { Seed = seed });
            return [RandomHelper.GetRandomint(0, 1000), RandomHelper.GetRandomFloat(), RandomHelper.GetRandomExp(2, 200), (float)RandomHelper.GetRandomItemSteps()];
        }
        Assert.Equal(Run(42), Run(42));
        Assert.NotEqual(Run(42), Run(43));
        // Run made other runtimes current and disposed them, so the test's own one is entered
        // again before more draws.
        runtime.Enter();

        // One enum draw beforehand keeps first-use allocations out of the measured loop.
        RandomHelper.GetRandomRangeEnum(StepsType.RenDownSteps, StepsType.RenJiSteps);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            RandomHelper.GetRandomint(0, 10);
            RandomHelper.GetRandomFloat(1, 2);
            RandomHelper.GetRandomExp(1, 50);
            RandomHelper.GetRandomRangeEnum(StepsType.RenDownSteps, StepsType.RenJiSteps);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void An_id_is_up_to_sixteen_lower_case_hex_digits()
    {
        // Shorter ids are allowed, so code that uses them cannot count on a fixed width of
        // sixteen.
        for (var i = 0; i < 200; i++) Assert.Matches("^[0-9a-f]{1,16}$", RandomHelper.GuidTo16String());
    }
}
