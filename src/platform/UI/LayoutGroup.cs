using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>Space kept free inside an element's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }
}

/// <summary>
/// Places the active children of its element, in child order, during the canvas's layout pass. With
/// <see cref="FitContent"/> the element grows or shrinks along the flow to hold them (a scroll view's content).
/// </summary>
public abstract class LayoutGroup : Component
{
    Padding padding;
    float spacing;
    bool fitContent;

    public Padding Padding { get => padding; set { padding = value; Invalidate(); } }
    public float Spacing { get => spacing; set { spacing = value; Invalidate(); } }
    public bool FitContent { get => fitContent; set { fitContent = value; Invalidate(); } }

    protected void Invalidate() => Owner?.GetComponent<UIRect>()?.Invalidate();

    protected internal override void OnEnable() => Invalidate();
    protected internal override void OnDisable() => Invalidate();

    readonly List<UIRect> items = [];

    /// <summary>The children that take part: active, with a rectangle.</summary>
    protected List<UIRect> Items()
    {
        // One list a group, filled anew at each pass: a canvas whose bars move is laid out every frame.
        items.Clear();
        foreach (var child in Owner.Children)
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<UIRect>() is { } r) items.Add(r);
        return items;
    }

    /// <summary>Places the children; true when the element's own size changed to fit them.</summary>
    internal abstract bool Arrange(UIRect self);

    /// <summary>Puts a child's rectangle at (x, y) from the parent's upper left corner (y down), with the given size.</summary>
    protected static void PutAt(UIRect child, float x, float y, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(x + size.X * child.Pivot.X, -y - size.Y * (1 - child.Pivot.Y));
    }

    /// <summary>Sets the element's extent along one axis to <paramref name="extent"/>; true when that changed it.</summary>
    protected static bool FitAxis(UIRect self, int axis, float extent)
    {
        var current = axis == 0 ? self.Rect.Width : self.Rect.Height;
        if (MathF.Abs(current - extent) < 0.01f) return false;
        var delta = self.SizeDelta;
        self.SizeDelta = axis == 0 ? delta with { X = delta.X + extent - current } : delta with { Y = delta.Y + extent - current };
        return true;
    }
}
