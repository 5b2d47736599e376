using System.Numerics;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Kit;

/// <summary>
/// Where an element sits in its parent, written as a designer measures a mock-up: in canvas pixels, from the
/// named edges, y counted downward. Each factory sets the anchors and pivot that keep it there when the parent
/// changes size.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>x from the left edge, y down from the top edge.</summary>
    public static Place At(float x, float y, float width, float height) =>
        new(new(0, 1), new(0, 1), new(0, 1), new(x, -y), new(width, height));

    /// <summary>x from the right edge to the element's right side, y down from the top.</summary>
    public static Place TopRight(float x, float y, float width, float height) =>
        new(new(1, 1), new(1, 1), new(1, 1), new(-x, -y), new(width, height));

    /// <summary>x from the left edge, y up from the bottom edge to the element's bottom.</summary>
    public static Place BottomLeft(float x, float y, float width, float height) =>
        new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(x, y), new(width, height));

    public static Place BottomRight(float x, float y, float width, float height) =>
        new(new(1, 0), new(1, 0), new(1, 0), new(-x, y), new(width, height));

    /// <summary>Centred, moved right by dx and down by dy.</summary>
    public static Place Center(float width, float height, float dx = 0, float dy = 0) =>
        new(new(0.5f), new(0.5f), new(0.5f), new(dx, -dy), new(width, height));

    /// <summary>Centred across, its top y below the parent's top (negative to stand above it).</summary>
    public static Place Top(float y, float width, float height, float dx = 0) =>
        new(new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(dx, -y), new(width, height));

    /// <summary>Centred across, its bottom y above the parent's bottom.</summary>
    public static Place Bottom(float y, float width, float height, float dx = 0) =>
        new(new(0.5f, 0), new(0.5f, 0), new(0.5f, 0), new(dx, y), new(width, height));

    /// <summary>Stretched over the parent, inset from each edge.</summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new((left - right) / 2, (bottom - top) / 2), new(-left - right, -top - bottom));

    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    /// <summary>A full-width band, its top y below the parent's top.</summary>
    public static Place Band(float y, float height, float left = 0, float right = 0) =>
        new(new(0, 1), new(1, 1), new(0.5f, 1), new((left - right) / 2, -y), new(-left - right, height));

    public void ApplyTo(UIRect rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}
