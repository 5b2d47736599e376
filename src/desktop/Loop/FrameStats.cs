using System.Globalization;

namespace Cloudstep.Desktop.Loop;

/// <summary>How long frames took to run and paint, waiting excluded; reported when the game ends.</summary>
public sealed class FrameStats
{
    long count;
    double total, longest;

    public void Add(double seconds)
    {
        count++;
        total += seconds;
        longest = Math.Max(longest, seconds);
    }

    public string Summary() => count == 0
        ? "no frames shown"
        : string.Create(CultureInfo.InvariantCulture, $"{count} frames shown, {total / count * 1000:F2} ms of work a frame on average, {longest * 1000:F1} ms at most");
}
