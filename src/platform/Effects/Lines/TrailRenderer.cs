using System.Numerics;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>
/// A ribbon left behind by its object as it moves through the world: a point every <see cref="PointSpacing"/>,
/// each fading out after <see cref="PointLife"/> seconds. Length 0 of the width and colour is the object, 1 the oldest point.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer, IAnimated
{
    // Oldest first, in a ring.
    Vector2[] ring = new Vector2[32];
    float[] born = new float[32];
    int head, length;
    float clock;

    /// <summary>The most points a trail keeps; a fast object leaves a coarser trail rather than a longer list.</summary>
    public const int MaxPoints = 512;

    /// <summary>Seconds a point lasts.</summary>
    public float PointLife { get; set; } = 0.4f;
    public float PointSpacing { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;
    public AnimationClock Clock { get; set; }
    public int PointCount => length;

    public void Clear() => length = 0;

    protected internal override void OnEnable()
    {
        EffectsSystem.Of(Runtime).Add(this);
        length = 0;
    }

    protected internal override void OnDisable() => EffectsSystem.Of(Runtime).Remove(this);

    void IAnimated.Advance(FrameClock frame)
    {
        clock += Clock == AnimationClock.Real ? frame.UnscaledDelta : frame.Delta;
        while (length > 0 && clock - born[head] > PointLife)
        {
            head = (head + 1) % ring.Length;
            length--;
        }
        if (!Emitting) return;
        var here = Transform.TransformPoint(Vector2.Zero);
        if (length > 0 && Vector2.Distance(ring[(head + length - 1) % ring.Length], here) < PointSpacing) return;
        if (length == ring.Length) Grow();
        if (length == ring.Length)
        {
            head = (head + 1) % ring.Length;
            length--;
        }
        var at = (head + length) % ring.Length;
        ring[at] = here;
        born[at] = clock;
        length++;
    }

    void Grow()
    {
        if (ring.Length >= MaxPoints) return;
        var size = ring.Length * 2;
        var r = new Vector2[size];
        var b = new float[size];
        for (var i = 0; i < length; i++)
        {
            r[i] = ring[(head + i) % ring.Length];
            b[i] = born[(head + i) % ring.Length];
        }
        ring = r;
        born = b;
        head = 0;
    }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (length == 0) return;
        Matrix3x2.Invert(Transform.WorldMatrix, out var toLocal);
        var live = Emitting ? 1 : 0;
        var n = length + live;
        var buffer = Points(n);
        // Newest first: the object itself while it emits, then the points back to the oldest.
        if (live == 1) buffer[0] = Vector2.Zero;
        for (var i = 0; i < length; i++)
        {
            var p = Vector2.Transform(ring[(head + length - 1 - i) % ring.Length], toLocal);
            buffer[i + live] = new Vector2(p.X, -p.Y);
        }
        Paint(canvas, n);
    }
}
