using System.Numerics;
using Cloudstep.Platform.Paths;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>
/// Random walkable points for wandering. Every search is bounded: after <see cref="MaxDraws"/> draws that all land
/// on blocked ground it takes the walkable node nearest to the last draw, so a crowded room never hangs a tick.
/// </summary>
internal static class WalkablePoints
{
    public const int MaxDraws = 32;

    /// <summary>A walkable point in the rectangle <paramref name="center"/> ± <paramref name="bound"/>; (0, 0) with no graph.</summary>
    public static Vector2 InRoom(Vector2 center, Vector2 bound)
    {
        var graphs = PathGraphs.Current;
        var point = Vector2.Zero;
        for (var draw = 0; draw < MaxDraws && graphs.Count > 0; draw++)
        {
            point = new Vector2(RandomHelper.GetRandomFloat(center.X - bound.X, center.X + bound.X),
                RandomHelper.GetRandomFloat(center.Y - bound.Y, center.Y + bound.Y));
            if (graphs.GetNearest(point) is { Walkable: true }) return point;
        }
        return graphs.Count == 0 ? Vector2.Zero : Nearest(point);
    }

    /// <summary>
    /// The walkable node nearest a random point within ±<paramref name="range"/>/2 of <paramref name="from"/>,
    /// kept inside the room's rectangle when the room gave one, so no enemy wanders out of its room.
    /// </summary>
    public static Vector2 Near(Vector2 from, float range, Vector2 roomCenter, Vector2 roomBound)
    {
        var graphs = PathGraphs.Current;
        if (graphs.Count == 0) return from;
        var half = range / 2;
        var point = from;
        var inRoom = roomBound.X > 0 && roomBound.Y > 0;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            point = from + new Vector2(RandomHelper.GetRandomFloat(-half, half), RandomHelper.GetRandomFloat(-half, half));
            if (inRoom) point = Vector2.Clamp(point, roomCenter - roomBound, roomCenter + roomBound);
            if (graphs.GetNearest(point) is { Walkable: true } node) return node.Position;
        }
        return Nearest(point);
    }

    static Vector2 Nearest(Vector2 point)
    {
        if (PathGraphs.Current.GraphAt(point) is not { } graph) return point;
        var index = graph.NearestWalkableIndex(point);
        return index < 0 ? point : graph.Position(index);
    }
}
