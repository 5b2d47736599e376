using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Platform.Paths;

/// <summary>
/// A rectangle of square nodes around a centre, each walkable or not: one room's ground for path finding.
/// Node (x, y) stands at centre + ((x + ½ − width/2), (y + ½ − height/2)) × node size.
/// </summary>
public sealed class GridGraph
{
    readonly bool[] walkable;

    public GridGraph(Vector2 center, int width, int height, float nodeSize = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(nodeSize);
        Center = center;
        Width = width;
        Height = height;
        NodeSize = nodeSize;
        walkable = new bool[width * height];
        Array.Fill(walkable, true);
        Search = new PathSearch(this);
    }

    public Vector2 Center { get; set; }
    public int Width { get; }
    public int Height { get; }
    public float NodeSize { get; }
    public int NodeCount => walkable.Length;

    /// <summary>Layers whose solid colliders block a node when a scan looks at the physics world.</summary>
    public int ObstacleMask { get; set; } = Layers.Everything;

    /// <summary>Diameter of the circle tested at each node's centre.</summary>
    public float ObstacleDiameter { get; set; } = 1;

    internal PathSearch Search { get; }

    /// <summary>
    /// Fills <paramref name="path"/> with node centres from the walkable node nearest <paramref name="from"/> to the
    /// one nearest <paramref name="to"/>; when the goal cannot be reached, to the reached node nearest it. True when
    /// the goal was reached. Allocates nothing beyond the list's growth.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path) => Search.Find(NearestWalkableIndex(from), NearestWalkableIndex(to), path);

    public bool IsWalkable(int index) => walkable[index];

    public void SetWalkable(int x, int y, bool value) => walkable[Index(x, y)] = value;

    public int Index(int x, int y) => y * Width + x;

    public Vector2 Position(int index)
    {
        var x = index % Width;
        var y = index / Width;
        return Center + new Vector2(x + 0.5f - Width / 2f, y + 0.5f - Height / 2f) * NodeSize;
    }

    /// <summary>The node whose square holds the point, or the nearest edge node when the point lies outside.</summary>
    public int NearestIndex(Vector2 point)
    {
        var local = (point - Center) / NodeSize + new Vector2(Width / 2f, Height / 2f);
        var x = Math.Clamp((int)MathF.Floor(local.X), 0, Width - 1);
        var y = Math.Clamp((int)MathF.Floor(local.Y), 0, Height - 1);
        return Index(x, y);
    }

    /// <summary>The walkable node nearest to the point, searched in widening rings; -1 when none is walkable.</summary>
    public int NearestWalkableIndex(Vector2 point)
    {
        var start = NearestIndex(point);
        if (walkable[start]) return start;
        int sx = start % Width, sy = start / Width;
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        var reach = Math.Max(Width, Height);
        for (var ring = 1; ring <= reach; ring++)
        {
            for (var dy = -ring; dy <= ring; dy++)
            {
                var y = sy + dy;
                if (y < 0 || y >= Height) continue;
                var step = dy == -ring || dy == ring ? 1 : 2 * ring;
                for (var dx = -ring; dx <= ring; dx += step)
                {
                    var x = sx + dx;
                    if (x < 0 || x >= Width || !walkable[Index(x, y)]) continue;
                    var d = Vector2.DistanceSquared(Position(Index(x, y)), point);
                    if (d < bestDistance)
                    {
                        bestDistance = d;
                        best = Index(x, y);
                    }
                }
            }
            // A node found in this ring may still lose to one of the next ring, but never to one further out.
            if (best >= 0 && ring * NodeSize * ring * NodeSize > bestDistance) break;
        }
        return best;
    }

    /// <summary>Marks every node walkable unless a solid collider of <see cref="ObstacleMask"/> overlaps its test circle.</summary>
    public void Scan(PhysicsWorld physics)
    {
        var hitTriggers = physics.QueriesHitTriggers;
        physics.QueriesHitTriggers = false;
        try
        {
            for (var i = 0; i < walkable.Length; i++)
                walkable[i] = physics.OverlapCircle(Position(i), ObstacleDiameter / 2, ObstacleMask) is null;
        }
        finally
        {
            physics.QueriesHitTriggers = hitTriggers;
        }
    }
}
