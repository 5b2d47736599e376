namespace Cloudstep.Desktop.Loop;

/// <summary>
/// Holds the frame rate to a cap by deadlines rather than by the display's vertical sync, which a driver may
/// ignore. Deadlines follow on from each other so the rate does not drift; after a long stall the pacer starts
/// afresh instead of rushing frames to catch up.
/// </summary>
public sealed class FramePacer
{
    double deadline = double.NaN;

    /// <summary>
    /// Called when a frame that began at <paramref name="began"/> is done at <paramref name="now"/>, both in
    /// seconds of a steady clock; returns the seconds to wait before the next frame. A rate of 0 or less is uncapped.
    /// </summary>
    public double Wait(double began, double now, int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            deadline = double.NaN;
            return 0;
        }
        var period = 1.0 / framesPerSecond;
        deadline = (double.IsNaN(deadline) ? began : deadline) + period;
        var wait = deadline - now;
        if (wait >= 0) return wait;
        // Late by a little: begin at once and keep the schedule. Late by a frame or more: that time is lost.
        if (wait < -period) deadline = now;
        return 0;
    }

    /// <summary>Forgets the schedule, after time in the background.</summary>
    public void Reset() => deadline = double.NaN;
}
