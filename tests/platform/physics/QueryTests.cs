/*
 * Checks what overlap queries and circle casts report about colliders: which ones, in what order,
 * and under which masks and trigger settings. Every test gets its own World, since xUnit makes a
 * new instance of the class for each, and fills it through World.Thing. Most queries run without a
 * step after the change they look for, so they must take in pending changes themselves. The last
 * two tests follow a collider's link to the body on its own object or on a parent.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Platform.Physics;

public sealed class QueryTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_query_sees_colliders_made_and_moved_earlier_in_the_frame()
    {
        var marker = World.Thing("marker", new Vector2(10, 0), layer: 2);
        marker.AddComponent(new BoxCollider { Size = new Vector2(1, 1) });
        Assert.Same(marker, world.Physics.OverlapCircle(new Vector2(10, 0), 0.2f)?.Owner);

        marker.Transform.Position = new Vector3(20, 0, 0);
        Assert.Null(world.Physics.OverlapCircle(new Vector2(10, 0), 0.2f));
        // The box now covers 19.5 to 20.5 in x and -0.5 to 0.5 in y, so this point is just inside
        // its corner.
        Assert.Same(marker, world.Physics.OverlapPoint(new Vector2(20.4f, 0.4f))?.Owner);

        marker.Transform.LocalScale = new Vector3(4, 4, 1);
        // Scaled by 4, the unit box reaches from 18 to 22; unscaled it would end at 20.5 and miss
        // this point.
        Assert.NotNull(world.Physics.OverlapPoint(new Vector2(21.5f, 0)));
    }

    [Fact]
    public void Masks_choose_layers_and_results_come_in_making_order()
    {
        var names = new[] { "wall", "enemy", "loot" };
        for (var i = 0; i < names.Length; i++)
        {
            // Layers 1, 2 and 3 at x = 0, 0.5 and 1, all within the query's radius of 2; the last
            // one is a trigger.
            var o = World.Thing(names[i], new Vector2(i * 0.5f, 0), layer: i + 1);
            o.AddComponent(new CircleCollider { Radius = 0.5f, IsTrigger = i == 2 });
        }
        var buffer = new Collider[20];
        Assert.Equal(3, world.Physics.OverlapCircle(Vector2.Zero, 2, buffer));
        Assert.Equal(names, buffer.Take(3).Select(c => c.Name));
        // The mask drops the wall on layer 1, so the earliest made of the remaining two is
        // returned.
        Assert.Equal("enemy", world.Physics.OverlapCircle(Vector2.Zero, 2, Layers.Mask(2, 3))?.Name);
        Assert.Null(world.Physics.OverlapCircle(Vector2.Zero, 2, Layers.Mask(7)));
        world.Physics.QueriesHitTriggers = false;
        // The box lies right on the loot, the one collider on layer 3, so only the switched-off
        // trigger setting can make the count zero.
        Assert.Equal(0, world.Physics.OverlapBox(new Vector2(1, 0), new Vector2(0.2f, 0.2f), 0, buffer, Layers.Mask(3)));
    }

    [Fact]
    public void Casts_report_the_first_thing_met_and_a_cast_that_does_not_move_reports_an_overlap()
    {
        var wall = World.Thing("wall", new Vector2(5, 0));
        wall.AddComponent(new BoxCollider { Size = new Vector2(2, 10) });
        var near = World.Thing("near", new Vector2(8, 0));
        near.AddComponent(new CircleCollider());

        // The wall's left side is at 4, so a circle of radius 0.5 stops with its centre at 3.5.
        // The normal points back against the cast.
        var circle = world.Physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 20);
        Assert.Equal("wall", circle?.Collider.Name);
        Assert.Equal(3.5f, circle!.Value.Distance, 1);
        Assert.Equal(-1, circle.Value.Normal.X, 2);

        var back = world.Physics.CircleCast(new Vector2(11, 0), 0.5f, -Vector2.UnitX, 20);
        Assert.Equal("near", back?.Collider.Name);

        // With no direction the circle is tested where it stands: it reaches x = 3, short of the
        // wall at 4. The next one reaches from 8 to 10 and touches the near circle only.
        Assert.Null(world.Physics.CircleCast(Vector2.Zero, 3, Vector2.Zero));
        Assert.Equal("near", world.Physics.CircleCast(new Vector2(9, 0), 1, Vector2.Zero)?.Collider.Name);
    }

    [Fact]
    public void A_collider_below_a_body_moves_with_it_and_reports_to_the_body_object()
    {
        var body = World.Thing("body", Vector2.Zero);
        var rb = body.AddComponent(new RigidBody { Kind = BodyKind.Kinematic, Velocity = new Vector2(0, 5) });
        var feet = new SceneObject("feet");
        feet.SetParent(body);
        feet.Transform.LocalPosition = new Vector3(1, 0, 0);
        var c = feet.AddComponent(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        // The feet have no body of their own, so the collider belongs to the parent's.
        Assert.Same(rb, c.AttachedBody);
        // Ten steps of 0.02 s at 5 units a second lift the body by 1, and the feet with it to (1,
        // 1).
        world.Steps(10);
        Assert.Equal(1, body.Transform.Position.Y, 3);
        Assert.NotNull(world.Physics.OverlapPoint(new Vector2(1, 1)));
        Assert.Equal(new Vector2(0.75f, 0.75f), c.Bounds.Min, new Vector2Comparer(0.02f));
    }

    [Fact]
    public void A_collider_whose_body_goes_moves_to_the_body_above_it_or_stands_alone()
    {
        var body = World.Thing("body", Vector2.Zero);
        var outer = body.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        var arm = new SceneObject("arm");
        arm.SetParent(body);
        arm.Transform.LocalPosition = new Vector3(1, 0, 0);
        var inner = arm.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        var c = arm.AddComponent(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        Assert.Same(inner, c.AttachedBody);

        // The collider has to pass to the outer body at once, with no step between.
        inner.Enabled = false;
        Assert.Same(outer, c.AttachedBody);
        Assert.Same(c, world.Physics.OverlapPoint(new Vector2(1, 0)));
        outer.Enabled = false;
        // The query comes before AttachedBody is read, so the collider must be found with no body
        // left to carry it.
        Assert.Same(c, world.Physics.OverlapPoint(new Vector2(1, 0)));
        Assert.Null(c.AttachedBody);
        world.Steps(2);
        Assert.Same(c, world.Physics.OverlapPoint(new Vector2(1, 0)));
        // The inner body stays disabled, so the collider goes back to the outer one.
        outer.Enabled = true;
        Assert.Same(outer, c.AttachedBody);
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that are equal within the tolerance must share a hash code, and only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
