namespace Cloudstep.Game;

/// <summary>The one-second accumulator of the world's ticks.</summary>
internal static class OneSecond
{
    public const float Length = 1;

    /// <summary>
    /// Takes the frame's game seconds off the accumulator; true when a second is full. The overshoot is dropped,
    /// so a stalled frame still does one second of work.
    /// </summary>
    public static bool Elapsed(ref float accumulator, float frameSeconds)
    {
        accumulator -= frameSeconds;
        if (accumulator > 0) return false;
        accumulator = Length;
        return true;
    }

    /// <summary>The nearest whole second, halves to the even one.</summary>
    public static int Nearest(float seconds) => Saturating.Truncate((float)Math.Round(seconds, MidpointRounding.ToEven));
}
