/*
 * Sends PathAgents through a walled room and checks that they get round the wall, arrive and come
 * to rest. Room builds the wall and scans it into a GridGraph; agents added afterwards search that
 * graph as the physics world is stepped. One test moves an agent with a rigid body, the other an
 * agent with only a transform.
 */
using System.Numerics;
using Cloudstep.Platform.Paths;
using Cloudstep.Platform.Physics;
using Cloudstep.Tests.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Platform.Paths;

public sealed class PathAgentTests : IDisposable
{
    const int WallLayer = 8;
    readonly World world = new();

    public void Dispose() => world.Dispose();

    // A 12 × 8 room centred on (20, 0) with a wall across its middle that leaves the top two rows open.
    GridGraph Room()
    {
        var wall = World.Thing("wall", new Vector2(20, -1), layer: WallLayer);
        // The box covers x 19.5 to 20.5 and y -4 to 2, so it closes the room from the floor up to
        // y = 2.
        wall.AddComponent(new BoxCollider { Size = new Vector2(1, 6) });
        var graph = new GridGraph(new Vector2(20, 0), 12, 8) { ObstacleMask = Layers.Mask(WallLayer), ObstacleDiameter = 0.85f };
        PathGraphs.Current.Add(graph);
        // The scan reads the colliders, so the wall has to exist before it; a wall added later
        // would not be in the graph.
        PathGraphs.Current.ScanAll(world.Physics);
        return graph;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a chase searches again every step
    public void An_enemy_walks_round_the_wall_to_the_player_and_says_it_has_arrived(bool searchEveryStep)
    {
        var graph = Room();
        // The point lies inside the wall, which proves that the scan saw it before any walking is
        // judged.
        Assert.False(graph.IsWalkable(graph.NearestIndex(new Vector2(20.2f, -1))));
        var enemy = World.Thing("enemy", new Vector2(16, -2));
        enemy.AddComponent(new RigidBody());
        enemy.AddComponent(new CircleCollider { Radius = 0.3f });
        var agent = enemy.AddComponent(new PathAgent { MaxSpeed = 3, SlowdownDistance = 0.4f, PickNextWaypointDistance = 0.5f, EndReachedDistance = 0.6f });
        world.Steps(1);
        agent.Destination = new Vector2(24, -2);
        agent.SearchPath();
        Assert.False(agent.ReachedDestination);

        var highest = float.NegativeInfinity;
        // The step limit makes an agent that gets stuck fail the test instead of hanging it.
        for (var i = 0; i < 400 && !agent.ReachedDestination; i++)
        {
            if (searchEveryStep) agent.SearchPath();
            world.Steps(1);
            highest = MathF.Max(highest, enemy.Transform.Position.Y);
            // The probe is slightly smaller than the enemy's own radius of 0.3, so brushing along
            // the wall is allowed but entering it is not.
            Assert.False(world.Physics.OverlapCircle(agent.Position, 0.29f, Layers.Mask(WallLayer)) is not null, "walked into the wall");
        }
        Assert.True(agent.ReachedDestination);
        Assert.True(agent.ReachedEndOfPath);
        // The wall's top is at y = 2 while start and goal are both at -2, so only the way over the
        // top gets this high.
        Assert.True(highest > 2, "went over the wall's end");
        // Arrival alone does not mean rest; a few more steps let the agent brake before its speed
        // is checked.
        world.Steps(5);
        Assert.True(agent.Velocity.Length() < 1e-3f);
        Assert.InRange(Vector2.Distance(agent.Position, agent.Destination), 0, 0.6f);
    }

    [Fact]
    public void An_agent_that_may_not_move_stands_and_one_without_a_body_moves_its_transform()
    {
        Room();
        var held = World.Thing("held", new Vector2(16, 2.5f));
        var agent = held.AddComponent(new PathAgent { MaxSpeed = 2, Destination = new Vector2(18, 2.5f), CanMove = false });
        world.Steps(30); // the automatic search has run by now
        Assert.Equal(16, held.Transform.Position.X, 4);
        agent.CanMove = true;
        world.Steps(60);
        Assert.True(agent.ReachedDestination);
        // The agent may stop a little short of 18, but hardly beyond it.
        Assert.InRange(held.Transform.Position.X, 17.79f, 18.01f);
    }
}
