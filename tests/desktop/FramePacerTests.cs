using Cloudstep.Desktop.Loop;
using Xunit;

namespace Cloudstep.Tests.Desktop;

public sealed class FramePacerTests
{
    const int Rate = 60;
    const double Period = 1.0 / Rate, Tolerance = 1e-9;

    /// <summary>Runs frames that each take <paramref name="work"/> seconds; returns when each frame began.</summary>
    static List<double> Run(FramePacer pacer, double start, IEnumerable<double> work)
    {
        var begins = new List<double>();
        var now = start;
        foreach (var w in work)
        {
            var began = now;
            begins.Add(began);
            now += w;
            now += pacer.Wait(began, now, Rate);
        }
        return begins;
    }

    [Fact]
    public void Frames_keep_to_the_rate_without_drifting_whatever_each_one_costs()
    {
        var begins = Run(new FramePacer(), 100, [0.001, 0.015, 0.004, 0.0166, 0.0005, 0.010]);
        for (var i = 1; i < begins.Count; i++) Assert.Equal(100 + i * Period, begins[i], Tolerance);
    }

    [Fact]
    public void A_slightly_late_frame_is_made_up_but_a_stall_is_not_rushed_after()
    {
        // 1.5 periods late: the next frame starts at once and the one after is back on the old schedule.
        var begins = Run(new FramePacer(), 0, [0.005, Period * 1.5, 0.001, 0.001]);
        Assert.Equal(Period, begins[1], Tolerance);
        Assert.Equal(Period * 2.5, begins[2], Tolerance);
        Assert.Equal(Period * 3, begins[3], Tolerance);

        // Half a second stalled: no burst of catch-up frames, the schedule starts afresh.
        var stalled = Run(new FramePacer(), 0, [0.001, 0.5, 0.001, 0.001]);
        Assert.Equal(Period + 0.5, stalled[2], Tolerance);
        Assert.Equal(Period * 2 + 0.5, stalled[3], Tolerance);
    }

    [Fact]
    public void No_cap_means_no_wait_and_a_reset_forgets_the_schedule()
    {
        var pacer = new FramePacer();
        Assert.Equal(0, pacer.Wait(5, 5.002, 0));
        Assert.Equal(Period - 0.002, pacer.Wait(5, 5.002, Rate), Tolerance);
        pacer.Reset();
        Assert.Equal(Period, pacer.Wait(60, 60, Rate), Tolerance);
    }
}
