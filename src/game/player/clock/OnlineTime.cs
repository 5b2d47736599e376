using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Dates from the online clock as the record keeps them: whole seconds of the device's local time since the
/// year 1. The device's offset from UTC is read from the platform's wall clock.
/// </summary>
public static class OnlineTime
{
    const int SecondsPerMinute = 60;

    /// <summary>The UTC answer as local seconds since the year 1; 0 when it cannot be converted.</summary>
    public static ulong ToLocalSeconds(DateTime utc)
    {
        var clock = Runtime.Current?.WallClock;
        var offset = clock is null ? TimeSpan.Zero : RoundToMinutes(clock.Now - clock.UtcNow);
        var ticks = DateTime.SpecifyKind(utc, DateTimeKind.Utc).Ticks + offset.Ticks;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks) return 0;
        return (ulong)(ticks / TimeSpan.TicksPerSecond);
    }

    /// <summary>The local calendar date of a stored second count.</summary>
    public static DateTime ToLocalDate(ulong seconds) =>
        new(Math.Min((long)Math.Min(seconds, long.MaxValue / TimeSpan.TicksPerSecond) * TimeSpan.TicksPerSecond, DateTime.MaxValue.Ticks), DateTimeKind.Local);

    static TimeSpan RoundToMinutes(TimeSpan span) =>
        TimeSpan.FromMinutes(Math.Round(span.TotalSeconds / SecondsPerMinute));
}
