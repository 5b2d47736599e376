using System.Numerics;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Platform.UI;

/// <summary>
/// Finds every element under a point of the screen, top first: screen canvases above world canvases, later
/// canvases above earlier ones, and within a canvas later children above earlier ones and above their parents.
/// Elements outside a clipping rectangle above them are not hit.
/// </summary>
public static class Raycaster
{
    public static List<RaycastHit> All(Runtime runtime, Vector2 screen)
    {
        var hits = new List<RaycastHit>();
        Collect(runtime, screen, hits);
        return hits;
    }

    // The pointer casts every frame: its canvases are gathered into lists kept for the purpose.
    [ThreadStatic] static List<Canvas>? rootsBuffer, worldsBuffer;

    /// <summary>Fills <paramref name="hits"/> with what <see cref="All"/> returns, into a list the caller keeps.</summary>
    public static void Collect(Runtime runtime, Vector2 screen, List<RaycastHit> hits)
    {
        hits.Clear();
        if (screen.X < 0 || screen.Y < 0 || screen.X > Canvas.ScreenWidth || screen.Y > Canvas.ScreenHeight) return;
        var roots = rootsBuffer ??= [];
        var worlds = worldsBuffer ??= [];
        Canvas.CollectRoots(runtime, roots);
        var camera = Camera2D.Main(runtime);
        var canvasPoint = new Vector2(screen.X, Canvas.ScreenHeight - screen.Y);
        for (var i = roots.Count - 1; i >= 0; i--)
            if (roots[i].Mode == CanvasMode.Screen) Collect(roots[i], canvasPoint, hits);
        if (camera is not null)
        {
            TopWorldsFirst(roots, worlds);
            var world = camera.ScreenToWorld(screen);
            foreach (var canvas in worlds) Collect(canvas, world, hits);
        }
        roots.Clear();
        worlds.Clear();
    }

    /// <summary>The world canvases by sorting layer, then order, highest first; equals keep their order (a stable insertion sort).</summary>
    static void TopWorldsFirst(List<Canvas> roots, List<Canvas> into)
    {
        into.Clear();
        foreach (var c in roots)
        {
            if (c.Mode != CanvasMode.World) continue;
            var at = into.Count;
            while (at > 0 && Below(into[at - 1], c)) at--;
            into.Insert(at, c);
        }
    }

    static bool Below(Canvas a, Canvas b)
    {
        var layerA = SortingLayers.IndexOf(a.SortingLayer);
        var layerB = SortingLayers.IndexOf(b.SortingLayer);
        return layerA != layerB ? layerA < layerB : a.SortingOrder < b.SortingOrder;
    }

    static void Collect(Canvas canvas, Vector2 world, List<RaycastHit> into)
    {
        canvas.EnsureLayout();
        // A canvas's hits are top first: later children and deeper elements are found last, so its run is reversed.
        var start = into.Count;
        Walk(canvas.Owner, world, into);
        into.Reverse(start, into.Count - start);
    }

    static void Walk(SceneObject node, Vector2 world, List<RaycastHit> found)
    {
        // Every element is walked every frame, so its graphics are read from the look-up index, not copied.
        foreach (var c in node.ComponentsOf(typeof(Graphic)))
            if (c is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g && g.HitTest(world)) found.Add(new RaycastHit(g, world));
        if (node.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask && !mask.Rect.ContainsWorld(world)) return;
        foreach (var child in node.Children)
            if (child.ActiveSelf && !child.IsDestroyed) Walk(child, world, found);
    }
}
