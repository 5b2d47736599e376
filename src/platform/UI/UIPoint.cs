using System.Numerics;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Platform.UI;

/// <summary>Turns a screen point (canvas units, y down) into an element's local units, on either kind of canvas.</summary>
public static class UIPoint
{
    public static Vector2 ScreenToWorld(UIRect rect, Vector2 screen)
    {
        if (rect.Canvas is { Mode: CanvasMode.World } && Camera2D.Main(rect.Runtime) is { } camera) return camera.ScreenToWorld(screen);
        return new Vector2(screen.X, Canvas.ScreenHeight - screen.Y);
    }

    public static Vector2 ScreenToLocal(UIRect rect, Vector2 screen) => rect.WorldToLocal(ScreenToWorld(rect, screen));

    /// <summary>The screen point (canvas units, y down) of an element's centre.</summary>
    public static Vector2 CenterOnScreen(UIRect rect)
    {
        rect.Canvas?.EnsureLayout();
        var world = rect.Transform.TransformPoint(rect.Rect.Center);
        if (rect.Canvas is { Mode: CanvasMode.World } && Camera2D.Main(rect.Runtime) is { } camera) return camera.WorldToScreen(world);
        return new Vector2(world.X, Canvas.ScreenHeight - world.Y);
    }
}
