using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>
/// A round (or, on the ground, flattened) patch of colour: solid to <see cref="Solid"/> of its radius, then fading
/// to nothing at its edge. The tint is its colour, so a clip or a fade can change it.
/// </summary>
public sealed class GlowDisc : Renderer
{
    public float Radius = 0.2f;
    public float Flatten = 1;
    /// <summary>Share of the radius painted at full colour before the fade.</summary>
    public float Solid = 0.5f;
    readonly SKPaint paint = new() { IsAntialias = true };

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var color = PaintColor;
        if (color.Alpha == 0 || Radius <= 0) return;
        canvas.Save();
        canvas.Scale(1, Flatten);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), Radius,
            [color, color, color.WithAlpha(0)], [0, Math.Clamp(Solid, 0, 0.999f), 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        paint.BlendMode = BlendMode;
        canvas.DrawCircle(0, 0, Radius, paint);
        paint.Shader = null;
        canvas.Restore();
    }

    protected override void OnDestroy() => paint.Dispose();
}
