using System.Numerics;
using Cloudstep.Game;

namespace Cloudstep.Playtest.Pilot;

/// <summary>One room as the pilot knows it: where it is, its ground, its doors and whether the pilot has been in.</summary>
sealed class PilotRoom(int index, CreateBaseRoom room, BuildFightTileMap tiles)
{
    public readonly int Index = index;
    public readonly CreateBaseRoom Room = room;
    public readonly BuildFightTileMap Tiles = tiles;
    public readonly Dictionary<Direction, PilotRoom> Doors = [];
    public bool Visited;

    public Vector2 Center => new(Room.Transform.Position.X, Room.Transform.Position.Y);
    public RoomAttrType Kind => Room.RoomTytpe;
    public bool IsCleared => Tiles.IsCleared;

    /// <summary>True when the point lies inside the room's square.</summary>
    public bool Holds(Vector2 point)
    {
        var d = point - Center;
        var half = Room._xOffset / 2;
        return MathF.Abs(d.X) <= half && MathF.Abs(d.Y) <= half;
    }

    /// <summary>Where the portal on that side stands; a point near the room's edge when it has none.</summary>
    public Vector2 PortalAt(Direction side)
    {
        if (Room.portalDic.TryGetValue(side, out var portal)) return new Vector2(portal.Transform.Position.X, portal.Transform.Position.Y);
        var inset = Room._xOffset - Room.DiffOffset;
        return Center + side switch
        {
            Direction.left => new Vector2(-inset, 0),
            Direction.right => new Vector2(inset, 0),
            Direction.up => new Vector2(0, inset),
            _ => new Vector2(0, -inset),
        };
    }

    /// <summary>True when the portal on that side is open (shown).</summary>
    public bool PortalOpen(Direction side) => Room.portalDic.TryGetValue(side, out var portal) && portal.ActiveInHierarchy;
}
