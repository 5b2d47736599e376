/*
 * Times the title in milliseconds: making a driver, then painting the screen twice onto an
 * off-screen SkiaSharp surface with the same painter, a game frame run in between.
 */
using System.Diagnostics;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Playtest.Bench;

/// <summary>What the title's first paint costs on the CPU painter (every picture painted for the first time), against a later one.</summary>
public sealed record TitleFigures(double Start, double FirstPaint, double LaterPaint);

public static class TitleBench
{
    public static TitleFigures Measure(int seed)
    {
        var watch = Stopwatch.StartNew();
        using var driver = new Driver(seed) { Output = TextWriter.Null };
        // Read before the painter and surface are made, so their cost falls in none of the
        // figures.
        var start = watch.Elapsed.TotalMilliseconds;
        var painter = new ScreenPainter();
        var size = new SKSizeI(ScreenPainter.CanvasWidth, ScreenPainter.CanvasHeight);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        double Paint()
        {
            var w = Stopwatch.StartNew();
            painter.Paint(driver.Runtime, surface.Canvas, size);
            // Flushed inside the timing so that drawing still held back is counted.
            surface.Canvas.Flush();
            return w.Elapsed.TotalMilliseconds;
        }
        var first = Paint();
        driver.Frame();
        return new TitleFigures(start, first, Paint());
    }
}
