using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Combat;

/// <summary>Many generated maps of every fight map: all rooms can be walked to, and every portal opens onto the room it faces.</summary>
public sealed class FightMapSeedsTests
{
    const int Seeds = 500;

    public static readonly MapLevelType[] Maps =
    [
        MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu,
        MapLevelType.WuLingZon, MapLevelType.BuTianGe, MapLevelType.XuMiShan,
    ];

    public static TheoryData<MapLevelType> AllMaps => [.. Maps];

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static Vector2 Facing(Direction side) => side switch
    {
        Direction.left => -Vector2.UnitX,
        Direction.right => Vector2.UnitX,
        Direction.up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    static bool Door(CreateBaseRoom room, Direction side) => side switch
    {
        Direction.left => room.bDoor_Lt,
        Direction.right => room.bDoor_Rt,
        Direction.up => room.bDoor_Up,
        _ => room.bDoor_Dw,
    };

    static Direction Opposite(Direction side) => (Direction)(((int)side + 2) % 4);

    static bool Inside(BuildFightTileMap room, Vector2 p)
    {
        var c = Flat(room.Transform.Position);
        return MathF.Abs(p.X - c.X) < room.XBound && MathF.Abs(p.Y - c.Y) < room.YBound;
    }

    [Theory]
    [MemberData(nameof(AllMaps))]
    public void Over_many_seeds_every_room_is_reached_and_every_portal_leads_to_the_room_it_faces(MapLevelType map)
    {
        using var f = new FightMapFixture(1, map);
        for (var seed = 1; seed <= Seeds; seed++)
        {
            f.Regenerate(seed);
            var g = f.Generator;
            var tiles = g.RoomList.ToDictionary(r => r, r => r.Owner.GetComponentInChildren<BuildFightTileMap>()!);
            var step = new Vector2(g.xOffset + g.IntervalLength, g.yOffSet + g.IntervalLength);
            var physics = PhysicsWorld.Of(f.Runtime);

            // Walking through doors from the start room reaches every room of the map.
            var reached = new HashSet<CreateBaseRoom> { g.RoomList[0] };
            var queue = new Queue<CreateBaseRoom>(reached);
            while (queue.TryDequeue(out var room))
                foreach (var side in new[] { Direction.left, Direction.up, Direction.right, Direction.down })
                {
                    if (!Door(room, side)) continue;
                    var portal = room.portalDic[side];
                    var at = Flat(portal.Transform.Position);
                    // The portal stands inside its own room, on the side it names.
                    Assert.True(Inside(tiles[room], at), $"seed {seed}: the {side} portal stands outside its room");
                    Assert.True(Vector2.Dot(at - Flat(room.Transform.Position), Facing(side)) > g.xOffset / 4f, $"seed {seed}: the {side} portal is not on its side");
                    // One room step on from the portal is the neighbour's floor, that room has a door back, and its
                    // bounds are the only ones found there.
                    var beyond = at + Facing(side) * step;
                    var next = Assert.Single(g.RoomList, r => Inside(tiles[r], beyond));
                    Assert.Equal(Flat(room.Transform.Position) + Facing(side) * step, Flat(next.Transform.Position));
                    Assert.True(Door(next, Opposite(side)), $"seed {seed}: the room beyond the {side} portal has no door back");
                    var bounds = physics.OverlapPoint(beyond, tiles[room].RoomLayerMask);
                    Assert.Same(tiles[next].MapBounds, bounds);
                    if (reached.Add(next)) queue.Enqueue(next);
                }
            Assert.Equal(g.RoomList.Count, reached.Count);

            // Inside every room the ground is one piece that holds every portal with a door and every enemy.
            foreach (var (room, ground) in tiles)
            {
                var centre = Flat(room.Transform.Position);
                var portals = new[] { Direction.left, Direction.up, Direction.right, Direction.down }.Where(s => Door(room, s))
                    .Select(s => Flat(room.portalDic[s].Transform.Position) - Facing(s)).ToList();
                if (room == g.RoomList[0]) portals.Add(g.SpawnPoint);
                Assert.True(RoomReach.AllReachable(ground.Graph!, portals), $"seed {seed}: a room's ground is cut apart");
                foreach (var enemy in ground.AllEnemyObject!.Children)
                {
                    var at = Flat(enemy.Transform.Position);
                    if (at != centre) Assert.True(ground.Graph!.IsWalkable(ground.Graph.NearestIndex(at)), $"seed {seed}: an enemy stands on a barrier");
                }
            }
            Assert.DoesNotContain(f.Runtime.Log.Recent, l => l.level == LogLevel.Error);
        }
    }
}
