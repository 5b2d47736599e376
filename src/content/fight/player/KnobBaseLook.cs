/*
 * Draws the plate through a LookCache: Draw hands it the rectangle and a key, and the cache calls
 * Paint for the picture. Paint measures the same rectangle itself and layers disc, two rings and
 * four arrowheads. Disabling makes the cache forget its picture; destroying disposes of it.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Player;

/// <summary>The joystick's base: a faint lacquer disc with a gold hairline and four small marks for the directions.</summary>
public sealed class KnobBaseLook : Graphic
{
    readonly LookCache<bool> look;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to the instance method
    /// Paint.
    /// </summary>
    public KnobBaseLook() => look = new(Paint);

    /// <summary>
    /// The key is the constant true, since the picture depends on no state besides the rectangle.
    /// </summary>
    public override void Draw(SKCanvas canvas, DrawContext context) => look.Draw(canvas, Rect.Rect.ToCanvas(), true);

    protected override void OnDisable() => look.Forget();

    protected override void OnDestroy() => look.Dispose();

    void Paint(SKCanvas canvas)
    {
        var r = Rect.Rect.ToCanvas();
        var c = new SKPoint(r.MidX, r.MidY);
        // The shorter side decides, so an oblong rectangle still gets a circle, inset by one unit.
        var radius = MathF.Min(r.Width, r.Height) / 2 - 1;
        using (var disc = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(c, radius, [Palette.LacquerTop.WithAlpha(90), Palette.LacquerBottom.WithAlpha(150)], SKShaderTileMode.Clamp),
        })
            canvas.DrawCircle(c, radius, disc);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Palette.Gold.WithAlpha(170) };
        canvas.DrawCircle(c, radius - 2, ring);
        ring.Color = Palette.GoldLight.WithAlpha(70);
        ring.StrokeWidth = 1.2f;
        canvas.DrawCircle(c, radius * 0.72f, ring);
        using var mark = new SKPaint { IsAntialias = true, Color = Palette.GoldLight.WithAlpha(160) };
        // At radius 100, m is 88 and s is 7: each arrowhead has its tip at 95 and its base at 81.
        var m = radius * 0.88f;
        var s = radius * 0.07f;
        foreach (var (dx, dy) in new[] { (0f, -1f), (1f, 0f), (0f, 1f), (-1f, 0f) })
        {
            using var b = new SKPathBuilder();
            var tip = new SKPoint(c.X + dx * (m + s), c.Y + dy * (m + s));
            var back = new SKPoint(c.X + dx * (m - s), c.Y + dy * (m - s));
            b.MoveTo(tip.X, tip.Y);
            // Swapping dx and dy lays the base across the pointing direction, 2s wide.
            b.LineTo(back.X + dy * s, back.Y + dx * s);
            b.LineTo(back.X - dy * s, back.Y - dx * s);
            b.Close();
            using var path = b.Detach();
            canvas.DrawPath(path, mark);
        }
    }
}
