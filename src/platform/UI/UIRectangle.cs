using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>An axis-aligned rectangle in y-up units: its lower left corner and its size.</summary>
public readonly record struct UIRectangle(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public float XMax => X + Width;
    public float YMax => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>The same rectangle on a y-down drawing canvas, where local (x, y) is drawn at (x, −y).</summary>
    public SKRect ToCanvas() => new(X, -(Y + Height), X + Width, -Y);
}
