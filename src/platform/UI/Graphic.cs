using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>
/// An interface element that paints inside its rectangle and can be hit by the pointer. It is drawn by its canvas in
/// hierarchy order (later children on top), not among the world's sorted visuals.
/// </summary>
public abstract class Graphic : Visual
{
    /// <summary>The colour the element paints with (its tint); alpha fades it.</summary>
    public SKColor Color { get => Tint; set => Tint = value; }

    /// <summary>False lets the pointer pass through to what lies below (captions, decorations).</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();

    public Canvas? Canvas => Rect.Canvas;

    /// <summary>True when the pointer at this point of the canvas's world (y up) should hit this element.</summary>
    public virtual bool HitTest(System.Numerics.Vector2 world) => Rect.ContainsWorld(world);

    protected internal override void OnWake() => _ = Rect;

    /// <summary>A paint that multiplies a picture by this element's colour.</summary>
    protected SKPaint? TintPaint()
    {
        if (Tint == SKColors.White) return null;
        return new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate), IsAntialias = true };
    }

    public abstract override void Draw(SKCanvas canvas, DrawContext context);
}
