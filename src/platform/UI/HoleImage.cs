using System.Numerics;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>
/// A veil of its colour over its rectangle with a clear rectangular hole, read from its material: "_Center" the
/// hole's middle in its canvas's units, "_SliderX" and "_SliderY" its half width and half height. Without a
/// material, or with a hole of no size, the veil is whole. A hairline in <see cref="EdgeColor"/> rims the hole.
/// </summary>
public sealed class HoleImage : Graphic
{
    public const string CenterParameter = "_Center", HalfWidthParameter = "_SliderX", HalfHeightParameter = "_SliderY";
    const float EdgeWidth = 2;

    public Material? Material { get; set; }
    public SKColor EdgeColor { get; set; } = SKColors.Transparent;

    /// <summary>Decides which pointer positions hit the veil; by default every one inside it.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    /// <summary>The hole in this element's local units (y up), or null when there is none.</summary>
    public UIRectangle? Hole
    {
        get
        {
            if (Material is null) return null;
            float hx = Material.GetFloat(HalfWidthParameter), hy = Material.GetFloat(HalfHeightParameter);
            if (hx <= 0 || hy <= 0) return null;
            var c = Material.GetVector(CenterParameter);
            var root = Canvas?.Transform;
            Vector2 ToLocal(Vector2 p) => Rect.WorldToLocal(root is null ? p : root.TransformPoint(p));
            var a = ToLocal(new Vector2(c.X - hx, c.Y - hy));
            var b = ToLocal(new Vector2(c.X + hx, c.Y + hy));
            var min = Vector2.Min(a, b);
            var max = Vector2.Max(a, b);
            return new UIRectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    public override bool HitTest(Vector2 world) => HitFilter is { } filter ? filter(world) : base.HitTest(world);

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var outer = Rect.Rect.ToCanvas();
        using var paint = new SKPaint { Color = Tint, IsAntialias = true };
        if (Hole is not { } hole)
        {
            canvas.DrawRect(outer, paint);
            return;
        }
        var inner = hole.ToCanvas();
        using var builder = new SKPathBuilder();
        // Opposite windings leave the inner rectangle unfilled.
        builder.AddRect(outer, SKPathDirection.Clockwise);
        builder.AddRect(inner, SKPathDirection.CounterClockwise);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
        if (EdgeColor.Alpha == 0) return;
        using var edge = new SKPaint { Color = EdgeColor, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = EdgeWidth };
        canvas.DrawRect(inner, edge);
    }
}
