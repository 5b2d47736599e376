using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

public sealed partial class BuildFightTileMap
{
    // Where the traveller lands: this far inside the portal that faces the room left behind, clear of its trigger.
    const float ArrivalInset = 2.5f;
    const float ArrivalJitter = 1.5f;
    const float ArrivalClearance = 0.45f;
    const int ArrivalTries = 40;
    const float ArrivalSearchStep = 0.5f;

    /// <summary>
    /// The room hop through this room's portal on <paramref name="PorTal"/>: the neighbour on that side takes the
    /// player in by its own portal facing this room, moved inward onto free floor.
    /// </summary>
    public void OnSetPlayrNextMapPos(Direction PorTal, Vector3 PlayerPos)
    {
        if (GroundMapAfter is null || PorTal == Direction.AnyDir) return;
        var cells = GroundMapAfter.CellBounds;
        int a = cells.Width / 2, b = cells.Height / 2;
        var probe = PorTal switch
        {
            Direction.left => new Vector2(PlayerPos.X - a, PlayerPos.Y),
            Direction.up => new Vector2(PlayerPos.X, PlayerPos.Y + b),
            Direction.right => new Vector2(PlayerPos.X + a, PlayerPos.Y),
            _ => new Vector2(PlayerPos.X, PlayerPos.Y - b),
        };
        var physics = PhysicsWorld.Of(Runtime);
        if (physics.OverlapPoint(probe, RoomLayerMask) is not { } bound || bound.Owner == GroundMapAfter.Owner) return;
        if (bound.Owner.GetComponentInParent<BuildFightTileMap>() is not { MapBounds: { } nextBounds } next) return;
        var target = next.ArrivalPoint(Facing(PorTal));
        FightPlayerInfo.Instance?.PORTALACTION?.Invoke(new Vector3(target, 0), nextBounds);
    }

    static Direction Facing(Direction side) => side switch
    {
        Direction.left => Direction.right,
        Direction.right => Direction.left,
        Direction.up => Direction.down,
        _ => Direction.up,
    };

    /// <summary>A free point just inside this room's portal on <paramref name="side"/>, outside the portal's own trigger.</summary>
    public Vector2 ArrivalPoint(Direction side)
    {
        var room = Owner.GetComponentInParent<CreateBaseRoom>();
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        var portal = room is not null && room.portalDic.TryGetValue(side, out var p)
            ? new Vector2(p.Transform.Position.X, p.Transform.Position.Y)
            : centre + Inward(side) * -(XBound - ArrivalInset);
        var inward = Inward(side);
        var across = new Vector2(inward.Y, -inward.X);
        var random = Runtime.Random;
        var start = portal + inward * ArrivalInset + across * random.Range(-ArrivalJitter, ArrivalJitter);
        var physics = PhysicsWorld.Of(Runtime);
        var blocking = MapBarrierMask | Layers.Mask(FightLayers.RoomWall);
        // The search walks on inward in small steps, swaying across; it is bounded, and the first free point wins.
        for (var i = 0; i < ArrivalTries; i++)
        {
            var sway = (i % 2 == 0 ? 1 : -1) * (i / 2 % 4) * ArrivalSearchStep;
            var at = start + inward * (i / 8 * ArrivalSearchStep) + across * sway;
            if (physics.OverlapCircle(at, ArrivalClearance, blocking) is null) return at;
        }
        return start;
    }

    static Vector2 Inward(Direction side) => side switch
    {
        Direction.left => new Vector2(1, 0),
        Direction.right => new Vector2(-1, 0),
        Direction.up => new Vector2(0, -1),
        _ => new Vector2(0, 1),
    };
}
