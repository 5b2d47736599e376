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
        if (screen.X < 0 || screen.Y < 0 || screen.X > Canvas.ScreenWidth || screen.Y > Canvas.ScreenHeight) return hits;
        var roots = Canvas.Roots(runtime);
        var camera = Camera2D.Main(runtime);
        var screens = roots.Where(static c => c.Mode == CanvasMode.Screen).Reverse();
        var worlds = roots.Where(static c => c.Mode == CanvasMode.World)
            .OrderByDescending(c => SortingLayers.IndexOf(c.SortingLayer)).ThenByDescending(static c => c.SortingOrder);
        var canvasPoint = new Vector2(screen.X, Canvas.ScreenHeight - screen.Y);
        foreach (var canvas in screens) Collect(canvas, canvasPoint, hits);
        if (camera is not null)
        {
            var world = camera.ScreenToWorld(screen);
            foreach (var canvas in worlds) Collect(canvas, world, hits);
        }
        return hits;
    }

    static void Collect(Canvas canvas, Vector2 world, List<RaycastHit> into)
    {
        canvas.EnsureLayout();
        var found = new List<RaycastHit>();
        Walk(canvas.Owner, world, found);
        found.Reverse();
        into.AddRange(found);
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
