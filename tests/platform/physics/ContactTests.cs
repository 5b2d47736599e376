using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Platform.Physics;

public sealed class ContactTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    // A small trigger flies at 10 units a second through a box two units wide standing at x = 3.
    [Theory]
    [InlineData(BodyKind.Kinematic, false)] // a bullet and a wall: the simulation alone would report nothing
    [InlineData(BodyKind.Kinematic, true)] // a bullet and a static trigger
    [InlineData(BodyKind.Dynamic, true)] // the player's body and a portal
    public void A_moving_trigger_enters_and_leaves_what_it_crosses(BodyKind kind, bool wallIsTrigger)
    {
        var wall = World.Thing("wall", new Vector2(3, 0));
        wall.AddComponent(new BoxCollider { Size = new Vector2(2, 2), IsTrigger = wallIsTrigger });
        var wallEar = wall.AddComponent<Ear>();
        var bullet = World.Thing("bullet", Vector2.Zero);
        bullet.AddComponent(new RigidBody { Kind = kind, Velocity = new Vector2(10, 0) });
        bullet.AddComponent(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        var ear = bullet.AddComponent<Ear>();

        world.Steps(10); // x = 2: the circle reaches 2.2, inside the wall's left side at 2
        Assert.Equal(["enter:wall"], ear.Changes);
        Assert.Equal(["enter:bullet"], wallEar.Changes);
        world.Steps(5);
        Assert.All(ear.Heard.Skip(1), h => Assert.Equal("stay:wall", h));
        world.Steps(10); // x = 5, past the wall's right side at 4
        Assert.Equal(["enter:wall", "exit:wall"], ear.Changes);
        Assert.Equal(["enter:bullet", "exit:bullet"], wallEar.Changes);
        Assert.Equal(5, bullet.Transform.Position.X, 3);
    }

    // Near the origin and far out in a room, where rounding makes a part's placement on its body waver.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(230, -170)]
    public void Steps_among_standing_triggers_allocate_nothing(float x, float y)
    {
        // The player in a portal, turned and walking, with a sword's reach across an enemy, and a bullet crossing a wall:
        // every kind of trigger pair, touching step after step.
        var at = new Vector2(x, y);
        var portal = World.Thing("portal", at);
        portal.AddComponent(new BoxCollider { Size = new Vector2(4, 4), IsTrigger = true });
        var player = World.Thing("player", at);
        player.Transform.LocalEuler = new Vector3(0, 0, 250);
        var body = player.AddComponent(new RigidBody { Kind = BodyKind.Dynamic });
        player.AddComponent(new CircleCollider { Radius = 0.5f });
        var reach = World.Thing("reach", at + new Vector2(0.6f, 0));
        reach.Transform.LocalEuler = new Vector3(0, 0, 37);
        reach.SetParent(player);
        reach.AddComponent(new BoxCollider { Size = new Vector2(2, 1), IsTrigger = true });
        var enemy = World.Thing("enemy", at + new Vector2(1.2f, 0));
        enemy.AddComponent(new RigidBody { Kind = BodyKind.Dynamic });
        enemy.AddComponent(new CircleCollider { Radius = 0.5f });
        var bullet = World.Thing("bullet", at + new Vector2(1, 1.4f));
        bullet.Transform.LocalEuler = new Vector3(0, 0, 110);
        bullet.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        bullet.AddComponent(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        var wall = World.Thing("wall", at + new Vector2(1, 1.5f));
        wall.AddComponent(new EdgeCollider()).SetPoints(new Vector2(-3, 0), new Vector2(3, 0));
        world.Steps(10);
        body.Velocity = new Vector2(-0.5f, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Steps(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Two_kinematic_triggers_meet_once_and_a_destroyed_one_ends_the_pair()
    {
        var a = World.Thing("a", Vector2.Zero);
        a.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        a.AddComponent(new CircleCollider { IsTrigger = true });
        var earA = a.AddComponent<Ear>();
        var b = World.Thing("b", new Vector2(3, 0));
        b.AddComponent(new RigidBody { Kind = BodyKind.Kinematic, Velocity = new Vector2(-10, 0) });
        b.AddComponent(new CircleCollider { IsTrigger = true });

        world.Steps(15); // b stands on a
        Assert.Equal(["enter:b"], earA.Changes);
        world.Runtime.Destroy(b);
        world.Steps(2);
        Assert.Equal(["enter:b", "exit:b"], earA.Changes);
    }

    [Fact]
    public void A_dynamic_body_is_stopped_by_a_room_wall_and_hears_the_collision()
    {
        var room = World.Thing("room", Vector2.Zero);
        room.AddComponent<EdgeCollider>().SetPoints(new(4, 4), new(-4, 4), new(-4, -4), new(4, -4), new(4, 4));
        var runner = World.Thing("runner", Vector2.Zero);
        runner.AddComponent(new RigidBody { Velocity = new Vector2(5, 0) });
        runner.AddComponent(new CircleCollider { Radius = 0.5f });
        var ear = runner.AddComponent<Ear>();
        for (var i = 0; i < 100; i++)
        {
            runner.GetComponent<RigidBody>()!.Velocity = new Vector2(5, 0);
            world.Steps(1);
        }
        Assert.InRange(runner.Transform.Position.X, 3.4f, 3.55f);
        Assert.Equal(["hit:room"], ear.Heard);
    }

    [Fact]
    public void A_body_put_into_the_next_room_leaves_the_old_room_before_it_enters_the_new_one()
    {
        // The new room was made first, so only the order of kinds can put the exit first.
        foreach (var (name, x) in new[] { ("next", 30f), ("first", 0f) })
        {
            var room = World.Thing(name, new Vector2(x, 0), tag: "RoomBound");
            room.AddComponent(new BoxCollider { Size = new Vector2(10, 10), IsTrigger = true });
        }
        var player = World.Thing("player", Vector2.Zero, tag: "Player");
        player.AddComponent<RigidBody>();
        player.AddComponent<CircleCollider>();
        var ear = player.AddComponent<Ear>();
        world.Steps(2);
        player.Transform.Position = new Vector3(30, 0, 0);
        world.Steps(2);
        Assert.Equal(["enter:first", "exit:first", "enter:next"], ear.Changes);
    }

    [Fact]
    public void Layers_that_do_not_meet_exchange_no_calls()
    {
        world.Physics.Matrix.SetCollide(3, 4, false);
        var a = World.Thing("a", Vector2.Zero, layer: 3);
        a.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        a.AddComponent(new CircleCollider { IsTrigger = true });
        var ear = a.AddComponent<Ear>();
        var b = World.Thing("b", Vector2.Zero, layer: 4);
        b.AddComponent<CircleCollider>();
        var c = World.Thing("c", Vector2.Zero, layer: 5);
        c.AddComponent<CircleCollider>();
        world.Steps(2);
        Assert.Equal(["enter:c"], ear.Changes);
    }

    [Fact]
    public void An_interpolated_body_is_drawn_between_its_last_two_steps()
    {
        var mover = World.Thing("mover", Vector2.Zero);
        mover.AddComponent(new RigidBody { Kind = BodyKind.Kinematic, Velocity = new Vector2(1, 0), Interpolate = true });
        mover.AddComponent<CircleCollider>();
        world.Steps(1);
        world.Runtime.Frame(FrameClock.StepSeconds / 2); // no step: halfway from 0.02 towards the next
        Assert.Equal(0.01f, mover.Transform.Position.X, 4);
        world.Runtime.Frame(FrameClock.StepSeconds / 2); // one step, then nothing left over
        Assert.Equal(0.02f, mover.Transform.Position.X, 4);
        Assert.Equal(0.04f, mover.GetComponent<RigidBody>()!.Position.X, 4);
    }
}
