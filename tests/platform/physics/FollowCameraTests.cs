using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Platform.Physics;

public sealed class FollowCameraTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    (FollowCamera follow, SceneObject player) Scene(float damping)
    {
        // A room of 20 × 20 around (40, 0), its bounds a trigger polygon; a view of 6.4 × 3.6 half extents.
        var room = World.Thing("room", new Vector2(40, 0));
        var bounds = room.AddComponent(new PolygonCollider { IsTrigger = true });
        bounds.SetPoints(new(10, 10), new(-10, 10), new(-10, -10), new(10, -10));
        var cameraObject = new SceneObject("camera");
        cameraObject.AddComponent(new Camera2D { OrthographicSize = 3.6f });
        var follow = cameraObject.AddComponent(new FollowCamera { Damping = damping });
        var player = World.Thing("player", new Vector2(40, 0));
        follow.Follow(player.Transform);
        follow.ConfineTo(bounds);
        return (follow, player);
    }

    [Theory]
    [InlineData(40, 0, 40, 0)]
    [InlineData(49, 9, 43.6f, 6.4f)] // the view's right edge at 50 and its top at 10
    [InlineData(20, -30, 36.4f, -6.4f)] // a target outside the room: the view stays inside
    public void The_view_stays_inside_the_room(float x, float y, float cameraX, float cameraY)
    {
        var (follow, player) = Scene(damping: 0);
        player.Transform.Position = new Vector3(x, y, 0);
        world.Steps(1);
        Assert.Equal(new Vector3(cameraX, cameraY, 0), follow.Transform.Position);
    }

    [Fact]
    public void The_camera_lags_behind_a_moving_target_and_takes_a_new_room_at_once()
    {
        var (follow, player) = Scene(damping: 0.1f);
        world.Steps(1);
        Assert.Equal(40, follow.Transform.Position.X, 3);
        player.Transform.Position = new Vector3(42, 0, 0);
        world.Steps(5); // 0.1 s: about two thirds of the way
        Assert.InRange(follow.Transform.Position.X, 41.2f, 41.4f);
        world.Steps(50);
        Assert.Equal(42, follow.Transform.Position.X, 2);

        // Through a portal into a narrow corridor room: the view is wider than it, so it is centred on it.
        follow.ConfineTo([new Vector2(60, -2), new Vector2(64, -2), new Vector2(64, 2), new Vector2(60, 2)]);
        player.Transform.Position = new Vector3(61, 1, 0);
        world.Steps(1);
        Assert.Equal(new Vector3(62, 0, 0), follow.Transform.Position);
    }
}
