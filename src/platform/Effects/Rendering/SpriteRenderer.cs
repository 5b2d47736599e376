using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>Paints one sprite at its pivot, optionally mirrored, tinted by its tint and material.</summary>
public sealed class SpriteRenderer : Renderer
{
    readonly SKPaint paint = new() { IsAntialias = true };
    // The tint filter, made again only when the tint changes.
    SKColorFilter? filter;
    SKColor filtered = SKColors.White;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    /// <summary>Painted size in units; the sprite's own size when not set.</summary>
    public System.Numerics.Vector2? Size { get; set; }

    /// <summary>The sprite's rectangle in canvas units (y down), around the object's origin.</summary>
    public SKRect Bounds
    {
        get
        {
            if (Sprite is null) return SKRect.Empty;
            var size = Size ?? Sprite.Size;
            var left = -Sprite.Pivot.X * size.X;
            var top = -(1 - Sprite.Pivot.Y) * size.Y;
            return new SKRect(left, top, left + size.X, top + size.Y);
        }
    }

    public override void Draw(SKCanvas canvas, Drawing.DrawContext context)
    {
        if (Sprite is null) return;
        var color = PaintColor;
        if (color.Alpha == 0) return;
        canvas.Save();
        if (FlipX || FlipY) canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        Sprite.Draw(canvas, Bounds, Prepare(color));
        canvas.Restore();
    }

    SKPaint? Prepare(SKColor color)
    {
        var blend = BlendMode;
        if (color == SKColors.White && blend == SKBlendMode.SrcOver) return null;
        paint.BlendMode = blend;
        // A fade alone is the paint's own opacity: no filter, so the drawing layer can batch it with its neighbours.
        if (color.Red == byte.MaxValue && color.Green == byte.MaxValue && color.Blue == byte.MaxValue)
        {
            paint.Color = color;
            paint.ColorFilter = null;
            return paint;
        }
        paint.Color = SKColors.White;
        if (filter is null || color != filtered)
        {
            filter?.Dispose();
            filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            filtered = color;
        }
        paint.ColorFilter = filter;
        return paint;
    }

    protected internal override void OnDestroy()
    {
        paint.Dispose();
        filter?.Dispose();
    }
}
