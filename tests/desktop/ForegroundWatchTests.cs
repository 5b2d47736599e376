using Cloudstep.Desktop.Loop;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Desktop;

public sealed class ForegroundWatchTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });
    readonly List<bool> notices = [];
    readonly ForegroundWatch watch;
    DateTime now = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public ForegroundWatchTests()
    {
        runtime.PauseChanged += notices.Add;
        watch = new ForegroundWatch(runtime);
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>Rests for <paramref name="secondsAsleep"/> of wall time, then looks.</summary>
    bool Look(bool minimised, double secondsAsleep = 1.0 / 60)
    {
        watch.Rest(now);
        now += TimeSpan.FromSeconds(secondsAsleep);
        return watch.Look(minimised, now);
    }

    [Fact]
    public void Minimising_goes_to_the_background_once_and_restoring_comes_back_once()
    {
        Assert.False(Look(false));
        Assert.True(Look(true));
        // Polled slowly and for long while minimised: still one notice, and no wake-up on the way back.
        Assert.True(Look(true, 0.1));
        Assert.True(Look(true, 60));
        Assert.True(runtime.InBackground);
        Assert.False(Look(false, 0.1));
        Assert.False(Look(false));
        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void Waking_from_sleep_is_a_trip_to_the_background_and_back_but_a_slow_frame_is_not()
    {
        Look(false);
        Look(false, ForegroundWatch.SleepGap.TotalSeconds - 0.5);
        // A frame that works for a minute between two looks, without resting.
        now += TimeSpan.FromMinutes(1);
        Assert.False(watch.Look(false, now));
        Assert.Empty(notices);
        Assert.False(Look(false, 3600));
        Assert.Equal([true, false], notices);
        Assert.False(runtime.InBackground);
    }
}
