using System.Numerics;

namespace Cloudstep.Platform.Physics;

/// <summary>A closed outline through its points (local units); it may be concave.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] points = [];

    /// <summary>The outline's corners in the object's local units, before the offset.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> corners)
    {
        points = corners.ToArray();
        Invalidate();
    }

    /// <summary>The corners in world units, offset and object placement applied.</summary>
    public Vector2[] WorldPoints()
    {
        var m = Owner.Transform.WorldMatrix;
        var result = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) result[i] = Vector2.Transform(points[i] + Offset, m);
        return result;
    }

    protected override void BuildShapes(ShapeBuilder shapes)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] + Offset;
        shapes.Polygon(moved);
    }
}
