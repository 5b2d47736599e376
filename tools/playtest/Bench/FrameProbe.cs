using System.Diagnostics;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;

namespace Cloudstep.Playtest.Bench;

/// <summary>
/// Runs a driver's frames while timing the game's own work and counting what it allocates, nothing of the
/// measuring included: keys are set before the clock starts, and errors are looked at after it stops.
/// </summary>
public sealed class FrameProbe(Driver driver)
{
    readonly Stopwatch watch = new();

    public Samples Milliseconds { get; } = new();
    public Samples Bytes { get; } = new();

    /// <summary>One frame, with the given keys held (the rest let go), measured.</summary>
    public void Frame(ReadOnlySpan<Key> held = default)
    {
        var runtime = driver.Runtime;
        runtime.Enter();
        var input = runtime.Input;
        input.BeginFrame();
        foreach (var key in Steered) input.SetKey(key, held.Contains(key));
        var before = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        runtime.Frame(Driver.FrameSeconds);
        watch.Stop();
        var after = GC.GetAllocatedBytesForCurrentThread();
        Milliseconds.Add(watch.Elapsed.TotalMilliseconds);
        Bytes.Add(after - before);
        if (runtime.Log.ErrorCount > 0)
        {
            var last = runtime.Log.Recent.LastOrDefault(static l => l.level == LogLevel.Error).text ?? "";
            runtime.Log.ClearErrors();
            throw new DriverException("the game logged an error: " + last.Split('\n')[0]);
        }
    }

    /// <summary>The keys a measured frame may hold: the fight's moves and strike.</summary>
    public static readonly Key[] Steered = [Key.W, Key.A, Key.S, Key.D, Key.J];
}
