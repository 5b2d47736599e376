using System.Globalization;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Desktop.Measuring;

/// <summary>
/// Frame times for measuring the game in its window, written only when the environment variable
/// <see cref="Variable"/> names a file: a line a shown frame with the wall-clock moment it was presented (Unix
/// milliseconds), the frame's whole work (logic, painting and presenting, the loop's wait left out), then its logic,
/// its painting (the drawing and handing it to GL) and its presenting (the swap), all in milliseconds.
/// </summary>
public sealed class FrameLog : IDisposable
{
    public const string Variable = "CLOUDSTEP_FRAME_LOG";

    // Written out every this many frames, so a measuring script can read the log while the game runs.
    const int FlushEvery = 30;

    readonly StreamWriter writer;
    int unflushed;

    FrameLog(string file)
    {
        writer = new StreamWriter(file, append: false) { AutoFlush = false };
        FrameSections.Measure();
    }

    /// <summary>The log the environment asks for, or none.</summary>
    public static FrameLog? FromEnvironment(Func<string, string?> environment) =>
        environment(Variable) is { Length: > 0 } file ? new FrameLog(file) : null;

    public void Shown(double workSeconds, double logicSeconds, double paintSeconds, double presentSeconds)
    {
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} {workSeconds * 1000:F3} {logicSeconds * 1000:F3} {paintSeconds * 1000:F3} {presentSeconds * 1000:F3}{FrameSections.Take()}"));
        if (++unflushed >= FlushEvery) Flush();
    }

    public void Flush()
    {
        writer.Flush();
        unflushed = 0;
    }

    public void Dispose() => writer.Dispose();
}
