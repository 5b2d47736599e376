using Cloudstep.Platform;

namespace Cloudstep.Desktop.Loop;

/// <summary>
/// Turns what a desktop window goes through into the notices a phone game gets: minimising sends the game to the
/// background and restoring brings it back; waking from system sleep, seen as the wall clock jumping ahead
/// between two looks, is a trip to the background and back. Losing focus is neither.
/// </summary>
public sealed class ForegroundWatch(Runtime runtime)
{
    /// <summary>A longer gap in the wall clock than this between two looks means the machine slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    DateTime? lastLook;

    /// <summary>Looks at the window once a loop; returns true when the game is in the background.</summary>
    public bool Look(bool minimised, DateTime wallNow)
    {
        var slept = lastLook is { } last && wallNow - last > SleepGap;
        lastLook = wallNow;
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
