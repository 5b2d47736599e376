/*
 * Keeps a number between two bounds and mirrors it in the anchors of a fill and a handle. A press
 * or drag becomes a fraction of the rectangle, which Normalized turns into a value. Set then
 * clamps and rounds it, places the visuals and tells listeners.
 */
using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>A value between a least and a greatest, set by pressing or dragging along the slider's rectangle.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value, min, max = 1;

    public UIEvent<float> OnValueChanged { get; } = new();
    /// <summary>Stretched from the start to the value (anchors are set by the slider).</summary>
    public UIRect? FillRect { get; set; }
    /// <summary>Kept at the value.</summary>
    public UIRect? HandleRect { get; set; }
    public bool Vertical { get; set; }
    public bool WholeNumbers { get; set; }

    /// <summary>
    /// A new bound re-clamps the value silently: at 8, a maximum of 5 leaves 5 and raises no event.
    /// </summary>
    public float MinValue { get => min; set { min = value; Set(this.value, false); } }
    public float MaxValue { get => max; set { max = value; Set(this.value, false); } }

    public float Value { get => value; set => Set(value, true); }

    public float Normalized
    {
        get => max > min ? (value - min) / (max - min) : 0;
        set => Value = min + (max - min) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    protected internal override void OnWake()
    {
        base.OnWake();
        Place();
    }

    void Set(float v, bool notify)
    {
        // The bounds are ordered here because Math.Clamp throws when its minimum exceeds its
        // maximum.
        v = Math.Clamp(float.IsNaN(v) ? min : v, Math.Min(min, max), Math.Max(min, max));
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != value;
        value = v;
        // Needed even for an unchanged value, since a bound may have moved: 5 is 0.5 of 0 to 10
        // but 0.25 of 0 to 20.
        Place();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    void Place()
    {
        var n = Normalized;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = Vertical ? new Vector2(1, n) : new Vector2(n, 1);
            FillRect.OffsetMin = FillRect.OffsetMax = Vector2.Zero;
        }
        if (HandleRect is not null) HandleRect.AnchorMin = HandleRect.AnchorMax = Vertical ? new Vector2(0.5f, n) : new Vector2(n, 0.5f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) Follow(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable) Follow(e);
    }

    void Follow(PointerEvent e)
    {
        var rect = Owner.GetComponent<UIRect>()!;
        var local = UIPoint.ScreenToLocal(rect, e.Position);
        var r = rect.Rect;
        // Past either end the fraction leaves 0 to 1 and the setter clamps it.
        Normalized = Vertical ? (local.Y - r.Y) / MathF.Max(1, r.Height) : (local.X - r.X) / MathF.Max(1, r.Width);
    }
}
