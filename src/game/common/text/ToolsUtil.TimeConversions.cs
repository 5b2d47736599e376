namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    const float SecondsPerHour = 3600f;
    const ulong SecondsPerLifeYear = 900;

    /// <summary>Hours played, to one decimal (ties to the even digit), the quotient taken in single precision.</summary>
    // The rounding is done on the exact value of the single-precision quotient: scaling it in single precision
    // would turn 0.05 (just above the tie) into a tie.
    public static float OnSecond2Hours(float Seconds) => (float)Math.Round((double)(Seconds / SecondsPerHour), 1, MidpointRounding.ToEven);

    /// <summary>A date as whole seconds of local time since 1 January of the year 1; 0 when it cannot be converted.</summary>
    public static ulong GetDateTimeFromseconds(DateTime Times)
    {
        try
        {
            return (ulong)(Times.ToLocalTime().Ticks / TimeSpan.TicksPerSecond);
        }
        catch (Exception e) when (e is ArgumentException or OverflowException)
        {
            return 0;
        }
    }

    /// <summary>Life time in seconds as years of age, 900 seconds a year, at least 1.</summary>
    public static int GetLifeTimeFromYearTime(ulong LifeTime) => LifeTime < SecondsPerLifeYear ? 1 : (int)(LifeTime / SecondsPerLifeYear);
}
