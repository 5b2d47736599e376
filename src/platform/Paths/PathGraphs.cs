using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Platform.Paths;

/// <summary>The path graphs of one runtime (one a room) and the look-ups over all of them.</summary>
public sealed class PathGraphs
{
    static readonly Shared<PathGraphs> Instance = new(static () => new PathGraphs());

    readonly List<GridGraph> graphs = [];

    /// <summary>The graphs of the calling thread's runtime.</summary>
    public static PathGraphs Current => Instance.Value;

    public int Count => graphs.Count;

    public void Add(GridGraph graph)
    {
        if (!graphs.Contains(graph)) graphs.Add(graph);
    }

    public void Remove(GridGraph graph) => graphs.Remove(graph);

    /// <summary>Scans every graph against the physics world as it stands now.</summary>
    public void ScanAll(PhysicsWorld physics)
    {
        foreach (var graph in graphs) graph.Scan(physics);
    }

    /// <summary>The node nearest to the point over all graphs, walkable or not; null when there is no graph.</summary>
    public PathNode? GetNearest(Vector2 point)
    {
        PathNode? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var graph in graphs)
        {
            var index = graph.NearestIndex(point);
            var position = graph.Position(index);
            var d = Vector2.DistanceSquared(position, point);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = new PathNode(graph, index, position, graph.IsWalkable(index));
        }
        return best;
    }

    /// <summary>The graph whose rectangle holds the point, else the one with the nearest node.</summary>
    public GridGraph? GraphAt(Vector2 point) => GetNearest(point)?.Graph;
}
