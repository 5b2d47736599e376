using System.Numerics;
using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Tests.Platform.Tiles;

/// <summary>A sprite of one flat colour, standing in for tile art.</summary>
internal sealed class Flat(string name, SKColor color) : Sprite(name, new Vector2(32, 32), new Vector2(0.5f, 0.5f))
{
    public SKColor Color { get; } = color;

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null)
    {
        using var fill = new SKPaint { Color = Color, ColorFilter = paint?.ColorFilter };
        canvas.DrawRect(dest, fill);
    }
}
