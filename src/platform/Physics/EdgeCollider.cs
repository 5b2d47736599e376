using System.Numerics;

namespace Cloudstep.Platform.Physics;

/// <summary>A line through its points: a wall with no inside. A last point on the first closes it.</summary>
public sealed class EdgeCollider : Collider
{
    Vector2[] points = [Vector2.Zero, Vector2.UnitX];

    public void SetPoints(params ReadOnlySpan<Vector2> line)
    {
        points = line.ToArray();
        Invalidate();
    }

    protected override void BuildShapes(ShapeBuilder shapes)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] + Offset;
        shapes.Chain(moved);
    }
}
