/*
 * Draws a pulsing radial glow with a dashed ring inside it, both driven by one breath value that
 * is computed afresh from the game time on each draw, so no animation state is kept.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

/// <summary>A soft glow behind a figure that swells and fades like a slow breath.</summary>
public sealed class Halo : Graphic
{
    const float BreathSeconds = 4.5f;

    public SKColor Glow { get; set; } = Palette.GoldLight;

    public Halo() => RaycastTarget = false;

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        // Runs from 0 to 1 and back in 4.5 seconds: 0.5 at time 0, 1 at 1.125 s and 0 at 3.375 s.
        // In a square of 200 the radius then moves between 90 and 100.
        var breath = 0.5f + 0.5f * MathF.Sin((float)context.GameTime * 2 * MathF.PI / BreathSeconds);
        var radius = MathF.Min(r.Width, r.Height) / 2 * (0.9f + 0.1f * breath);
        var centre = new SKPoint(r.MidX, r.MidY);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, radius, [Glow.WithAlpha((byte)(90 + 50 * breath)), Glow.WithAlpha(30), Glow.WithAlpha(0)], [0, 0.6f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(centre, radius, paint);
        using var ring = Shapes.Stroke(Palette.Gold.WithAlpha((byte)(80 + 60 * breath)), 1.4f);
        ring.PathEffect = SKPathEffect.CreateDash([2, 6], 0);
        canvas.DrawCircle(centre, radius * 0.78f, ring);
    }
}
