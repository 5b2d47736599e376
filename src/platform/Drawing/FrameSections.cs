using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Cloudstep.Platform.Drawing;

/// <summary>The parts of a frame that measuring tells apart, beside its logic, painting and presenting.</summary>
public enum FrameSection
{
    /// <summary>Panes made from their templates.</summary>
    Build,
    /// <summary>Components started.</summary>
    Starts,
    /// <summary>The asset cache and its pools dropped.</summary>
    Sweep,
    /// <summary>Canvases laid out.</summary>
    Layout,
    /// <summary>Texts broken into lines.</summary>
    TextLayout,
    /// <summary>Interface looks and labels painted into their kept pictures.</summary>
    LookPaint,
    /// <summary>Looks drawn straight onto the screen while they change.</summary>
    LookDirect,
    /// <summary>Pictures painted on the main loop, outside a frame's collection.</summary>
    PictureMain,
    /// <summary>Waiting for the pictures a frame met for the first time.</summary>
    PictureWait,
    /// <summary>The frame painted again once its new pictures are ready.</summary>
    SecondPass,
    /// <summary>The drawing handed to the GPU.</summary>
    Flush,
}

/// <summary>
/// Time spent in each <see cref="FrameSection"/> on the main loop since the last <see cref="Take"/>, kept only
/// while measuring is on, so that a long frame can be taken apart. Off, a section costs one test.
/// </summary>
public static class FrameSections
{
    static readonly int Count = Enum.GetValues<FrameSection>().Length;
    // Only the thread that turns measuring on is measured: the main loop.
    static int measured = -1;
    static readonly long[] ticks = new long[Count];
    static readonly int[] times = new int[Count];

    /// <summary>Turns measuring on for the calling thread.</summary>
    public static void Measure() => measured = Environment.CurrentManagedThreadId;

    /// <summary>The moment a section starts, or 0 when it is not measured.</summary>
    public static long Start() => measured == Environment.CurrentManagedThreadId ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Ends a section begun at <paramref name="started"/> (nothing when it was not measured).</summary>
    public static void End(FrameSection section, long started)
    {
        if (started == 0) return;
        ticks[(int)section] += Stopwatch.GetTimestamp() - started;
        times[(int)section]++;
    }

    /// <summary>Each section's milliseconds and count since the last call, as "name ms/count" pairs, then clears them.</summary>
    public static string Take()
    {
        var line = new StringBuilder();
        for (var i = 0; i < Count; i++)
        {
            if (times[i] > 0)
                line.Append(CultureInfo.InvariantCulture, $" {(FrameSection)i}={ticks[i] * 1000.0 / Stopwatch.Frequency:F1}/{times[i]}");
            ticks[i] = 0;
            times[i] = 0;
        }
        return line.ToString();
    }
}
