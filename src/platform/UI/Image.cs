using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,
    /// <summary>Corners kept at their size, edges and middle stretched (a frame that fits any size).</summary>
    Sliced,
    /// <summary>Only a part shown, by <see cref="Image.FillAmount"/> (a progress bar, a cooldown sweep).</summary>
    Filled,
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Edges of a picture kept unstretched by a sliced image, in the picture's units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public SliceBorder(float all) : this(all, all, all, all) { }
}

/// <summary>
/// A picture (or, without one, a plain colour, optionally with round corners) filling the element's rectangle.
/// </summary>
public class Image : Graphic
{
    float fillAmount = 1;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public SliceBorder Border { get; set; }
    /// <summary>Multiplies the kept edges of a sliced image.</summary>
    public float BorderScale { get; set; } = 1;
    public FillMethod FillMethod { get; set; }
    /// <summary>Horizontal: 0 fills from the left, 1 from the right. Vertical: 0 from the bottom, 1 from the top. Radial: 0 starts at the top.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    /// <summary>Shows the picture whole at its own proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Round corners of a plain-colour image.</summary>
    public float CornerRadius { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
    }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var dest = Rect.Rect.ToCanvas();
        if (dest.Width <= 0 || dest.Height <= 0) return;
        if (Type == ImageType.Filled)
        {
            if (fillAmount <= 0) return;
            canvas.Save();
            if (fillAmount < 1) ClipFill(canvas, dest);
        }
        if (Sprite is null)
        {
            using var paint = new SKPaint { Color = Tint, IsAntialias = true };
            if (CornerRadius > 0) canvas.DrawRoundRect(dest, CornerRadius, CornerRadius, paint);
            else canvas.DrawRect(dest, paint);
        }
        else
        {
            using var paint = TintPaint();
            if (Type == ImageType.Sliced) DrawSliced(canvas, Sprite, dest, paint);
            else Sprite.Draw(canvas, PreserveAspect ? Fit(Sprite, dest) : dest, paint);
        }
        if (Type == ImageType.Filled) canvas.Restore();
    }

    void ClipFill(SKCanvas canvas, SKRect r)
    {
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.Width * fillAmount;
                canvas.ClipRect(FillOrigin == 1 ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom));
                break;
            case FillMethod.Vertical:
                var h = r.Height * fillAmount;
                canvas.ClipRect(FillOrigin == 1 ? new SKRect(r.Left, r.Top, r.Right, r.Top + h) : new SKRect(r.Left, r.Bottom - h, r.Right, r.Bottom));
                break;
            default:
                {
                    using var pie = Pie(r, fillAmount, FillClockwise);
                    canvas.ClipPath(pie, antialias: true);
                    break;
                }
        }
    }

    /// <summary>A wedge from the top of the rectangle's centre, reaching past its corners.</summary>
    internal static SKPath Pie(SKRect r, float amount, bool clockwise)
    {
        var radius = MathF.Sqrt(r.Width * r.Width + r.Height * r.Height);
        var centre = new SKPoint(r.MidX, r.MidY);
        using var path = new SKPathBuilder();
        path.MoveTo(centre);
        var oval = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        path.ArcTo(oval, -90, (clockwise ? 360 : -360) * amount, false);
        path.Close();
        return path.Detach();
    }

    static SKRect Fit(Sprite sprite, SKRect dest)
    {
        if (sprite.Size.X <= 0 || sprite.Size.Y <= 0) return dest;
        var scale = MathF.Min(dest.Width / sprite.Size.X, dest.Height / sprite.Size.Y);
        var w = sprite.Size.X * scale;
        var h = sprite.Size.Y * scale;
        return new SKRect(dest.MidX - w / 2, dest.MidY - h / 2, dest.MidX + w / 2, dest.MidY + h / 2);
    }

    // Each of the nine cells is the whole picture drawn so that its part lands on the cell, clipped to the cell:
    // the sprite keeps painting at the device's resolution, and no source rectangles are needed.
    void DrawSliced(SKCanvas canvas, Sprite sprite, SKRect dest, SKPaint? paint)
    {
        var src = sprite.Size;
        var b = Border;
        var scale = MathF.Min(BorderScale, MathF.Min(dest.Width / MathF.Max(1, b.Left + b.Right), dest.Height / MathF.Max(1, b.Top + b.Bottom)));
        float[] sx = [0, b.Left, src.X - b.Right, src.X];
        float[] sy = [0, b.Top, src.Y - b.Bottom, src.Y];
        float[] dx = [dest.Left, dest.Left + b.Left * scale, dest.Right - b.Right * scale, dest.Right];
        float[] dy = [dest.Top, dest.Top + b.Top * scale, dest.Bottom - b.Bottom * scale, dest.Bottom];
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                float sw = sx[i + 1] - sx[i], sh = sy[j + 1] - sy[j], dw = dx[i + 1] - dx[i], dh = dy[j + 1] - dy[j];
                if (sw <= 0 || sh <= 0 || dw <= 0 || dh <= 0) continue;
                float kx = dw / sw, ky = dh / sh;
                canvas.Save();
                canvas.ClipRect(new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]));
                var left = dx[i] - sx[i] * kx;
                var top = dy[j] - sy[j] * ky;
                sprite.Draw(canvas, new SKRect(left, top, left + src.X * kx, top + src.Y * ky), paint);
                canvas.Restore();
            }
    }
}
