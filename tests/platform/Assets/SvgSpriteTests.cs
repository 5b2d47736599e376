/*
 * Checks how SVG sprites are painted, cached and reused, by drawing them onto real bitmaps and
 * reading pixels back. The constructor writes a one-picture atlas into a temporary content folder
 * and opens an asset store on it. Each test loads the atlas, draws its sprite through Draw, then
 * compares colours on both sides of the picture's seam and the picture's Paints count.
 */
using Cloudstep.Platform.Assets;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.Assets;

public sealed class SvgSpriteTests : IDisposable
{
    readonly ContentFolder content = new();
    readonly AssetStore store;

    public SvgSpriteTests()
    {
        content.Write("art/atlases/Heads/two.svg", ContentFolder.TwoTone);
        store = new AssetStore(content.Root);
    }

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Scaling the canvas before drawing means dest is in logical units: 60 units at scale 2 cover
    /// 120 pixels. The caller owns the returned bitmap.
    /// </summary>
    static SKBitmap Draw(Sprite sprite, float scale, SKRect dest, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(scale);
        sprite.Draw(canvas, dest);
        return bitmap;
    }

    [Fact]
    public void A_sprite_fills_its_rectangle_at_the_device_scale_and_repaints_only_for_a_new_scale()
    {
        var handle = store.Load("Heads");
        var sprite = (SvgSprite)((SpriteAtlas)handle.Result!).GetSprite("two")!;

        using var small = Draw(sprite, 1, new SKRect(10, 0, 30, 10), 40, 10);
        // The rectangle runs from x 10 to 30, so 5 lies outside it and the seam falls at 20,
        // between the samples at 14 and 25.
        Assert.Equal(SKColors.White, small.GetPixel(5, 5));
        Assert.Equal(new SKColor(255, 0, 0), small.GetPixel(14, 5));
        Assert.Equal(new SKColor(0, 0, 255), small.GetPixel(25, 5));
        Assert.Equal(1, sprite.Picture.Paints);

        // The same size drawn again, and after the atlas was dropped from the store, paints nothing new.
        handle.Release();
        var reloaded = (SvgSprite)store.Load<SpriteAtlas>("Heads")!.GetSprite("two")!;
        Assert.NotSame(sprite, reloaded);
        using var again = Draw(reloaded, 1, new SKRect(10, 0, 30, 10), 40, 10);
        // The sprite object is new but the count is still 1, so the painting outlives the released
        // atlas.
        Assert.Equal(1, reloaded.Picture.Paints);

        // Three times the size on a canvas scaled by two needs a sharper image: one more paint, still crisp at the seam.
        using var big = Draw(reloaded, 2, new SKRect(0, 0, 60, 30), 120, 60);
        Assert.Equal(2, reloaded.Picture.Paints);
        // The seam lies at pixel 60. Samples two pixels either side would show blending if the old
        // small painting were stretched.
        Assert.Equal(new SKColor(255, 0, 0), big.GetPixel(58, 30));
        Assert.Equal(new SKColor(0, 0, 255), big.GetPixel(62, 30));
    }

    [Fact]
    public async Task Pictures_painted_ahead_are_found_done_by_their_first_draw()
    {
        // The second name matches nothing written here, and the call must still complete and paint
        // the first.
        await store.PaintAhead(["Heads", "nothing/here"], 2);
        var sprite = (SvgSprite)store.Load<SpriteAtlas>("Heads")!.GetSprite("two")!;
        Assert.Equal(1, sprite.Picture.Paints);

        using var drawn = Draw(sprite, 2, new SKRect(0, 0, 20, 10), 40, 20);
        Assert.Equal(1, sprite.Picture.Paints);
        Assert.Equal(new SKColor(0, 0, 255), drawn.GetPixel(30, 10));
    }
}
