using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Cloudstep.Platform.Physics;

/// <summary>
/// Whether two convex polygons, or a circle and a polygon, overlap, counting each shape's skin as the simulation
/// does. It allocates nothing, where the simulation's general test builds its proxies anew at every call, and the
/// trigger search asks it for every candidate of every kinematic body at every step.
/// </summary>
internal static class ShapeOverlap
{
    // Above this many corners the general test is used (the simulation's polygons have at most eight).
    const int MostCorners = 16;

    /// <summary>The answer for polygons and circles; null for other shapes, which the caller tests in full.</summary>
    public static bool? Test(Shape a, Shape b, ref AetherTransform xa, ref AetherTransform xb)
    {
        if (a is PolygonShape pa && b is PolygonShape pb)
        {
            if (pa.Vertices.Count > MostCorners || pb.Vertices.Count > MostCorners) return null;
            Span<Vector2> wa = stackalloc Vector2[pa.Vertices.Count];
            Span<Vector2> wb = stackalloc Vector2[pb.Vertices.Count];
            ToWorld(pa, ref xa, wa);
            ToWorld(pb, ref xb, wb);
            var skin = pa.Radius + pb.Radius;
            return !Separates(wa, wb, skin) && !Separates(wb, wa, skin);
        }
        if (a is CircleShape ca && b is PolygonShape { Vertices.Count: <= MostCorners } pc) return CircleMeets(ca, ref xa, pc, ref xb);
        if (a is PolygonShape { Vertices.Count: <= MostCorners } pd && b is CircleShape cd) return CircleMeets(cd, ref xb, pd, ref xa);
        return null;
    }

    /// <summary>
    /// The answer for one piece of each shape: circles, polygons, edges and a chain's segments; null for two
    /// segments, which the caller tests in full.
    /// </summary>
    public static bool? Test(Shape a, int childA, Shape b, int childB, ref AetherTransform xa, ref AetherTransform xb)
    {
        if (a is CircleShape ca && b is CircleShape cb)
        {
            var d = AetherTransform.Multiply(ca.Position, ref xa) - AetherTransform.Multiply(cb.Position, ref xb);
            return d.LengthSquared() < (ca.Radius + cb.Radius) * (ca.Radius + cb.Radius);
        }
        if (Segment(a, childA, ref xa, out var sa))
        {
            if (Segment(b, childB, ref xb, out _)) return null;
            return SegmentMeets(sa, a.Radius, b, ref xb);
        }
        if (Segment(b, childB, ref xb, out var sb)) return SegmentMeets(sb, b.Radius, a, ref xa);
        return Test(a, b, ref xa, ref xb);
    }

    // An edge, or one segment of a chain, as its two ends in the world.
    static bool Segment(Shape shape, int child, ref AetherTransform xf, out (Vector2 from, Vector2 to) ends)
    {
        nkast.Aether.Physics2D.Common.Vector2 from, to;
        switch (shape)
        {
            case EdgeShape edge:
                (from, to) = (edge.Vertex1, edge.Vertex2);
                break;
            case ChainShape chain:
                (from, to) = (chain.Vertices[child], chain.Vertices[child + 1]);
                break;
            default:
                ends = default;
                return false;
        }
        var p = AetherTransform.Multiply(from, ref xf);
        var q = AetherTransform.Multiply(to, ref xf);
        ends = (new Vector2(p.X, p.Y), new Vector2(q.X, q.Y));
        return true;
    }

    static bool? SegmentMeets((Vector2 from, Vector2 to) segment, float radius, Shape other, ref AetherTransform xo)
    {
        if (other is CircleShape circle)
        {
            var c = AetherTransform.Multiply(circle.Position, ref xo);
            var centre = new Vector2(c.X, c.Y);
            var along = segment.to - segment.from;
            var lengthSquared = along.LengthSquared();
            var t = lengthSquared <= 0 ? 0 : Math.Clamp(Vector2.Dot(centre - segment.from, along) / lengthSquared, 0, 1);
            var reach = radius + circle.Radius;
            return Vector2.DistanceSquared(centre, segment.from + along * t) <= reach * reach;
        }
        if (other is not PolygonShape { Vertices.Count: <= MostCorners } polygon) return null;
        // A segment is a polygon of two corners: its two faces are its two sides.
        Span<Vector2> ends = [segment.from, segment.to];
        Span<Vector2> corners = stackalloc Vector2[polygon.Vertices.Count];
        ToWorld(polygon, ref xo, corners);
        var skin = radius + polygon.Radius;
        return !Separates(ends, corners, skin) && !Separates(corners, ends, skin);
    }

    static void ToWorld(PolygonShape shape, ref AetherTransform xf, Span<Vector2> into)
    {
        for (var i = 0; i < into.Length; i++)
        {
            var p = AetherTransform.Multiply(shape.Vertices[i], ref xf);
            into[i] = new Vector2(p.X, p.Y);
        }
    }

    // True when one of the polygon's faces has every corner of the other beyond it by more than the skin.
    static bool Separates(ReadOnlySpan<Vector2> face, ReadOnlySpan<Vector2> other, float skin)
    {
        for (var i = 0; i < face.Length; i++)
        {
            var from = face[i];
            var edge = face[(i + 1) % face.Length] - from;
            var length = edge.Length();
            if (length <= 0) continue;
            // The outward normal of a counter-clockwise polygon.
            var normal = new Vector2(edge.Y, -edge.X) / length;
            var nearest = float.MaxValue;
            foreach (var p in other) nearest = MathF.Min(nearest, Vector2.Dot(normal, p - from));
            if (nearest > skin) return true;
        }
        return false;
    }

    static bool CircleMeets(CircleShape circle, ref AetherTransform xc, PolygonShape polygon, ref AetherTransform xp)
    {
        var c = AetherTransform.Multiply(circle.Position, ref xc);
        var centre = new Vector2(c.X, c.Y);
        var count = polygon.Vertices.Count;
        Span<Vector2> corners = stackalloc Vector2[count];
        ToWorld(polygon, ref xp, corners);
        var reach = circle.Radius + polygon.Radius;
        // The face the centre lies farthest beyond.
        var best = -1;
        var separation = float.MinValue;
        for (var i = 0; i < count; i++)
        {
            var edge = corners[(i + 1) % count] - corners[i];
            var length = edge.Length();
            if (length <= 0) continue;
            var s = Vector2.Dot(new Vector2(edge.Y, -edge.X) / length, centre - corners[i]);
            if (s > reach) return false;
            if (s > separation) (separation, best) = (s, i);
        }
        if (best < 0 || separation <= 0) return true;
        // Beyond a face: past either end of it, the nearest corner decides.
        var v1 = corners[best];
        var v2 = corners[(best + 1) % count];
        if (Vector2.Dot(centre - v1, v2 - v1) <= 0) return Vector2.DistanceSquared(centre, v1) <= reach * reach;
        if (Vector2.Dot(centre - v2, v1 - v2) <= 0) return Vector2.DistanceSquared(centre, v2) <= reach * reach;
        return true;
    }
}
