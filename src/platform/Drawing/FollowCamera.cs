using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Platform.Drawing;

/// <summary>
/// Moves its object (the camera's) after a target with damping, and keeps the view inside a confining shape:
/// the current room. The view's size is the <see cref="Camera2D"/> on the same object, else <see cref="ViewHalfHeight"/>.
/// It moves after the frame, so it sees bodies where they are drawn.
/// </summary>
public sealed class FollowCamera : Component
{
    const float Aspect = (float)ScreenPainter.CanvasWidth / ScreenPainter.CanvasHeight;

    PolygonCollider? shape;
    Vector2[] outline = [];
    Vector2 min, max;
    bool confined, rectangular, snapNext = true;

    /// <summary>What the camera follows; the camera stays where it is while this is null.</summary>
    public Transform? Target { get; set; }

    /// <summary>Added to the target's position.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Seconds in which the camera closes about two thirds of its distance to the target; 0 keeps it on the target.</summary>
    public float Damping { get; set; } = 0.12f;

    /// <summary>Half the view's height in world units when there is no <see cref="Camera2D"/> beside this component.</summary>
    public float ViewHalfHeight { get; set; } = 3.6f;

    /// <summary>Half the view's width and height in world units.</summary>
    public Vector2 ViewHalfSize
    {
        get
        {
            var half = GetComponent<Camera2D>()?.OrthographicSize ?? ViewHalfHeight;
            return new Vector2(half * Aspect, half);
        }
    }

    /// <summary>Starts following <paramref name="target"/>, jumping onto it at the next frame.</summary>
    public void Follow(Transform? target)
    {
        Target = target;
        snapNext = true;
    }

    /// <summary>Keeps the view inside the collider's outline (read now, in world units).</summary>
    public void ConfineTo(PolygonCollider bounds)
    {
        shape = bounds;
        ConfineTo(bounds.WorldPoints());
        shape = bounds;
    }

    /// <summary>Keeps the view inside a polygon given in world units.</summary>
    public void ConfineTo(IReadOnlyList<Vector2> worldOutline)
    {
        shape = null;
        outline = [.. worldOutline];
        confined = outline.Length >= 3;
        if (!confined) return;
        min = new Vector2(float.PositiveInfinity);
        max = new Vector2(float.NegativeInfinity);
        foreach (var p in outline)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        rectangular = outline.Length == 4 && outline.All(p => (p.X == min.X || p.X == max.X) && (p.Y == min.Y || p.Y == max.Y));
    }

    public void ClearConfiner()
    {
        shape = null;
        confined = false;
    }

    /// <summary>Where the camera's centre may stand for a view centred on <paramref name="wanted"/>.</summary>
    public Vector2 Confine(Vector2 wanted)
    {
        if (!confined) return wanted;
        var half = ViewHalfSize;
        var c = new Vector2(Clamp(wanted.X, min.X + half.X, max.X - half.X), Clamp(wanted.Y, min.Y + half.Y, max.Y - half.Y));
        // For other outlines the centre is kept inside the shape; its corners may then show a little outside.
        return rectangular || Inside(c) ? c : NearestOnOutline(c);
    }

    // A view wider than the room is centred on it.
    static float Clamp(float v, float lo, float hi) => lo > hi ? (lo + hi) / 2 : Math.Clamp(v, lo, hi);

    protected internal override void AfterFrame()
    {
        if (Target is null || Target.Owner.IsDestroyed) return;
        var p = Target.Position;
        var wanted = new Vector2(p.X, p.Y) + Offset;
        var at = Transform.Position;
        var now = new Vector2(at.X, at.Y);
        var dt = Runtime.Time.Delta;
        var next = snapNext || Damping <= 0 ? wanted : Vector2.Lerp(now, wanted, 1 - MathF.Exp(-dt / Damping));
        snapNext = false;
        next = Confine(next);
        if (next != now) Transform.Position = new Vector3(next, at.Z);
    }

    bool Inside(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    Vector2 NearestOnOutline(Vector2 p)
    {
        var best = p;
        var bestDistance = float.PositiveInfinity;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var a = outline[j];
            var ab = outline[i] - a;
            var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 0;
            var q = a + ab * t;
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return best;
    }
}
