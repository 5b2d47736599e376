using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using ASettings = nkast.Aether.Physics2D.Settings;
using NVector = System.Numerics.Vector2;

namespace Cloudstep.Platform.Physics;

/// <summary>
/// Turns a collider's outline, given in its object's local units, into simulation shapes in its body's units:
/// offset, scale and mirroring are applied here, so a collider's size follows its object's scale.
/// </summary>
public sealed class ShapeBuilder
{
    // Below this a shape has no area or length to collide with.
    const float Degenerate = 1e-6f;
    const float Density = 1;

    readonly List<Shape> shapes = [];
    Matrix3x2 toBody;

    internal IReadOnlyList<Shape> Shapes => shapes;

    internal void Begin(Matrix3x2 localToBody)
    {
        toBody = localToBody;
        shapes.Clear();
    }

    float ScaleX => new NVector(toBody.M11, toBody.M12).Length();
    float ScaleY => new NVector(toBody.M21, toBody.M22).Length();

    public void Circle(NVector center, float radius)
    {
        var r = radius * MathF.Max(ScaleX, ScaleY);
        if (r <= Degenerate) return;
        shapes.Add(new CircleShape(r, Density) { Position = NVector.Transform(center, toBody).ToA() });
    }

    /// <summary>A closed outline; concave ones and those with many corners are cut into convex parts.</summary>
    public void Polygon(ReadOnlySpan<NVector> points)
    {
        if (points.Length < 3) return;
        var vertices = new Vertices(points.Length);
        foreach (var p in points) vertices.Add(NVector.Transform(p, toBody).ToA());
        if (MathF.Abs(vertices.GetSignedArea()) <= Degenerate) return;
        vertices.ForceCounterClockWise();
        if (vertices.Count <= ASettings.MaxPolygonVertices && vertices.IsConvex())
        {
            shapes.Add(new PolygonShape(vertices, Density));
            return;
        }
        foreach (var part in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit))
            if (part.Count >= 3 && MathF.Abs(part.GetSignedArea()) > Degenerate) shapes.Add(new PolygonShape(part, Density));
    }

    public void Box(NVector center, NVector size, float degrees = 0)
    {
        var h = size / 2;
        Span<NVector> corners = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        var turn = Matrix3x2.CreateRotation(degrees * Convert.Radians) * Matrix3x2.CreateTranslation(center);
        for (var i = 0; i < corners.Length; i++) corners[i] = NVector.Transform(corners[i], turn);
        Polygon(corners);
    }

    /// <summary>A line through the points; a chain whose last point meets its first is closed into a loop.</summary>
    public void Chain(ReadOnlySpan<NVector> points)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points)
        {
            var q = NVector.Transform(p, toBody).ToA();
            // Neighbouring points that coincide make a segment of no length, which the simulation refuses.
            if (vertices.Count > 0 && (q - vertices[^1]).LengthSquared() < ASettings.LinearSlop * ASettings.LinearSlop) continue;
            vertices.Add(q);
        }
        var loop = vertices.Count > 3 && (vertices[0] - vertices[^1]).LengthSquared() < ASettings.LinearSlop * ASettings.LinearSlop;
        if (loop) vertices.RemoveAt(vertices.Count - 1);
        if (vertices.Count < 2) return;
        shapes.Add(new ChainShape(vertices, loop));
    }
}
