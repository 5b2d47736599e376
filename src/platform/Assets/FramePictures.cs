using SkiaSharp;

namespace Cloudstep.Platform.Assets;

/// <summary>
/// Paints the pictures a frame meets for the first time together, on worker threads. While a frame is collected
/// on a canvas, a picture not yet painted at its scale is started on a worker and left out of that pass; the
/// painter then waits for them all and paints the frame again, whole. Pictures painted into other canvases
/// meanwhile (a block of tiles kept as an image) are painted at once, as they would be without a collection.
/// </summary>
public sealed class FramePictures : IDisposable
{
    [ThreadStatic] static FramePictures? collecting;

    readonly nint canvas;
    readonly FramePictures? outer;
    readonly List<Task> started = [];

    FramePictures(SKCanvas canvas)
    {
        this.canvas = canvas.Handle;
        outer = collecting;
        collecting = this;
    }

    /// <summary>Starts collecting the pictures drawn on <paramref name="canvas"/> by this thread.</summary>
    public static FramePictures Collect(SKCanvas canvas) => new(canvas);

    /// <summary>True when a picture was left out because it was still being painted.</summary>
    public bool Missed => started.Count > 0;

    /// <summary>Waits until every picture left out is painted.</summary>
    public void WaitAll()
    {
        try
        {
            Task.WaitAll(started);
        }
        catch (AggregateException)
        {
            // A picture that failed to paint fails again where it is drawn, which reports it as any drawing fault.
        }
    }

    public void Dispose() => collecting = outer;

    /// <summary>The image of <paramref name="picture"/> at <paramref name="scale"/> for drawing on <paramref name="target"/>.</summary>
    internal static PaintedPicture? Image(SKCanvas target, VectorPicture picture, float scale)
    {
        if (collecting is not { } frame || frame.canvas != target.Handle) return picture.ImageAt(scale);
        var image = picture.ImageIfPainted(scale, out var painting);
        if (painting is not null) frame.started.Add(painting);
        return image;
    }
}
