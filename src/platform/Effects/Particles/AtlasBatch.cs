using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>
/// Buffers for drawing many copies of one picture in a single call. The drawing call takes whole arrays, so they
/// come in power-of-two sizes made once each, and the unused tail is drawn at zero size: nothing is allocated a frame.
/// </summary>
internal sealed class AtlasBatch
{
    readonly Dictionary<int, (SKRect[] rects, SKRotationScaleMatrix[] xforms, SKColor[] colors)> buffers = [];
    (SKRect[] rects, SKRotationScaleMatrix[] xforms, SKColor[] colors) current;
    int count;

    public void Begin(int capacity, SKRect source)
    {
        var size = 16;
        while (size < capacity) size *= 2;
        if (!buffers.TryGetValue(size, out current))
        {
            current = (new SKRect[size], new SKRotationScaleMatrix[size], new SKColor[size]);
            buffers[size] = current;
        }
        Array.Fill(current.rects, source);
        count = 0;
    }

    /// <summary>One copy centred at (x, y) on the canvas, <paramref name="size"/> units across.</summary>
    public void Add(float x, float y, float size, float degrees, SKColor color, SKRect source)
    {
        var s = size / MathF.Max(source.Width, source.Height);
        var r = degrees * (MathF.PI / 180);
        var cos = s * MathF.Cos(r);
        var sin = s * MathF.Sin(r);
        var ax = source.Width / 2;
        var ay = source.Height / 2;
        current.xforms[count] = new SKRotationScaleMatrix(cos, sin, x - (cos * ax - sin * ay), y - (sin * ax + cos * ay));
        current.colors[count] = color;
        count++;
    }

    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        if (count == 0) return;
        var (rects, xforms, colors) = current;
        for (var i = count; i < xforms.Length; i++)
        {
            xforms[i] = new SKRotationScaleMatrix(0, 0, 0, 0);
            colors[i] = SKColors.Transparent;
        }
        canvas.DrawAtlas(image, rects, xforms, colors, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
