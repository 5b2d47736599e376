using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.Drawing;

/// <summary>
/// The view of the world: the object's position is the middle of the screen, and <see cref="OrthographicSize"/>
/// world units reach from the middle to the top edge. The first active camera is the one drawn.
/// </summary>
public sealed class Camera2D : Component
{
    const float HalfWidth = ScreenPainter.CanvasWidth / 2f, HalfHeight = ScreenPainter.CanvasHeight / 2f;

    /// <summary>Half the visible height in world units (3.6 shows 100 canvas pixels a unit).</summary>
    public float OrthographicSize { get; set; } = 3.6f;

    /// <summary>The object layers this camera paints (a minimap's markers stay out of the main view).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>What the world is cleared to before its visuals paint.</summary>
    public SKColor Background { get; set; } = new(0x23, 0x2a, 0x2e);

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit => HalfHeight / MathF.Max(1e-4f, OrthographicSize);

    /// <summary>From the world (y up) to canvas units (origin at the top left, y down).</summary>
    public Matrix3x2 View
    {
        get
        {
            var at = Transform.Position;
            var k = PixelsPerUnit;
            return Matrix3x2.CreateTranslation(-at.X, -at.Y) * Matrix3x2.CreateScale(k, -k) * Matrix3x2.CreateTranslation(HalfWidth, HalfHeight);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(View, out var inverse);
        return Vector2.Transform(screen, inverse);
    }

    /// <summary>The camera that draws the world now: the first active one in the loaded scenes.</summary>
    public static Camera2D? Main(Runtime runtime)
    {
        // Asked every frame by the pointer and the camera's followers, so the search reuses one list.
        var all = cameras ??= [];
        runtime.Scenes.CollectComponents(all);
        Camera2D? main = null;
        foreach (var c in all)
            if (c.IsActiveAndEnabled)
            {
                main = c;
                break;
            }
        all.Clear();
        return main;
    }

    [ThreadStatic] static List<Camera2D>? cameras;
}
