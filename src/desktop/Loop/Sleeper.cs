using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Loop;

/// <summary>Waits until a moment of a steady clock: sleeps most of the way, then yields the last moment away.</summary>
public static partial class Sleeper
{
    // A sleeper wakes up to about half a millisecond late; the rest is waited out by yielding.
    const double YieldSeconds = 0.0006;
    const uint TimerMilliseconds = 1;

    /// <summary>
    /// Asks for a one-millisecond system timer where the default is coarser (Windows ticks every 15.6 ms), so a
    /// sleep ends close to when it was asked to.
    /// </summary>
    public static void UseFineTimer()
    {
        if (OperatingSystem.IsWindows()) _ = TimeBeginPeriod(TimerMilliseconds);
    }

    public static void EndFineTimer()
    {
        if (OperatingSystem.IsWindows()) _ = TimeEndPeriod(TimerMilliseconds);
    }

    public static void Until(Stopwatch clock, double seconds)
    {
        while (true)
        {
            var left = seconds - clock.Elapsed.TotalSeconds;
            if (left <= 0) return;
            var sleep = (int)((left - YieldSeconds) * 1000);
            if (sleep >= 1) Thread.Sleep(sleep);
            else Thread.Yield();
        }
    }

    [LibraryImport("winmm.dll", EntryPoint = "timeBeginPeriod")]
    private static partial uint TimeBeginPeriod(uint milliseconds);

    [LibraryImport("winmm.dll", EntryPoint = "timeEndPeriod")]
    private static partial uint TimeEndPeriod(uint milliseconds);
}
