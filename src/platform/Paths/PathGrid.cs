using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Platform.Paths;

/// <summary>
/// Puts a grid graph centred on its object into the runtime's path graphs while it is enabled, so a room's
/// ground leaves with the room.
/// </summary>
public sealed class PathGrid : Component
{
    public int Width { get; set; } = 10;
    public int Height { get; set; } = 10;
    public float NodeSize { get; set; } = 1;
    public int ObstacleMask { get; set; } = Layers.Everything;
    public float ObstacleDiameter { get; set; } = 1;

    /// <summary>The graph, made when the component is first enabled.</summary>
    public GridGraph? Graph { get; private set; }

    protected internal override void OnEnable()
    {
        var center = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (Graph is null || Graph.Width != Width || Graph.Height != Height || Graph.NodeSize != NodeSize)
            Graph = new GridGraph(center, Width, Height, NodeSize);
        Graph.Center = center;
        Graph.ObstacleMask = ObstacleMask;
        Graph.ObstacleDiameter = ObstacleDiameter;
        PathGraphs.Current.Add(Graph);
    }

    protected internal override void OnDisable()
    {
        if (Graph is not null) PathGraphs.Current.Remove(Graph);
    }
}
