using SkiaSharp;

namespace Cloudstep.Platform.Assets;

/// <summary>
/// A picture painted at one scale, kept as the image of its drawn part alone: a part of a cut-out figure is
/// painted at the size of the whole figure, and its empty rest would cost memory to keep and time at every draw.
/// </summary>
/// <param name="Image">The drawn part, its empty rest cut away.</param>
/// <param name="Area">Where <paramref name="Image"/> lies in the whole painting, in its pixels; empty when nothing is drawn.</param>
/// <param name="Whole">The whole painting's size in pixels.</param>
public sealed record PaintedPicture(SKImage Image, SKRectI Area, SKSizeI Whole)
{
    // Blank pixels kept around the drawn part, so that smoothing at its edge blends into blank as it did uncut.
    const int Margin = 2;

    /// <summary>Keeps what <paramref name="surface"/> holds, cut to its drawn pixels.</summary>
    public static PaintedPicture Keep(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        var whole = new SKSizeI(pixels.Width, pixels.Height);
        var drawn = DrawnArea(pixels);
        if (drawn.IsEmpty) return new PaintedPicture(surface.Snapshot(SKRectI.Create(0, 0, 1, 1)), SKRectI.Empty, whole);
        var area = SKRectI.Create(drawn.Left - Margin, drawn.Top - Margin, drawn.Width + 2 * Margin, drawn.Height + 2 * Margin);
        area.Intersect(SKRectI.Create(whole));
        var image = area.Size == whole ? surface.Snapshot() : surface.Snapshot(area);
        return new PaintedPicture(image, area, whole);
    }

    /// <summary>The smallest rectangle holding every pixel that is not wholly transparent.</summary>
    internal static SKRectI DrawnArea(SKPixmap pixels)
    {
        // Premultiplied: a transparent pixel is all zero, whatever its format of four bytes.
        var rows = pixels.GetPixelSpan<uint>();
        int width = pixels.Width, height = pixels.Height, stride = pixels.RowBytes / sizeof(uint);
        int top = -1, bottom = -1, left = width, right = -1;
        for (var y = 0; y < height; y++)
        {
            var row = rows.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>Where <see cref="Image"/> falls when the whole painting fills <paramref name="dest"/>.</summary>
    public SKRect Place(SKRect dest)
    {
        var kx = dest.Width / Whole.Width;
        var ky = dest.Height / Whole.Height;
        return new SKRect(dest.Left + Area.Left * kx, dest.Top + Area.Top * ky, dest.Left + Area.Right * kx, dest.Top + Area.Bottom * ky);
    }
}
