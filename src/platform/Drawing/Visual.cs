using SkiaSharp;

namespace Cloudstep.Platform.Drawing;

/// <summary>
/// A component that paints. Scene space is y-up (as physics and layout think); the renderer sets the canvas to the
/// object's world matrix followed by a flip of y, so a visual draws in its own local units with y growing downward
/// as Skia expects: the object's point (x, y) is the canvas point (x, −y).
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Among visuals of one layer, higher orders paint later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Layers paint in the order the renderer lists them ("Background", "Default", "Effects", …).</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Multiplies the colours this visual paints; alpha fades it.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public abstract void Draw(SKCanvas canvas, DrawContext context);
}
