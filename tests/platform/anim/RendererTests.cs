/*
 * Checks how renderers turn settings into pixels and points: material opacity, sprite tints,
 * ribbon buffer sizes and trail lifetimes. Some tests read computed colours or counts, while
 * others draw onto an in-memory Skia surface and sample pixels. The scene field supplies the
 * runtime for the objects created here, and the trail test also steps it to age the points.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class RendererTests : IDisposable
{
    readonly Scene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_shared_material_fades_every_part_that_paints_through_it()
    {
        // The string only has to match the name given to SetFloat below, letter for letter, for
        // the value to act as opacity.
        var body = new Material("body") { OpacityParameter = "_AplhaValue" };
        var head = new SpriteRenderer { Material = body, Tint = new SKColor(200, 100, 50) };
        var arm = new SpriteRenderer { Material = body };
        Assert.Equal(255, head.PaintColor.Alpha);

        body.SetFloat("_AplhaValue", 0.5f);
        // Half of 255 is 127.5, which rounds to 128; red, green and blue keep the tint's own
        // values.
        Assert.Equal(new SKColor(200, 100, 50, 128), head.PaintColor);
        Assert.Equal(128, arm.PaintColor.Alpha);
        // A value below zero is held at zero, so a fade that overshoots does not wrap to an opaque
        // alpha.
        body.SetFloat("_AplhaValue", -0.02f);
        Assert.Equal(0, arm.PaintColor.Alpha);
    }

    [Fact]
    public void A_sprite_fades_and_tints_in_any_order_with_nothing_left_from_the_last()
    {
        using var content = new Cloudstep.Tests.Platform.Assets.ContentFolder();
        var white = Cloudstep.Platform.Assets.SvgSprite.FromFile(content.Write("white.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#ffffff"/></svg>"""))!;
        var sprite = new SpriteRenderer { Sprite = white };
        using var bitmap = new SKBitmap(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(5, 5);
        // The order mixes fade only, tint only, both and neither, so paint state left over from
        // one draw would spoil the next. White at alpha 128 over black shows as 128.
        foreach (var (tint, seen) in new (SKColor, SKColor)[]
        {
            (new(255, 255, 255, 128), new(128, 128, 128)),
            (new(255, 0, 0), new(255, 0, 0)),
            (new(255, 255, 255, 64), new(64, 64, 64)),
            (new(0, 0, 255, 128), new(0, 0, 128)),
            (SKColors.White, SKColors.White),
        })
        {
            canvas.Clear(SKColors.Black);
            sprite.Tint = tint;
            sprite.Draw(canvas, default);
            var pixel = bitmap.GetPixel(5, 5);
            // A difference of one per channel is allowed for rounding in the alpha arithmetic.
            Assert.True(Math.Abs(pixel.Red - seen.Red) <= 1 && Math.Abs(pixel.Green - seen.Green) <= 1 && Math.Abs(pixel.Blue - seen.Blue) <= 1, $"{tint} painted {pixel}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(95)]
    [InlineData(97)]
    [InlineData(1000)]
    [InlineData(9216)]
    public void A_ribbon_buffer_holds_whole_quads_and_little_more_than_it_needs(int vertices)
    {
        var size = StripMesh.BufferFor(vertices);
        Assert.True(size >= vertices && size % 6 == 0, $"{size} for {vertices}");
        // The spare room is limited to about an eighth plus one quad. For 7 vertices it must be
        // below 6, so only 12 passes.
        Assert.True(size - vertices < Math.Max(6, vertices / 8 + 6), $"{size} for {vertices}");
    }

    [Fact]
    public void A_trail_keeps_recent_points_only_and_paints_them()
    {
        var blade = new SceneObject("blade");
        var trail = blade.AddComponent(new TrailRenderer { PointLife = 0.35f, PointSpacing = 0.1f, Width = 2, GlowWidth = 1 });
        for (var i = 0; i < 10; i++)
        {
            blade.Transform.LocalPosition = new Vector3(i, 0, 0);
            scene.Run(1);
        }
        // Points live 0.35 s: those of the last four frames.
        Assert.Equal(4, trail.PointCount);
        // The blade stands still in this frame, so no point is added while the oldest passes 0.35
        // s, leaving three.
        scene.Run(1);
        Assert.Equal(3, trail.PointCount);

        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Translate(32, 32);
        surface.Canvas.Scale(4);
        trail.Draw(surface.Canvas, default);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // The newest stretch runs from the blade back towards x = -3.
        Assert.NotEqual(SKColors.Black, pixels.GetPixelColor(32 - 4, 32));
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(32, 32 - 20));
    }
}
