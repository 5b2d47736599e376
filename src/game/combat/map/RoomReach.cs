using System.Numerics;
using Cloudstep.Platform.Paths;

namespace Cloudstep.Game;

/// <summary>
/// Whether a room's walkable ground is all one piece: every walkable node of its graph is reached from the node
/// nearest each portal, moving as the path search does (8 neighbours, never across a blocked corner).
/// </summary>
public static class RoomReach
{
    public static bool AllReachable(GridGraph graph, IEnumerable<Vector2> portals)
    {
        var starts = portals.Select(graph.NearestIndex).ToList();
        if (starts.Count == 0 || starts.Any(i => !graph.IsWalkable(i))) return false;
        var seen = new bool[graph.NodeCount];
        var queue = new Queue<int>();
        seen[starts[0]] = true;
        queue.Enqueue(starts[0]);
        var reached = 1;
        while (queue.TryDequeue(out var at))
        {
            int x = at % graph.Width, y = at / graph.Width;
            for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dy == 0) continue;
                    int nx = x + dx, ny = y + dy;
                    if (nx < 0 || ny < 0 || nx >= graph.Width || ny >= graph.Height) continue;
                    var next = graph.Index(nx, ny);
                    if (seen[next] || !graph.IsWalkable(next)) continue;
                    // A diagonal step needs both sides open, as the search will not cut the corner.
                    if (dx != 0 && dy != 0 && (!graph.IsWalkable(graph.Index(x + dx, y)) || !graph.IsWalkable(graph.Index(x, y + dy)))) continue;
                    seen[next] = true;
                    reached++;
                    queue.Enqueue(next);
                }
        }
        var walkable = 0;
        for (var i = 0; i < graph.NodeCount; i++) if (graph.IsWalkable(i)) walkable++;
        return reached == walkable && starts.All(i => seen[i]);
    }
}
