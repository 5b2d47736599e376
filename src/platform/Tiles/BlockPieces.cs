using SkiaSharp;

namespace Cloudstep.Platform.Tiles;

/// <summary>
/// The drawn parts of a block's image as rectangles, one per run of cells that show something, cut to what each
/// cell draws: a layer of scattered details is mostly blank, and blank pixels cost as much to paint as drawn ones.
/// The rectangles never overlap, so drawing each once paints every drawn pixel exactly once.
/// </summary>
internal sealed class BlockPieces
{
    BlockPieces(SKRect[] sources)
    {
        Sources = sources;
        Places = new SKRotationScaleMatrix[sources.Length];
    }

    /// <summary>The rectangles in the block image's pixels.</summary>
    public SKRect[] Sources { get; }
    /// <summary>Where each rectangle goes on the canvas, filled before every draw.</summary>
    public SKRotationScaleMatrix[] Places { get; }

    /// <summary>The pieces of <paramref name="image"/>, a block of <paramref name="cells"/> × <paramref name="cells"/> cells of <paramref name="cellPixels"/> pixels.</summary>
    public static BlockPieces Of(SKImage image, int cells, int cellPixels)
    {
        using var pixels = image.PeekPixels();
        var rows = new List<List<SKRectI>>(cells);
        for (var cy = 0; cy < cells; cy++)
        {
            var row = new List<SKRectI>();
            for (var cx = 0; cx < cells; cx++)
            {
                var drawn = DrawnIn(pixels, SKRectI.Create(cx * cellPixels, cy * cellPixels, cellPixels, cellPixels));
                if (drawn.IsEmpty) continue;
                if (row.Count > 0 && row[^1] is var last && last.Right == drawn.Left && last.Top == drawn.Top && last.Bottom == drawn.Bottom)
                    row[^1] = new SKRectI(last.Left, last.Top, drawn.Right, last.Bottom);
                else row.Add(drawn);
            }
            rows.Add(row);
        }
        // Runs that continue the run right above them (a whole floor) join it.
        var pieces = new List<SKRectI>();
        foreach (var row in rows)
            foreach (var run in row)
            {
                var above = pieces.FindLastIndex(p => p.Left == run.Left && p.Right == run.Right && p.Bottom == run.Top);
                if (above >= 0) pieces[above] = new SKRectI(run.Left, pieces[above].Top, run.Right, run.Bottom);
                else pieces.Add(run);
            }
        return new BlockPieces([.. pieces.Select(static p => (SKRect)p)]);
    }

    // The smallest rectangle inside the area holding every pixel of it that is not wholly transparent.
    static SKRectI DrawnIn(SKPixmap pixels, SKRectI area)
    {
        // Premultiplied: a transparent pixel is all zero, whatever its format of four bytes.
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        int top = -1, bottom = -1, left = area.Right, right = -1;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = all.Slice(y * stride + area.Left, area.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, area.Left + first);
            right = Math.Max(right, area.Left + row.LastIndexOfAnyExcept(0u));
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>Places the pieces for a block image whose top left lands at (<paramref name="x"/>, <paramref name="y"/>), each pixel <paramref name="scale"/> canvas units.</summary>
    public void Place(float x, float y, float scale)
    {
        for (var i = 0; i < Sources.Length; i++)
            Places[i] = new SKRotationScaleMatrix(scale, 0, x + Sources[i].Left * scale, y + Sources[i].Top * scale);
    }
}
