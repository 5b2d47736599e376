using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class LookCacheTests
{
    // A look with a soft edge and a stroke, so a picture placed a fraction of a pixel off would show.
    static void Paint(SKCanvas canvas, SKColor color)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(20.3f, 15.6f, 9.2f, fill);
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(4.2f, 3.7f, 36.1f, 27.4f), 5, 5, pen);
    }

    static readonly SKRect Area = new(2, 2, 38, 30);

    static SKBitmap Shot(Action<SKCanvas> draw, SKMatrix at)
    {
        var bitmap = new SKBitmap(new SKImageInfo(100, 80, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.DarkSlateGray);
        canvas.SetMatrix(at);
        draw(canvas);
        return bitmap;
    }

    // Rounding inside antialiased edges may differ by a few levels; a picture placed off by a fraction of a pixel
    // or filtered would differ by far more along every edge.
    const int Rounding = 12;

    static int Differences(SKBitmap a, SKBitmap b)
    {
        var differ = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) > Rounding || Math.Abs(p.Green - q.Green) > Rounding || Math.Abs(p.Blue - q.Blue) > Rounding) differ++;
            }
        return differ;
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 10.37f, 5.81f)]
    [InlineData(1.5f, 3.5f, 7.25f)]
    [InlineData(2, 0.9f, 0.1f)]
    public void The_kept_picture_shows_what_drawing_directly_shows(float scale, float x, float y)
    {
        var at = SKMatrix.CreateScaleTranslation(scale, scale, x, y);
        var color = SKColors.Goldenrod;
        var cache = new LookCache<SKColor>(c => Paint(c, color));
        using var direct = Shot(c => Paint(c, color), at);
        Shot(c => cache.Draw(c, Area, color), at).Dispose();
        using var kept = Shot(c => cache.Draw(c, Area, color), at);
        Assert.Equal(1, cache.Paints);
        Assert.Equal(0, Differences(direct, kept));
    }

    [Fact]
    public void A_look_is_painted_again_only_once_its_new_state_holds_still()
    {
        var color = SKColors.Goldenrod;
        var cache = new LookCache<SKColor>(c => Paint(c, color));
        using var bitmap = new SKBitmap(100, 80);
        using var canvas = new SKCanvas(bitmap);
        void Frame(SKColor state, float x = 0)
        {
            color = state;
            canvas.Save();
            canvas.Translate(x, 0);
            cache.Draw(canvas, Area, state);
            canvas.Restore();
        }

        for (var i = 0; i < 5; i++) Frame(SKColors.Goldenrod);
        Assert.Equal(1, cache.Paints);
        // A fade: a new colour every frame is drawn directly, and the kept picture is not painted for it.
        for (var a = 250; a > 100; a -= 10) Frame(SKColors.Goldenrod.WithAlpha((byte)a));
        Assert.Equal(1, cache.Paints);
        Frame(SKColors.Crimson);
        Frame(SKColors.Crimson);
        Frame(SKColors.Crimson);
        Assert.Equal(2, cache.Paints);
        Assert.Equal(SKColors.Crimson, bitmap.GetPixel(20, 15));
        // A slide by a fraction of a pixel is a new picture too; moved by whole pixels it is the same one.
        Frame(SKColors.Crimson, 0.5f);
        Frame(SKColors.Crimson, 0.5f);
        Frame(SKColors.Crimson, 3.5f);
        Frame(SKColors.Crimson, 3.5f);
        Assert.Equal(3, cache.Paints);
        cache.Forget();
        Frame(SKColors.Crimson, 3.5f);
        Frame(SKColors.Crimson, 3.5f);
        Assert.Equal(4, cache.Paints);
    }

    [Fact]
    public void A_painter_makes_a_few_pictures_a_frame_and_none_from_two_passes_of_one_frame()
    {
        // Three of these fit in a frame's area of pixels, a fourth does not; the last, larger than the whole area, has a frame of its own.
        var side = (int)Math.Sqrt(PaintTurn.PixelsPerTurn / 3.5);
        var areas = Enumerable.Repeat(new SKRect(0, 0, side, side), 7).Append(new SKRect(0, 0, side * 2, side * 2)).ToList();
        var caches = areas.Select(_ => new LookCache<int>(c => Paint(c, SKColors.Teal))).ToList();
        using var bitmap = new SKBitmap(100, 80);
        using var canvas = new SKCanvas(bitmap);
        int Turn(int passes)
        {
            using (PaintTurn.Begin())
                for (var pass = 0; pass < passes; pass++)
                    for (var i = 0; i < caches.Count; i++) caches[i].Draw(canvas, areas[i], 0);
            return caches.Sum(static c => c.Paints);
        }

        // A frame painted twice (its new pictures were being made) has not yet held still from one frame to the next.
        Assert.Equal(0, Turn(2));
        Assert.Equal(3, Turn(1));
        Assert.Equal(6, Turn(1));
        Assert.Equal(7, Turn(1));
        Assert.Equal(8, Turn(1));
        Assert.Equal(8, Turn(1));
        Assert.Equal(0, PaintTurn.Current);
        foreach (var cache in caches) cache.Dispose();
    }

    [Fact]
    public void A_turned_look_is_drawn_directly()
    {
        var turned = SKMatrix.CreateRotationDegrees(30, 50, 40);
        var cache = new LookCache<int>(c => Paint(c, SKColors.Teal));
        using var direct = Shot(c => Paint(c, SKColors.Teal), turned);
        for (var i = 0; i < 3; i++) Shot(c => cache.Draw(c, Area, 0), turned).Dispose();
        using var drawn = Shot(c => cache.Draw(c, Area, 0), turned);
        Assert.Equal(0, cache.Paints);
        Assert.Equal(0, Differences(direct, drawn));
    }
}
