using System.Numerics;
using Cloudstep.Platform.Assets;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.Assets;

public sealed class CutoutFigureTests : IDisposable
{
    // Two parts side by side sharing one gradient: red on the left (the body), blue on the right (an arm hanging from it).
    const string TwoParts = """
        <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" data-origin="10,10">
        <defs><linearGradient id="g"><stop offset="0" stop-color="#0000ff"/><stop offset="1" stop-color="#0000ff"/></linearGradient></defs>
        <g id="body" data-pivot="5,10"><rect width="10" height="10" fill="#ff0000"/></g>
        <g id="arm" data-pivot="15,2" data-parent="body"><rect x="10" width="10" height="10" fill="url(#g)"/></g>
        </svg>
        """;

    readonly ContentFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Each_part_keeps_its_order_pivot_and_parent_and_paints_alone()
    {
        var sprite = SvgSprite.FromFile(content.Write("figure.svg", TwoParts))!;

        var figure = CutoutFigure.Of(sprite);

        Assert.Equal(new Vector2(10, 10), figure.Origin);
        Assert.Equal(["body", "arm"], figure.Parts.Select(p => p.Name));
        var arm = figure.Part("arm")!;
        Assert.Equal("body", arm.Parent);
        Assert.Equal(new Vector2(15, 2), arm.Pivot);
        Assert.Equal(new Vector2(0.75f, 0.8f), arm.Sprite.Pivot);
        Assert.Equal(new Vector2(20, 10), arm.Sprite.Size);
        // The arm's picture holds the arm alone, its shared gradient still in place, and keeps only the arm's pixels.
        var painted = ((SvgSprite)arm.Sprite).Picture.ImageAt(1)!;
        Assert.Equal(new SKSizeI(20, 10), painted.Whole);
        Assert.InRange(painted.Area.Left, 5, 10);
        Assert.Equal(painted.Area.Size, new SKSizeI(painted.Image.Width, painted.Image.Height));
        // Drawn over the whole figure's place, the cut image lands where the arm is.
        using var pixels = new SKBitmap(40, 20, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.White);
            arm.Sprite.Draw(canvas, new SKRect(0, 0, 40, 20));
        }
        Assert.Equal(SKColors.White, pixels.GetPixel(10, 10));
        Assert.Equal(SKColors.White, pixels.GetPixel(18, 10));
        Assert.Equal(new SKColor(0, 0, 255), pixels.GetPixel(22, 10));
        Assert.Equal(new SKColor(0, 0, 255), pixels.GetPixel(39, 19));
    }

    [Fact]
    public void A_picture_without_parts_has_none_and_stands_on_its_foot()
    {
        var figure = CutoutFigure.Of(SvgSprite.FromFile(content.Write("plain.svg", ContentFolder.TwoTone))!);

        Assert.Empty(figure.Parts);
        Assert.Equal(new Vector2(10, 10), figure.Origin);
    }
}
