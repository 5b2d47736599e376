using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.Assets;

/// <summary>A sprite drawn from an SVG file through the process-wide picture cache.</summary>
public sealed class SvgSprite : Sprite
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly VectorPicture picture;

    SvgSprite(string name, VectorPicture picture, Vector2 pivot)
        : base(name, new Vector2(picture.Bounds.Width, picture.Bounds.Height), pivot) => this.picture = picture;

    /// <summary>The sprite of an SVG file, named after its file stem; null when the file cannot be read as SVG.</summary>
    public static SvgSprite? FromFile(string path, Vector2? pivot = null)
    {
        var picture = PictureCache.Get(path);
        if (!picture.IsReadable) return null;
        return new SvgSprite(System.IO.Path.GetFileNameWithoutExtension(path), picture, pivot ?? new Vector2(0.5f, 0.5f));
    }

    /// <summary>A sprite of a picture already in the cache, with its own name and pivot.</summary>
    public static SvgSprite Of(string name, VectorPicture picture, Vector2 pivot) => new(name, picture, pivot);

    /// <summary>The shared picture behind this sprite (the same for every load of the file).</summary>
    public VectorPicture Picture => picture;

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null)
    {
        if (dest.Width == 0 || dest.Height == 0) return;
        var image = picture.ImageAt(DeviceScale(canvas.TotalMatrix, dest));
        if (image is null) return;
        canvas.DrawImage(image, dest, Smooth, paint);
    }

    // Device pixels per unit of the picture when it fills dest under the canvas matrix (turns and mirrors included).
    float DeviceScale(SKMatrix m, SKRect dest)
    {
        var sx = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var sy = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        return MathF.Max(MathF.Abs(dest.Width) * sx / Size.X, MathF.Abs(dest.Height) * sy / Size.Y);
    }
}
