using System.Numerics;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Platform.Drawing;

/// <summary>
/// Paints a runtime's loaded scenes onto a canvas of the given pixel size: the window's GL surface, or a CPU
/// surface when a picture is wanted without a window. The design canvas is 1280 × 720, scaled to fit with bars.
/// The world's visuals paint first (by sorting layer, then sorting order, then hierarchy order) through the main
/// camera, world canvases among them; the screen canvases paint over them by sort order, then hierarchy order.
/// Lines and particles placed inside an interface tree paint with that tree, in canvas units.
/// Everything is drawn as vectors through the surface's matrix, so it is sharp at any size.
/// </summary>
public sealed partial class ScreenPainter
{
    public const int CanvasWidth = 1280, CanvasHeight = 720;

    /// <summary>The colour of the bars beside or above the canvas when the window's shape differs.</summary>
    public static readonly SKColor BarColor = new(0x0b, 0x11, 0x15);

    // A visual draws local (x, y) at canvas (x, −y).
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>How many visuals the last paint drew (a measure for tests and the playtest).</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Paints one frame. <paramref name="pixels"/> is the surface size in device pixels.</summary>
    public void Paint(Runtime runtime, SKCanvas canvas, SKSizeI pixels)
    {
        using var turn = PaintTurn.Begin();
        // Pictures met for the first time are painted side by side on workers, then the frame is painted whole.
        using (var pictures = FramePictures.Collect(canvas))
        {
            PaintFrame(runtime, canvas, pixels);
            if (!pictures.Missed) return;
            var waiting = FrameSections.Start();
            pictures.WaitAll();
            FrameSections.End(FrameSection.PictureWait, waiting);
        }
        var again = FrameSections.Start();
        PaintFrame(runtime, canvas, pixels);
        FrameSections.End(FrameSection.SecondPass, again);
    }

    void PaintFrame(Runtime runtime, SKCanvas canvas, SKSizeI pixels)
    {
        LastDrawn = 0;
        var fit = CanvasFit.For(pixels.Width, pixels.Height);
        var area = SKRect.Create(fit.Offset.X, fit.Offset.Y, CanvasWidth * fit.Scale, CanvasHeight * fit.Scale);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Clear(BarColor);
        canvas.ClipRect(area);
        var context = new DrawContext(runtime.Time.RealTime, runtime.Time.Time);
        var screen = Matrix3x2.CreateScale(fit.Scale) * Matrix3x2.CreateTranslation(fit.Offset);
        Canvas.CollectRoots(runtime, roots);
        PaintWorld(runtime, canvas, screen, roots, context);
        // Screen canvases are placed y up from the lower left; the surface runs y down from the top left.
        var canvasToScreen = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, CanvasHeight) * screen;
        foreach (var c in roots)
        {
            if (c.Mode != CanvasMode.Screen) continue;
            c.EnsureLayout();
            PaintTree(canvas, c.Owner, canvasToScreen, context);
        }
        roots.Clear();
        canvas.Restore();
    }

    // Kept from frame to frame: the world is gathered and sorted for every frame, and nothing of it outlives the frame.
    readonly List<Canvas> roots = [];
    readonly List<Visual> found = [];
    readonly List<WorldItem> items = [];

    /// <summary>One thing the world paints: a visual, or a world canvas with its tree, in drawing order.</summary>
    readonly record struct WorldItem(int Layer, int Order, int Index, Visual? Visual, Canvas? Canvas);

    static readonly Comparison<WorldItem> DrawingOrder = static (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);

    void PaintWorld(Runtime runtime, SKCanvas canvas, Matrix3x2 screen, List<Canvas> roots, DrawContext context)
    {
        var camera = Camera2D.Main(runtime);
        if (camera is null) return;
        canvas.Clear(camera.Background);
        var view = camera.View * screen;
        var index = 0;
        runtime.Scenes.CollectComponents(found);
        foreach (var v in found)
        {
            // A visual inside an interface tree (an effect on a pane) paints with its tree, in hierarchy order.
            if (!v.IsActiveAndEnabled || v is Graphic || v.Owner.GetComponentInParent<Canvas>() is not null) continue;
            if ((camera.CullingMask & (1 << v.Owner.Layer)) == 0) continue;
            items.Add(new WorldItem(SortingLayers.IndexOf(v.SortingLayer), v.SortingOrder, index++, v, null));
        }
        found.Clear();
        foreach (var c in roots)
            if (c.Mode == CanvasMode.World) items.Add(new WorldItem(SortingLayers.IndexOf(c.SortingLayer), c.SortingOrder, index++, null, c));
        items.Sort(DrawingOrder);
        foreach (var item in items)
        {
            if (item.Visual is { } visual) PaintOne(canvas, visual, view, context);
            else if (item.Canvas is { } world)
            {
                world.EnsureLayout();
                PaintTree(canvas, world.Owner, view, context);
            }
        }
        items.Clear();
    }

    void PaintTree(SKCanvas canvas, SceneObject node, Matrix3x2 toScreen, DrawContext context)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var v in node.GetComponents<Visual>())
            if (v.IsActiveAndEnabled && v.Tint.Alpha > 0) PaintOne(canvas, v, toScreen, context);
        var clipped = node.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask;
        if (clipped)
        {
            canvas.Save();
            canvas.SetMatrix(ToSkia(FlipY * node.Transform.WorldMatrix * toScreen));
            canvas.ClipRect(node.GetComponent<RectMask>()!.Rect.Rect.ToCanvas(), antialias: true);
        }
        foreach (var child in node.Children) PaintTree(canvas, child, toScreen, context);
        if (clipped) canvas.Restore();
    }

    void PaintOne(SKCanvas canvas, Visual visual, Matrix3x2 toScreen, DrawContext context)
    {
        var m = FlipY * visual.Transform.WorldMatrix * toScreen;
        canvas.Save();
        canvas.SetMatrix(ToSkia(m));
        try
        {
            visual.Draw(canvas, context);
            LastDrawn++;
        }
        catch (Exception e)
        {
            visual.Runtime.Log.Exception(e, visual.Owner.Path + " (drawing)");
        }
        canvas.Restore();
    }

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Paints a frame into a new CPU picture of the given size (a screenshot without a window).</summary>
    public SKImage Snapshot(Runtime runtime, int width = CanvasWidth, int height = CanvasHeight)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(runtime, surface.Canvas, new SKSizeI(width, height));
        surface.Canvas.Flush();
        return surface.Snapshot();
    }

    /// <summary>Writes a frame to a PNG file.</summary>
    public void SavePng(Runtime runtime, string path, int width = CanvasWidth, int height = CanvasHeight)
    {
        using var image = Snapshot(runtime, width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
