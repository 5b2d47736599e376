using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>
/// Keeps an interface look (gradients, strokes, blurred glows) as a picture of the device's own pixels, so a frame
/// places one image instead of filling and stroking every path again; the look is painted anew only when what it
/// shows, its size on screen or its place within a pixel changes. A look that changes on two frames running (a
/// fade, a slide) is drawn directly until it holds still, so it never paints a picture a frame to throw away.
/// Holding still means looking the same in two frames painted one after the other (two passes of one frame do not
/// count), and only a few pictures are made a frame (<see cref="PaintTurn"/>), so a pane shown spreads them over
/// its first frames.
/// </summary>
/// <typeparam name="TState">Everything besides its rectangle that the look's drawing depends on.</typeparam>
public sealed class LookCache<TState> : IDisposable where TState : struct, IEquatable<TState>
{
    // A turned or mirrored look cannot be a picture of upright device pixels; it is drawn directly.
    const float Upright = 1e-4f;
    // The picture lies pixel on pixel, so it is copied, not filtered.
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    readonly record struct Key(TState State, SKRect Area, float ScaleX, float ScaleY, float OffsetX, float OffsetY);

    readonly Action<SKCanvas> paint;
    SKImage? image;
    Key painted, lastSeen;
    int lastTurn;
    bool seen;

    /// <param name="paint">Draws the look in its own canvas units, as it would straight onto the screen.</param>
    public LookCache(Action<SKCanvas> paint) => this.paint = paint;

    /// <summary>How many times the picture has been painted (a measure for tests).</summary>
    public int Paints { get; private set; }

    /// <summary>
    /// Draws the look, whose marks all fall inside <paramref name="area"/> (canvas units, glows and shadows
    /// included), in the state <paramref name="state"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area, TState state)
    {
        var m = canvas.TotalMatrix;
        if (area.IsEmpty || MathF.Abs(m.SkewX) > Upright || MathF.Abs(m.SkewY) > Upright || m.ScaleX <= 0 || m.ScaleY <= 0
            || MathF.Abs(m.Persp0) > Upright || MathF.Abs(m.Persp1) > Upright)
        {
            PaintDirect(canvas);
            return;
        }
        var left = m.TransX + m.ScaleX * area.Left;
        var top = m.TransY + m.ScaleY * area.Top;
        var pixelX = MathF.Floor(left);
        var pixelY = MathF.Floor(top);
        var key = new Key(state, area, m.ScaleX, m.ScaleY, left - pixelX, top - pixelY);
        var turn = PaintTurn.Current;
        var still = seen && key == lastSeen && (turn == 0 || turn != lastTurn);
        (lastSeen, lastTurn, seen) = (key, turn, true);
        if (image is null || key != painted)
        {
            if (!still || !PaintTurn.TakePicture(PixelsOf(key)))
            {
                PaintDirect(canvas);
                return;
            }
            Repaint(key);
        }
        if (image is null)
        {
            PaintDirect(canvas);
            return;
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, pixelX, pixelY, Exact);
        canvas.Restore();
    }

    void PaintDirect(SKCanvas canvas)
    {
        var started = FrameSections.Start();
        paint(canvas);
        FrameSections.End(FrameSection.LookDirect, started);
    }

    static (int Width, int Height) SizeOf(Key key) =>
        ((int)MathF.Ceiling(key.OffsetX + key.ScaleX * key.Area.Width), (int)MathF.Ceiling(key.OffsetY + key.ScaleY * key.Area.Height));

    static long PixelsOf(Key key)
    {
        var (width, height) = SizeOf(key);
        return (long)width * height;
    }

    void Repaint(Key key)
    {
        var started = FrameSections.Start();
        image?.Dispose();
        image = null;
        var (width, height) = SizeOf(key);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null) return;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(key.OffsetX, key.OffsetY);
        canvas.Scale(key.ScaleX, key.ScaleY);
        canvas.Translate(-key.Area.Left, -key.Area.Top);
        paint(canvas);
        image = surface.Snapshot();
        painted = key;
        Paints++;
        FrameSections.End(FrameSection.LookPaint, started);
    }

    /// <summary>Lets the picture go (the look is hidden or gone); the next draw paints it again.</summary>
    public void Forget()
    {
        image?.Dispose();
        image = null;
        seen = false;
    }

    public void Dispose() => Forget();
}
