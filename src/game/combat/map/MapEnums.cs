namespace Cloudstep.Game;

/// <summary>A side of a room; <see cref="AnyDir"/> asks for all four.</summary>
public enum Direction
{
    left = 0,
    up = 1,
    right = 2,
    down = 3,
    AnyDir = 4,
}

/// <summary>The role of a room in the run.</summary>
public enum RoomAttrType
{
    None = 0,
    Start = 1,
    End = 2,
    Elite = 3,
}

/// <summary>What the minimap shows of a room; the names are the sprites' names in the map atlas.</summary>
public enum RoomStateType
{
    RoomNoPass = 0,
    RoomStay = 1,
    RoomPassed = 2,
}
