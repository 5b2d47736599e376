using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.Assets;

/// <summary>A sprite drawn from an SVG file through the process-wide picture cache.</summary>
public sealed class SvgSprite : Sprite
{
    // The image is painted for the scale it is drawn at, so plain filtering suffices; levels of detail are built
    // (and, on the CPU, built again at every draw) only for a picture drawn far smaller than its image.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    const float MostShrink = 2;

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
        var scale = DeviceScale(canvas.TotalMatrix, dest);
        var painted = FramePictures.Image(canvas, picture, scale);
        if (painted is null || painted.Area.IsEmpty) return;
        var shrink = painted.Whole.Width / MathF.Max(scale * Size.X, 1e-3f);
        canvas.DrawImage(painted.Image, painted.Place(dest), shrink > MostShrink ? Shrunk : Smooth, paint);
    }

    // Device pixels per unit of the picture when it fills dest under the canvas matrix (turns and mirrors included).
    float DeviceScale(SKMatrix m, SKRect dest)
    {
        var sx = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var sy = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        return MathF.Max(MathF.Abs(dest.Width) * sx / Size.X, MathF.Abs(dest.Height) * sy / Size.Y);
    }
}
