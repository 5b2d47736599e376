/*
 * Paints a disc in layers from back to front: blurred glow, shaded face, coloured ring and fine
 * inner line, all sized from the shorter side of the rectangle.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

/// <summary>A round lacquer medallion ringed in its element's colour.</summary>
public sealed class Medallion : Graphic
{
    public SKColor Ring { get; init; } = Palette.Gold;

    public Medallion() => RaycastTarget = false;

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        var centre = new SKPoint(r.MidX, r.MidY);
        var radius = MathF.Min(r.Width, r.Height) / 2 - 2;
        using (var glow = Shapes.Fill(Ring.WithAlpha(90)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            canvas.DrawCircle(centre, radius + 2, glow);
        }
        // The gradient's centre is lifted by 0.3 of the radius, so a reach of 1.3 ends exactly at
        // the bottom edge of the face.
        using (var face = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y - radius * 0.3f), radius * 1.3f, [Palette.LacquerTop, Palette.LacquerBottom], SKShaderTileMode.Clamp) })
            canvas.DrawCircle(centre, radius, face);
        using var ring = Shapes.Stroke(Ring, 3);
        // Half the pen's width is taken off, so the ring's outer edge meets the face's edge
        // instead of spilling over it.
        canvas.DrawCircle(centre, radius - 1.5f, ring);
        using var fine = Shapes.Stroke(Palette.GoldLight.WithAlpha(140), 0.8f);
        canvas.DrawCircle(centre, radius - 5, fine);
    }
}
