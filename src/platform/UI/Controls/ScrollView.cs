using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>
/// A window (<see cref="Viewport"/>, which clips) onto content that may be larger: dragged or turned by the wheel,
/// and held so the content never leaves a gap at its start or end. A content smaller than the window sits at
/// the top (or the left).
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutListener
{
    /// <summary>Canvas units moved by one notch of the wheel.</summary>
    public const float WheelStep = 60;

    public UIRect? Viewport { get; set; }
    public UIRect? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    public UIEvent<Vector2> OnScrolled { get; } = new();

    /// <summary>How far the content has moved from its start (down for a vertical view, left for a horizontal one).</summary>
    public Vector2 Offset => Content is null ? Vector2.Zero : new Vector2(-Content.AnchoredPosition.X, Content.AnchoredPosition.Y);

    /// <summary>How far the content can move: its size beyond the window's.</summary>
    public Vector2 Range
    {
        get
        {
            if (Content is null || Viewport is null) return Vector2.Zero;
            return Vector2.Max(Vector2.Zero, Content.Rect.Size - Viewport.Rect.Size);
        }
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e) => MoveBy(new Vector2(e.Delta.X, -e.Delta.Y));

    public void OnEndDrag(PointerEvent e) { }

    public void OnScroll(PointerEvent e) => MoveBy(Vertical ? new Vector2(0, e.Scroll * WheelStep) : new Vector2(-e.Scroll * WheelStep, 0));

    /// <summary>Moves the content to an offset from its start, held within range.</summary>
    public void ScrollTo(Vector2 offset)
    {
        if (Content is null) return;
        Content.Canvas?.EnsureLayout();
        var o = Vector2.Clamp(offset, Vector2.Zero, Range);
        var at = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? -o.X : at.X, Vertical ? o.Y : at.Y);
        OnScrolled.Invoke(Offset);
    }

    void MoveBy(Vector2 canvasDelta)
    {
        if (Content is null) return;
        var o = Offset;
        ScrollTo(new Vector2(Horizontal ? o.X - canvasDelta.X : o.X, Vertical ? o.Y + canvasDelta.Y : o.Y));
    }

    void ILayoutListener.LaidOut()
    {
        if (Content is null || Viewport is null) return;
        // Content and window are compared where both are known: in the window's own units.
        var view = Viewport.Rect;
        var local = Content.Transform.LocalPosition;
        var min = new Vector2(local.X, local.Y) + Content.Rect.Min;
        var max = min + Content.Rect.Size;
        var delta = Vector2.Zero;
        if (Vertical)
        {
            if (max.Y - min.Y <= view.Height || max.Y < view.YMax) delta.Y = view.YMax - max.Y;
            else if (min.Y > view.Y) delta.Y = view.Y - min.Y;
        }
        if (Horizontal)
        {
            if (max.X - min.X <= view.Width || min.X > view.X) delta.X = view.X - min.X;
            else if (max.X < view.XMax) delta.X = view.XMax - max.X;
        }
        if (delta.LengthSquared() > 1e-4f) Content.AnchoredPosition += delta;
    }
}
