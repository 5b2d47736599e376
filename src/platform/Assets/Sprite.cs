using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.Assets;

/// <summary>
/// A named picture with a size in units and a pivot (0..1 from the bottom left). Vector art is painted once per
/// display scale into an image that lives below the asset cache, so dropping the cache costs no repaint.
/// </summary>
public abstract class Sprite(string name, Vector2 size, Vector2 pivot)
{
    public string Name { get; } = name;
    /// <summary>Natural size in units (one unit is one canvas pixel for the interface).</summary>
    public Vector2 Size { get; } = size;
    public Vector2 Pivot { get; } = pivot;

    /// <summary>Paints the sprite into <paramref name="dest"/> (local units, y down as on the canvas).</summary>
    public abstract void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null);
}
