using Cloudstep.Platform;

namespace Cloudstep.Desktop.Loop;

/// <summary>
/// Turns what a desktop window goes through into the notices a phone game gets: minimising sends the game to the
/// background and restoring brings it back; waking from system sleep is a trip to the background and back.
/// Losing focus is neither.
/// </summary>
/// <remarks>
/// A machine that sleeps stops the game between two frames, while it rests; the wall clock jumps ahead over that
/// rest. Only the rest is watched, so a frame that works for a long time (a big load) is not mistaken for sleep.
/// </remarks>
public sealed class ForegroundWatch(Runtime runtime)
{
    /// <summary>A rest longer than this by the wall clock means the machine slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    DateTime? restBegan;

    /// <summary>The loop is about to rest (sleep until its next frame or poll).</summary>
    public void Rest(DateTime wallNow) => restBegan = wallNow;

    /// <summary>Looks at the window once a loop, after resting; returns true when the game is in the background.</summary>
    public bool Look(bool minimised, DateTime wallNow)
    {
        var slept = restBegan is { } began && wallNow - began > SleepGap;
        restBegan = null;
        if (minimised)
        {
            runtime.SetBackground(true);
            return true;
        }
        if (slept && !runtime.InBackground) runtime.SetBackground(true);
        runtime.SetBackground(false);
        return false;
    }
}
