using System.Numerics;
using Cloudstep.Game;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// The run's rooms and their doors, read once from the map when the fight starts (the minimap shows the same),
/// and the choice of where to go next: the nearest room not yet cleared, the End room last, since clearing it
/// wins the fight.
/// </summary>
sealed class PilotMap
{
    static readonly Direction[] Sides = [Direction.left, Direction.up, Direction.right, Direction.down];

    readonly List<PilotRoom> rooms = [];
    readonly Queue<PilotRoom> queue = new();
    readonly Dictionary<PilotRoom, (PilotRoom from, Direction side)> cameFrom = [];

    public PilotMap(FightRoomGenerator generator)
    {
        foreach (var room in generator.RoomList)
            if (room.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true) is { } tiles) rooms.Add(new PilotRoom(rooms.Count, room, tiles));
        var step = new Vector2(generator.IntervalLength + generator.xOffset, generator.IntervalLength + generator.yOffSet);
        foreach (var room in rooms)
            foreach (var side in Sides)
            {
                if (!HasDoor(room.Room, side)) continue;
                var at = room.Center + Offset(side) * step;
                if (rooms.Find(r => Vector2.DistanceSquared(r.Center, at) < 1) is { } next) room.Doors[side] = next;
            }
    }

    public IReadOnlyList<PilotRoom> Rooms => rooms;

    public int ClearedCount
    {
        get
        {
            var n = 0;
            foreach (var room in rooms) if (room.IsCleared) n++;
            return n;
        }
    }

    /// <summary>The room whose square holds the point, or null between rooms.</summary>
    public PilotRoom? At(Vector2 point)
    {
        foreach (var room in rooms) if (room.Holds(point)) return room;
        return null;
    }

    /// <summary>
    /// The side of <paramref name="from"/> whose portal starts the way to the next room worth going to, or null
    /// when no room is left. Rooms not yet cleared come first, nearest by doors; the End room waits until every
    /// other room reachable is cleared.
    /// </summary>
    public Direction? NextSide(PilotRoom from)
    {
        var goal = Nearest(from, r => !r.IsCleared && r.Kind != RoomAttrType.End) ?? Nearest(from, r => !r.IsCleared);
        if (goal is null || goal == from) return null;
        var at = goal;
        while (cameFrom[at].from != from) at = cameFrom[at].from;
        return cameFrom[at].side;
    }

    PilotRoom? Nearest(PilotRoom from, Func<PilotRoom, bool> wanted)
    {
        queue.Clear();
        cameFrom.Clear();
        queue.Enqueue(from);
        cameFrom[from] = (from, Direction.AnyDir);
        while (queue.TryDequeue(out var room))
        {
            if (room != from && wanted(room)) return room;
            foreach (var (side, next) in room.Doors)
            {
                if (cameFrom.ContainsKey(next)) continue;
                cameFrom[next] = (room, side);
                queue.Enqueue(next);
            }
        }
        return null;
    }

    static bool HasDoor(CreateBaseRoom room, Direction side) => side switch
    {
        Direction.left => room.bDoor_Lt,
        Direction.up => room.bDoor_Up,
        Direction.right => room.bDoor_Rt,
        _ => room.bDoor_Dw,
    };

    static Vector2 Offset(Direction side) => side switch
    {
        Direction.left => new Vector2(-1, 0),
        Direction.up => new Vector2(0, 1),
        Direction.right => new Vector2(1, 0),
        _ => new Vector2(0, -1),
    };
}
