/*
 * Compares ShapeOverlap.Test with the physics library's Collision.TestOverlap on thousands of
 * random placements of two shapes. RandomShape makes the shapes, fixed seeds repeat the same cases
 * in each run, and Steady filters out placements too close to touching. The random tests count the
 * cases that remain and demand a minimum, so the filter cannot quietly empty them. For pairs that
 * ShapeOverlap.Test does not decide, the expected answer is null rather than false.
 */
using Cloudstep.Platform.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Xunit;

namespace Cloudstep.Tests.Platform.Physics;

/// <summary>The trigger search's own overlap test gives the simulation's answer for polygons and circles.</summary>
public sealed class ShapeOverlapTests
{
    /// <summary>
    /// How far the second shape is shifted each way, small against shape sizes of 0.2 to 2.2.
    /// </summary>
    const float Nudge = 0.05f;

    [Fact]
    public void Polygons_and_circles_overlap_exactly_when_the_simulations_test_says_so()
    {
        var random = new Random(7);
        var decided = 0;
        for (var i = 0; i < 4000; i++)
        {
            var a = RandomShape(random);
            var b = RandomShape(random);
            // Circle pairs are not compared here. They are about one pair in nine, which leaves
            // some 3550 of the 4000 for the filter.
            if (a is CircleShape && b is CircleShape) continue;
            // The first shape only turns about the origin; moving and turning the second is enough
            // to vary how they lie to each other.
            var xa = new Transform(new Vector2(0, 0), (float)(random.NextDouble() * Math.Tau));
            var at = new Vector2((float)(random.NextDouble() * 6 - 3), (float)(random.NextDouble() * 6 - 3));
            var angle = (float)(random.NextDouble() * Math.Tau);
            var xb = new Transform(at, angle);
            var expected = Collision.TestOverlap(a, 0, b, 0, ref xa, ref xb);
            // Cases within a nudge of touching are left out: there the two tests may round differently.
            if (!Steady(a, b, xa, at, angle, expected)) continue;
            decided++;
            Assert.Equal(expected, ShapeOverlap.Test(a, b, ref xa, ref xb));
        }
        Assert.True(decided > 2000);
    }

    [Fact]
    public void An_edge_or_a_piece_of_a_chain_meets_circles_and_polygons_as_the_simulation_says()
    {
        var random = new Random(11);
        // Four points without a loop make three pieces, so the piece index runs from 0 to 2.
        var chain = new ChainShape(new Vertices([new Vector2(-2, 0), new Vector2(0, 1), new Vector2(2, 0), new Vector2(3, -2)]));
        var edge = new EdgeShape(new Vector2(-1, -1), new Vector2(1.5f, 0.5f));
        var decided = 0;
        for (var i = 0; i < 3000; i++)
        {
            var (line, piece) = random.Next(2) == 0 ? ((Shape)edge, 0) : (chain, random.Next(chain.ChildCount));
            var other = RandomShape(random);
            var xa = new Transform(new Vector2(0, 0), (float)(random.NextDouble() * Math.Tau));
            var at = new Vector2((float)(random.NextDouble() * 6 - 3), (float)(random.NextDouble() * 6 - 3));
            var angle = (float)(random.NextDouble() * Math.Tau);
            var xb = new Transform(at, angle);
            var expected = Collision.TestOverlap(line, piece, other, 0, ref xa, ref xb);
            if (!Steady(line, piece, other, xa, at, angle, expected)) continue;
            decided++;
            Assert.Equal(expected, ShapeOverlap.Test(line, piece, other, 0, ref xa, ref xb));
            // Swapping the shapes means swapping pieces and transforms too, and the answer must
            // not change.
            Assert.Equal(expected, ShapeOverlap.Test(other, 0, line, piece, ref xb, ref xa));
        }
        Assert.True(decided > 1500);
        var x = new Transform(new Vector2(0, 0), 0f);
        // Two lines against each other are left undecided, even where they cross.
        Assert.Null(ShapeOverlap.Test(edge, 0, chain, 0, ref x, ref x));
    }

    [Fact]
    public void Other_shapes_are_left_to_the_simulation()
    {
        var edge = new EdgeShape(new Vector2(0, 0), new Vector2(1, 0));
        var box = new PolygonShape(PolygonTools.CreateRectangle(1, 1), 1);
        var x = new Transform(new Vector2(0, 0), 0f);
        // The overload without piece indices gives null for an edge and a polygon, though the one
        // with indices decides that pair.
        Assert.Null(ShapeOverlap.Test(edge, box, ref x, ref x));
    }

    static bool Steady(Shape a, Shape b, Transform xa, Vector2 at, float angle, bool expected) => Steady(a, 0, b, xa, at, angle, expected);

    static bool Steady(Shape a, int piece, Shape b, Transform xa, Vector2 at, float angle, bool expected)
    {
        // If a gap of 0.03 lies to the left of b, the shift by -0.05 closes it, the answer flips
        // and the case is dropped.
        foreach (var (dx, dy) in new[] { (Nudge, 0f), (-Nudge, 0f), (0f, Nudge), (0f, -Nudge) })
        {
            var moved = new Transform(at + new Vector2(dx, dy), angle);
            if (Collision.TestOverlap(a, piece, b, 0, ref xa, ref moved) != expected) return false;
        }
        return true;
    }

    static Shape RandomShape(Random random)
    {
        float Size() => (float)(0.2 + random.NextDouble() * 2);
        // Circles sit off their own origin and triangles have a corner on it, so turning them
        // changes where they lie. CreateRectangle takes half extents, hence the halved sizes.
        return random.Next(3) switch
        {
            0 => new CircleShape(Size() / 2, 1) { Position = new Vector2(Size() / 4, 0) },
            1 => new PolygonShape(PolygonTools.CreateRectangle(Size() / 2, Size() / 2), 1),
            _ => new PolygonShape(new Vertices([new Vector2(0, 0), new Vector2(Size(), 0), new Vector2(0, Size())]), 1),
        };
    }
}
