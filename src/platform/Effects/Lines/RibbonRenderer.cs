using System.Numerics;
using Cloudstep.Platform.Animation;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>
/// How a line or trail is painted along its length (0 at its start, 1 at its end): width and colour, and a soft
/// additive glow on both sides. Shared by <see cref="LineRenderer"/> and <see cref="TrailRenderer"/>.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    Vector2[] points = new Vector2[16];
    float[] widths = new float[16];
    SKColor[] colors = new SKColor[16];
    float[] positions = new float[16];
    readonly StripMesh core = new(), halo = new();
    readonly SKPaint corePaint = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint haloPaint = new() { IsAntialias = true, Color = SKColors.White, BlendMode = SKBlendMode.Plus };

    /// <summary>Width in units, multiplied by <see cref="WidthCurve"/>.</summary>
    public float Width { get; set; } = 0.1f;
    public Curve? WidthCurve { get; set; }
    public Gradient? ColorGradient { get; set; }
    /// <summary>Units of soft light outside the width on each side; 0 draws none.</summary>
    public float GlowWidth { get; set; }
    /// <summary>Opacity of the glow at the line's edge, 0 to 1.</summary>
    public float GlowStrength { get; set; } = 0.4f;

    /// <summary>Paints a ribbon through the given canvas points (y down), <paramref name="count"/> of them.</summary>
    protected void Paint(SKCanvas canvas, int count)
    {
        if (count < 2) return;
        var tint = PaintColor;
        if (tint.Alpha == 0) return;
        float total = 0;
        for (var i = 1; i < count; i++) total += Vector2.Distance(points[i - 1], points[i]);
        float along = 0;
        for (var i = 0; i < count; i++)
        {
            if (i > 0) along += Vector2.Distance(points[i - 1], points[i]);
            var t = positions[i] = total <= 0 ? 0 : along / total;
            widths[i] = Width * (WidthCurve?.Evaluate(t) ?? 1);
            colors[i] = Material.Multiply(ColorGradient?.Evaluate(t) ?? SKColors.White, tint);
        }
        var span = new ReadOnlySpan<Vector2>(points, 0, count);
        if (GlowWidth > 0)
        {
            for (var i = 0; i < count; i++) colors[i] = colors[i].WithAlpha((byte)(colors[i].Alpha * Math.Clamp(GlowStrength, 0, 1)));
            halo.Begin(StripMesh.VerticesFor(count, 3));
            halo.Ribbon(span, widths.AsSpan(0, count), colors.AsSpan(0, count), GlowWidth);
            halo.Draw(canvas, haloPaint);
            for (var i = 0; i < count; i++) colors[i] = Material.Multiply(ColorGradient?.Evaluate(positions[i]) ?? SKColors.White, tint);
        }
        corePaint.BlendMode = BlendMode;
        core.Begin(StripMesh.VerticesFor(count, 1));
        core.Ribbon(span, widths.AsSpan(0, count), colors.AsSpan(0, count), 0);
        core.Draw(canvas, corePaint);
    }

    /// <summary>The buffer of canvas points, grown to hold <paramref name="count"/>.</summary>
    protected Span<Vector2> Points(int count)
    {
        if (points.Length < count)
        {
            var size = points.Length;
            while (size < count) size *= 2;
            points = new Vector2[size];
            widths = new float[size];
            colors = new SKColor[size];
            positions = new float[size];
        }
        return points.AsSpan(0, count);
    }

    protected internal override void OnDestroy()
    {
        corePaint.Dispose();
        haloPaint.Dispose();
    }
}
