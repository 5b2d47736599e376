using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector = nkast.Aether.Physics2D.Common.Vector2;
using NVector = System.Numerics.Vector2;

namespace Cloudstep.Platform.Physics;

// Queries see every collider as it stands now: each one first brings the world in line with objects moved since
// the last step. Results come in the order the colliders were made, so a replay finds the same "first".
public sealed partial class PhysicsWorld
{
    /// <summary>The longest cast; an unbounded one is cut here (far beyond any room).</summary>
    public const float MaxCastDistance = 1000;

    readonly List<Collider> found = [];
    readonly CircleShape queryCircle = new(0.5f, 1);
    Shape? queryShape;
    AVector queryPoint;
    int queryMask;
    bool pointOnly;
    QueryReportFixtureDelegate? onOverlap;

    /// <summary>The first collider on <paramref name="mask"/> that overlaps the circle, or null.</summary>
    public Collider? OverlapCircle(NVector center, float radius, int mask = Layers.Everything)
    {
        CollectCircle(center, radius, mask);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that overlap the circle; returns how many (at most its length).</summary>
    public int OverlapCircle(NVector center, float radius, Collider[] results, int mask = Layers.Everything)
    {
        CollectCircle(center, radius, mask);
        return CopyTo(results);
    }

    public Collider? OverlapPoint(NVector point, int mask = Layers.Everything)
    {
        CollectPoint(point, mask);
        return found.Count > 0 ? found[0] : null;
    }

    public int OverlapPoint(NVector point, Collider[] results, int mask = Layers.Everything)
    {
        CollectPoint(point, mask);
        return CopyTo(results);
    }

    /// <summary>The colliders that overlap the box of <paramref name="size"/> turned by <paramref name="degrees"/>.</summary>
    public int OverlapBox(NVector center, NVector size, float degrees, Collider[] results, int mask = Layers.Everything)
    {
        CollectShape(BoxOf(size), center, degrees * Convert.Radians, mask);
        return CopyTo(results);
    }

    /// <summary>
    /// Moves a circle from <paramref name="origin"/> along <paramref name="direction"/> and reports what it meets
    /// first. With no direction or no distance the circle does not move: the result is whatever it overlaps there.
    /// </summary>
    public CastHit? CircleCast(NVector origin, float radius, NVector direction, float distance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        queryCircle.Radius = MathF.Max(radius, 1e-4f);
        queryCircle.Position = AVector.Zero;
        return Cast(queryCircle, origin, 0, direction, distance, mask);
    }

    static PolygonShape Box(NVector size) => new(PolygonTools.CreateRectangle(MathF.Max(size.X / 2, 1e-4f), MathF.Max(size.Y / 2, 1e-4f)), 1);

    // The boxes asked for, by size: a fighter searches a box of its own size every step, and a box is dear to make.
    readonly Dictionary<NVector, PolygonShape> boxes = [];
    // Sizes made from changing figures could grow the store without end; past this it starts again.
    const int MostBoxes = 64;

    PolygonShape BoxOf(NVector size)
    {
        if (boxes.TryGetValue(size, out var box)) return box;
        if (boxes.Count >= MostBoxes) boxes.Clear();
        return boxes[size] = Box(size);
    }

    bool Accepts(Collider c, int mask) => (mask & Layers.Bit(c.Layer)) != 0 && (QueriesHitTriggers || !c.IsTrigger) && c.IsActiveAndEnabled;

    void CollectCircle(NVector center, float radius, int mask)
    {
        queryCircle.Radius = MathF.Max(radius, 1e-4f);
        queryCircle.Position = AVector.Zero;
        CollectShape(queryCircle, center, 0, mask);
    }

    void CollectPoint(NVector point, int mask)
    {
        Sync();
        found.Clear();
        queryMask = mask;
        queryPoint = point.ToA();
        pointOnly = true;
        var box = new AABB(queryPoint, queryPoint);
        world.QueryAABB(onOverlap ??= OnOverlap, ref box);
        found.Sort(BySerial);
    }

    ATransform queryTransform;

    void CollectShape(Shape shape, NVector center, float angle, int mask)
    {
        Sync();
        found.Clear();
        queryMask = mask;
        queryShape = shape;
        pointOnly = false;
        queryTransform = new ATransform(center.ToA(), angle);
        shape.ComputeAABB(out var box, ref queryTransform, 0);
        world.QueryAABB(onOverlap ??= OnOverlap, ref box);
        queryShape = null;
        found.Sort(BySerial);
    }

    bool OnOverlap(Fixture fixture)
    {
        if (fixture.Tag is not Collider c || !Accepts(c, queryMask) || found.Contains(c)) return true;
        if (pointOnly)
        {
            if (fixture.TestPoint(ref queryPoint)) found.Add(c);
            return true;
        }
        var xf = fixture.Body.GetTransform();
        // Two circles are tested by their distance: the general test allocates, and enemies search for round
        // bodies every step.
        if (queryShape is CircleShape qa && fixture.Shape is CircleShape qb)
        {
            var d = ATransform.Multiply(qa.Position, ref queryTransform) - ATransform.Multiply(qb.Position, ref xf);
            if (d.LengthSquared() < (qa.Radius + qb.Radius) * (qa.Radius + qb.Radius)) found.Add(c);
            return true;
        }
        for (var child = 0; child < fixture.Shape.ChildCount; child++)
        {
            if (!(ShapeOverlap.Test(queryShape!, 0, fixture.Shape, child, ref queryTransform, ref xf)
                ?? Collision.TestOverlap(queryShape!, 0, fixture.Shape, child, ref queryTransform, ref xf))) continue;
            found.Add(c);
            break;
        }
        return true;
    }

    static readonly Comparison<Collider> BySerial = static (a, b) => a.Serial.CompareTo(b.Serial);

    int CopyTo(Collider[] results)
    {
        var n = Math.Min(found.Count, results.Length);
        for (var i = 0; i < n; i++) results[i] = found[i];
        return n;
    }

    CastHit? Cast(Shape shape, NVector origin, float angle, NVector direction, float distance, int mask)
    {
        var length = Math.Clamp(distance, 0, MaxCastDistance);
        if (direction.LengthSquared() < 1e-12f || length <= 0)
        {
            CollectShape(shape, origin, angle, mask);
            return found.Count > 0 ? new CastHit(found[0], origin, NVector.Zero, 0, 0) : null;
        }
        Sync();
        var dir = NVector.Normalize(direction);
        var end = origin + dir * length;
        var start = new ATransform(origin.ToA(), angle);
        var stop = new ATransform(end.ToA(), angle);
        shape.ComputeAABB(out var a, ref start, 0);
        shape.ComputeAABB(out var b, ref stop, 0);
        a.Combine(ref b);
        var candidates = new List<Fixture>();
        world.QueryAABB(f =>
        {
            if (f.Tag is Collider c && Accepts(c, mask)) candidates.Add(f);
            return true;
        }, ref a);
        CastHit? best = null;
        var input = new TOIInput { ProxyA = new DistanceProxy(shape, 0), TMax = 1 };
        input.SweepA = new Sweep { C0 = origin.ToA(), C = end.ToA(), A0 = angle, A = angle };
        foreach (var f in candidates)
        {
            var xf = f.Body.GetTransform();
            for (var child = 0; child < f.Shape.ChildCount; child++)
            {
                input.ProxyB = new DistanceProxy(f.Shape, child);
                input.SweepB = new Sweep { C0 = xf.p, C = xf.p, A0 = f.Body.Rotation, A = f.Body.Rotation };
                TimeOfImpact.CalculateTimeOfImpact(out var output, ref input);
                float t;
                if (output.State == TOIOutputState.Overlapped) t = 0;
                else if (output.State == TOIOutputState.Touching) t = output.T;
                else continue;
                var c = (Collider)f.Tag;
                if (best is { } held && (t > held.Fraction || (t == held.Fraction && c.Serial >= held.Collider.Serial))) continue;
                best = Contact(shape, angle, origin + dir * (length * t), input.ProxyB, xf, c, t, length, dir);
            }
        }
        return best;
    }

    // Where and how the moved shape touches the collider at the moment of impact.
    static CastHit Contact(Shape shape, float angle, NVector at, DistanceProxy other, ATransform otherXf, Collider c, float t, float length, NVector dir)
    {
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(shape, 0),
            ProxyB = other,
            TransformA = new ATransform(at.ToA(), angle),
            TransformB = otherXf,
            UseRadii = true,
        };
        var cache = new SimplexCache();
        Distance.ComputeDistance(out var output, out cache, input);
        var normal = (output.PointA - output.PointB).ToN();
        normal = normal.LengthSquared() > 1e-12f ? NVector.Normalize(normal) : -dir;
        return new CastHit(c, output.PointB.ToN(), normal, t * length, t);
    }
}
