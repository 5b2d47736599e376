using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Paths;
using Cloudstep.Platform.Tiles;
using Xunit;

namespace Cloudstep.Tests.Game.Combat;

public sealed class RoomReachTests
{
    // A 5 × 5 graph drawn as rows from the top: '#' blocked, '.' open.
    static GridGraph Graph(params string[] rows)
    {
        var graph = new GridGraph(Vector2.Zero, 5, 5);
        for (var y = 0; y < 5; y++)
            for (var x = 0; x < 5; x++)
                graph.SetWalkable(x, 4 - y, rows[y][x] == '.');
        return graph;
    }

    static readonly Vector2 Left = new(-2, 0), Right = new(2, 0);

    public static TheoryData<string[], bool> Cases => new()
    {
        { [".....", ".....", ".....", ".....", "....."], true },
        { ["..#..", "..#..", "..#..", "..#..", "..#.."], false },
        { ["..#..", "..#..", ".....", "..#..", "..#.."], true },
        // Two blocks touching at a corner let no one through: the search never cuts a corner.
        { ["..#..", "..#..", "...#.", "...#.", "...#."], false },
        // A pocket walled off from both portals leaves ground that cannot be reached.
        { [".###.", ".#.#.", ".###.", ".....", "....."], false },
        // A portal standing on a barrier is no way in.
        { [".....", ".....", "#....", ".....", "....."], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_open_node_must_be_reached_from_every_portal(string[] rows, bool whole) =>
        Assert.Equal(whole, RoomReach.AllReachable(Graph(rows), [Left, Right]));

    [Fact]
    public void A_barrier_cell_keeps_its_object_and_the_engine_generator_its_place()
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = 3 });
        var before = runtime.Random.State;
        var picks = Enumerable.Range(-6, 12).Select(i => RandomObjectTile.PickIndex(new Cell(i, i * 3), 4)).ToList();
        Assert.Equal(before, runtime.Random.State);
        Assert.Equal(picks, Enumerable.Range(-6, 12).Select(i => RandomObjectTile.PickIndex(new Cell(i, i * 3), 4)));
        Assert.All(picks, p => Assert.InRange(p, 0, 3));
        Assert.True(picks.Distinct().Count() > 1);
    }
}
