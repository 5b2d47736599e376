using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>The outlines the kit's looks are drawn with.</summary>
public static class Shapes
{
    /// <summary>A rectangle with its corners cut off at 45° (lacquer plates and buttons).</summary>
    public static SKPath Chamfered(SKRect r, float cut)
    {
        cut = MathF.Min(cut, MathF.Min(r.Width, r.Height) / 2);
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left + cut, r.Top);
        b.LineTo(r.Right - cut, r.Top);
        b.LineTo(r.Right, r.Top + cut);
        b.LineTo(r.Right, r.Bottom - cut);
        b.LineTo(r.Right - cut, r.Bottom);
        b.LineTo(r.Left + cut, r.Bottom);
        b.LineTo(r.Left, r.Bottom - cut);
        b.LineTo(r.Left, r.Top + cut);
        b.Close();
        return b.Detach();
    }

    /// <summary>A rectangle whose corners curve inward (the inner line of a paper sheet).</summary>
    public static SKPath Notched(SKRect r, float notch)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left + notch, r.Top);
        b.LineTo(r.Right - notch, r.Top);
        b.ArcTo(new SKPoint(r.Right - notch, r.Top + notch), new SKPoint(r.Right, r.Top + notch), notch);
        b.LineTo(r.Right, r.Bottom - notch);
        b.ArcTo(new SKPoint(r.Right - notch, r.Bottom - notch), new SKPoint(r.Right - notch, r.Bottom), notch);
        b.LineTo(r.Left + notch, r.Bottom);
        b.ArcTo(new SKPoint(r.Left + notch, r.Bottom - notch), new SKPoint(r.Left, r.Bottom - notch), notch);
        b.LineTo(r.Left, r.Top + notch);
        b.ArcTo(new SKPoint(r.Left + notch, r.Top + notch), new SKPoint(r.Left + notch, r.Top), notch);
        b.Close();
        return b.Detach();
    }

    /// <summary>A banner whose two ends come to a point (a title ribbon).</summary>
    public static SKPath Ribbon(SKRect r, float point)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left + point, r.Top);
        b.LineTo(r.Right - point, r.Top);
        b.LineTo(r.Right, r.MidY);
        b.LineTo(r.Right - point, r.Bottom);
        b.LineTo(r.Left + point, r.Bottom);
        b.LineTo(r.Left, r.MidY);
        b.Close();
        return b.Detach();
    }

    public static SKShader Vertical(SKRect r, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), [top, bottom], SKShaderTileMode.Clamp);

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c };

    public static SKPaint Stroke(SKColor c, float width) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    /// <summary>A path grown outward (positive) or inward (negative) by an amount, keeping its kind of corners.</summary>
    public static SKRect Grow(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);
}
