/*
 * Checks path search and nearest-node lookup on small grids drawn as text. Room builds a GridGraph
 * from such a drawing, Find fills a list that the caller passes in with world positions, and Cell
 * turns these back into column and row so that the asserts can reason in cells. Passing one list
 * to many searches is also what lets the second test count the bytes that searching itself
 * allocates.
 */
using System.Numerics;
using Cloudstep.Platform.Paths;
using Xunit;

namespace Cloudstep.Tests.Platform.Paths;

public sealed class PathSearchTests
{
    // A 10 × 6 room drawn row by row from the top; '#' is blocked. The wall at x = 4 leaves one gap at the top.
    static GridGraph Room(params string[] rows)
    {
        // The first row alone sets the width, so the rows have to be equally long.
        var graph = new GridGraph(Vector2.Zero, rows[0].Length, rows.Length);
        // Row 0 is the top of the drawing while y grows upwards: with 6 rows, r = 0 sets y = 5 and
        // r = 5 sets y = 0.
        for (var r = 0; r < rows.Length; r++)
            for (var x = 0; x < rows[r].Length; x++)
                graph.SetWalkable(x, rows.Length - 1 - r, rows[r][x] != '#');
        return graph;
    }

    static readonly string[] Walled =
    [
        "..........",
        "....#.....",
        "....#.....",
        "....#.....",
        "....#.....",
        "....#.....",
    ];

    /// <summary>
    /// Indices run row by row from the bottom: at width 10, index 54 is column 4, row 5.
    /// </summary>
    static (int x, int y) Cell(GridGraph g, Vector2 p) => (g.NearestIndex(p) % g.Width, g.NearestIndex(p) / g.Width);

    [Fact]
    public void A_path_goes_round_a_wall_without_cutting_its_corner()
    {
        var g = Room(Walled);
        var path = new List<Vector2>();
        Assert.True(g.Search.Find(g.Index(2, 0), g.Index(7, 0), path));
        var cells = path.Select(p => Cell(g, p)).ToList();
        Assert.Equal((2, 0), cells[0]);
        Assert.Equal((7, 0), cells[^1]);
        Assert.Contains((4, 5), cells);
        for (var i = 1; i < cells.Count; i++)
        {
            var (ax, ay) = cells[i - 1];
            var (bx, by) = cells[i];
            Assert.True(Math.Abs(bx - ax) <= 1 && Math.Abs(by - ay) <= 1);
            Assert.True(g.IsWalkable(g.Index(bx, by)));
            // A diagonal step needs both cells beside it open. Going from (3, 4) straight to (4,
            // 5) would brush the blocked (4, 4).
            if (bx != ax && by != ay) Assert.True(g.IsWalkable(g.Index(bx, ay)) && g.IsWalkable(g.Index(ax, by)), $"cut at {cells[i]}");
        }
        // Over the wall's top and down again, square steps round both of its top corners: 9 straight and 3 diagonal at best.
        var cost = 0;
        // A straight step costs 10 and a diagonal 14, so the best route is 9 × 10 + 3 × 14 = 132.
        for (var i = 1; i < cells.Count; i++) cost += cells[i].x != cells[i - 1].x && cells[i].y != cells[i - 1].y ? 14 : 10;
        Assert.Equal(132, cost);
    }

    [Fact]
    public void An_unreachable_goal_gives_the_way_to_the_nearest_reached_node_and_searches_allocate_nothing()
    {
        var g = Room(
            "....#.....",
            "....#.....",
            "....#.....");
        var path = new List<Vector2>(64);
        // The wall has no gap here, so Find answers false yet still fills the path, ending at the
        // reachable cell closest to (8, 1).
        Assert.False(g.Search.Find(g.Index(0, 1), g.Index(8, 1), path));
        Assert.Equal((3, 1), Cell(g, path[^1]));

        var open = Room(Walled);
        // An unmeasured search first, so that one-time work is done before counting starts.
        open.Search.Find(open.Index(0, 0), open.Index(9, 0), path);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) open.Search.Find(open.Index(0, 0), open.Index(9, i % 6), path);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_nearest_node_of_all_graphs_tells_where_it_is_and_whether_it_is_walkable()
    {
        var graphs = new PathGraphs();
        Assert.Null(graphs.GetNearest(Vector2.Zero));
        var left = Room(Walled);
        var right = new GridGraph(new Vector2(30, 0), 10, 6);
        graphs.Add(left);
        graphs.Add(right);
        Assert.Equal(2, graphs.Count);

        // The room is centred on its position and spans x -5 to 5 and y -3 to 3, which puts node
        // (4, 4) at (-0.5, 1.5). A blocked node is still returned.
        var wall = graphs.GetNearest(new Vector2(-0.6f, 1.2f))!.Value; // node (4, 4) of the left room
        Assert.Same(left, wall.Graph);
        Assert.False(wall.Walkable);
        Assert.Equal(new Vector2(-0.5f, 1.5f), wall.Position);

        // The right room spans x 25 to 35, so its last column is centred on 34.5. Its nodes were
        // never set, and count as walkable.
        var far = graphs.GetNearest(new Vector2(50, 0))!.Value; // outside both: the right room's edge
        Assert.Same(right, far.Graph);
        Assert.True(far.Walkable);
        Assert.Equal(new Vector2(34.5f, 0.5f), far.Position);
    }
}
