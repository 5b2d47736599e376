using System.Numerics;

namespace Cloudstep.Platform.Drawing;

/// <summary>
/// How the 1280 × 720 design canvas sits in a surface of another size: scaled evenly to fit, centred, with bars
/// on the two sides that are left over. Painting and pointer input use the same fit, so a click lands where the
/// thing under it was drawn.
/// </summary>
public readonly record struct CanvasFit(float Scale, Vector2 Offset)
{
    public static CanvasFit For(float width, float height)
    {
        if (width <= 0 || height <= 0) return new CanvasFit(1, Vector2.Zero);
        var scale = MathF.Min(width / ScreenPainter.CanvasWidth, height / ScreenPainter.CanvasHeight);
        var offset = new Vector2(width - ScreenPainter.CanvasWidth * scale, height - ScreenPainter.CanvasHeight * scale) / 2;
        return new CanvasFit(scale, offset);
    }

    /// <summary>A point of the surface in canvas units (origin top left, y down).</summary>
    public Vector2 ToCanvas(Vector2 surfacePoint) => (surfacePoint - Offset) / Scale;
}
