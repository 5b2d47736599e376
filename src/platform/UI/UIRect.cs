using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>
/// The rectangle of an interface element, placed in its parent's rectangle by anchors (0..1 of the parent, y up),
/// a pivot (0..1 of itself), a position of the pivot from the anchors and a size added to the anchored span.
/// Placement is worked out by the canvas's layout pass, which runs only after something was invalidated.
/// </summary>
public sealed class UIRect : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta = new(100);
    // The canvas last told of a change, so that it hears when the element leaves it.
    Canvas? canvas;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    /// <summary>Where the pivot sits, from the point the anchors give in the parent.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }
    /// <summary>Added to the span between the anchors: the size itself when both anchors coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * pivot;
        }
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * pivot;
        }
    }

    /// <summary>The rectangle in local units, the pivot at the origin (valid after the canvas's layout pass).</summary>
    public UIRectangle Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size => Rect.Size;

    /// <summary>Stretches the element over its parent, inset by <paramref name="inset"/> on every side.</summary>
    public void Fill(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new(0.5f);
        OffsetMin = new(inset);
        OffsetMax = new(-inset);
    }

    /// <summary>The canvas this element is drawn on (the nearest one above it).</summary>
    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    /// <summary>The rectangle of the parent element, or null at the top of a tree.</summary>
    public UIRect? ParentRect => Owner.Parent?.GetComponent<UIRect>();

    /// <summary>Asks for a new layout pass of this element's canvas before the next input or drawing.</summary>
    public void Invalidate()
    {
        if (Owner is null) return;
        canvas = Canvas;
        canvas?.InvalidateLayout();
    }

    protected internal override void OnEnable() => Invalidate();

    // Both the canvas it leaves and the one it joins lay out again (a pane moved under another canvas).
    protected internal override void OnParentChanged()
    {
        canvas?.InvalidateLayout();
        Invalidate();
    }

    protected internal override void OnDisable() => Invalidate();

    /// <summary>The point in this element's local units under a point of its canvas's world (y up).</summary>
    public Vector2 WorldToLocal(Vector2 world) => Transform.InverseTransformPoint(world);

    public bool ContainsWorld(Vector2 world) => Rect.Contains(WorldToLocal(world));

    /// <summary>Places this element in the parent rectangle; the canvas's layout pass calls it from the top down.</summary>
    internal void Place(UIRectangle parent)
    {
        var size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var anchorPoint = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        var at = anchorPoint + anchoredPosition;
        Rect = new UIRectangle(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        var local = Transform.LocalPosition;
        if (local.X != at.X || local.Y != at.Y) Transform.LocalPosition = new Vector3(at, local.Z);
    }

    /// <summary>Sets the rectangle of a top element (a canvas's own) without a parent to place it in.</summary>
    internal void PlaceRoot()
    {
        Rect = new UIRectangle(-sizeDelta.X * pivot.X, -sizeDelta.Y * pivot.Y, sizeDelta.X, sizeDelta.Y);
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Invalidate();
    }
}
