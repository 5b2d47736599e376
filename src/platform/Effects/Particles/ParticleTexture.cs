using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>The pictures particles are drawn with: a soft round dot painted once, or a sprite painted into an image.</summary>
internal static class ParticleTexture
{
    public const int DotPixels = 64;

    // A read-only picture, made once and shared: a cache, not game state.
    static readonly Lazy<SKImage> SoftDot = new(() => Dot(0.35f));
    static readonly Lazy<SKImage> GlowDot = new(() => Dot(0f));

    /// <summary>A dot with a solid core to <paramref name="core"/> of its radius and a smooth falloff to the rim.</summary>
    static SKImage Dot(float core)
    {
        using var surface = SKSurface.Create(new SKImageInfo(DotPixels, DotPixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = DotPixels / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c,
            [SKColors.White, SKColors.White, new SKColor(255, 255, 255, 110), SKColors.White.WithAlpha(0)],
            [0, core, (core + 1) / 2, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawCircle(c, c, c, paint);
        return surface.Snapshot();
    }

    public static SKImage Dot(bool glow) => glow ? GlowDot.Value : SoftDot.Value;

    /// <summary>Paints <paramref name="sprite"/> into an image whose longer side has <paramref name="pixels"/> pixels.</summary>
    public static SKImage Of(Sprite sprite, int pixels)
    {
        var scale = pixels / MathF.Max(1e-3f, MathF.Max(sprite.Size.X, sprite.Size.Y));
        var w = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        sprite.Draw(surface.Canvas, new SKRect(0, 0, w, h));
        return surface.Snapshot();
    }
}
