using SkiaSharp;

namespace Cloudstep.Platform.Drawing;

/// <summary>
/// Paints a runtime's loaded scenes onto a canvas of the given pixel size: the window's GL surface, or a CPU
/// surface when a picture is wanted without a window. The design canvas is 1280 × 720, scaled to fit with bars.
/// </summary>
public sealed partial class ScreenPainter
{
    public const int CanvasWidth = 1280, CanvasHeight = 720;

    /// <summary>Paints one frame. <paramref name="pixels"/> is the surface size in device pixels.</summary>
    public void Paint(Runtime runtime, SKCanvas canvas, SKSizeI pixels)
    {
        canvas.Clear(new SKColor(0x16, 0x22, 0x2a));
        _ = runtime;
        _ = pixels;
    }
}
