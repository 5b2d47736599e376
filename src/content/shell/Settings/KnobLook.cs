/*
 * Paints the knob that Switch hangs on its slider as stacked circles, from back to front: shadow,
 * rim, shaded face, highlight. Every size follows from the component's rectangle, and the pointer
 * state only changes the face's two colours.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Shell;

/// <summary>A switch's knob: a gold bead with a light top, brighter under the pointer and darker while pressed.</summary>
public sealed class KnobLook : Graphic
{
    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        // The 1 held back leaves room for the rim, drawn at radius + 1: a 36 unit knob gets a face
        // of 17 and a rim of 18.
        var radius = MathF.Min(r.Width, r.Height) / 2 - 1;
        var c = new SKPoint(r.MidX, r.MidY);
        var (top, bottom) = SelectLook.StateOf(this) switch
        {
            SelectState.Hovered => (Palette.Shade(Palette.GoldLight, 0.2f), Palette.Gold),
            SelectState.Pressed => (Palette.Gold, Palette.Shade(Palette.Gold, -0.3f)),
            _ => (Palette.GoldLight, Palette.Shade(Palette.Gold, -0.12f)),
        };
        using (var shadow = Shapes.Fill(SKColors.Black.WithAlpha(90)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            canvas.DrawCircle(c.X, c.Y + 2, radius, shadow);
        }
        // Drawn before the face, which covers all but a thin ring of it.
        using (var edge = Shapes.Fill(Palette.Edge)) canvas.DrawCircle(c, radius + 1, edge);
        var face = new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius);
        using (var fill = new SKPaint { IsAntialias = true, Shader = Shapes.Vertical(face, top, bottom) }) canvas.DrawCircle(c, radius, fill);
        using var shine = Shapes.Stroke(SKColors.White.WithAlpha(110), MathF.Max(1.2f, radius * 0.08f));
        // Skia measures angles clockwise from the right, so 200 to 310 degrees passes over the
        // top, at 270.
        canvas.DrawArc(Shapes.Grow(face, -radius * 0.22f), 200, 110, false, shine);
    }
}
