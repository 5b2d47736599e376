using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Combat;

/// <summary>
/// Many generated maps of one fight map: all rooms can be walked to, and every portal opens onto the room it faces.
/// One class a map, so the maps are generated side by side.
/// </summary>
public abstract class FightMapSeedsTests(MapLevelType map)
{
    const int Seeds = 500;
    // About the player's body: a landing this close to a barrier would stand in it.
    const float BodyRadius = 0.3f;

    public static readonly MapLevelType[] Maps =
    [
        MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu,
        MapLevelType.WuLingZon, MapLevelType.BuTianGe, MapLevelType.XuMiShan,
    ];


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

    // The hop through a portal as the player's body makes it, caught where the player would be moved.
    static (Vector2 at, PolygonCollider? bounds) Travel(BuildFightTileMap from, Direction side, Vector2 portal)
    {
        var player = FightPlayerInfo.Instance!;
        (Vector2, PolygonCollider?) landed = (default, null);
        var keep = player.PORTALACTION;
        player.PORTALACTION = (to, bounds) => landed = (Flat(to), bounds);
        from.OnSetPlayrNextMapPos(side, new Vector3(portal, 0));
        player.PORTALACTION = keep;
        return landed;
    }

    [Fact]
    public void Over_many_seeds_every_room_is_reached_and_every_portal_leads_to_the_room_it_faces()
    {
        using var f = new FightMapFixture(1, map, travel: true);
        for (var seed = 1; seed <= Seeds; seed++)
        {
            f.Regenerate(seed);
            var g = f.Generator;
            var tiles = g.RoomList.ToDictionary(r => r, r => r.Owner.GetComponentInChildren<BuildFightTileMap>()!);
            var step = new Vector2(g.xOffset + g.IntervalLength, g.yOffSet + g.IntervalLength);
            var physics = PhysicsWorld.Of(f.Runtime);
            var blocking = FightLayers.BarrierMask | Layers.Mask(FightLayers.RoomWall);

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
                    // Travel from the portal lands in the room one step on that side, which has a door back, on free
                    // floor just inside its own portal facing the room left behind.
                    var next = Assert.Single(g.RoomList, r => Flat(r.Transform.Position) == Flat(room.Transform.Position) + Facing(side) * step);
                    Assert.True(Door(next, Opposite(side)), $"seed {seed}: the room beyond the {side} portal has no door back");
                    var (landed, bounds) = Travel(tiles[room], side, at);
                    Assert.Same(tiles[next].MapBounds, bounds);
                    Assert.True(Inside(tiles[next], landed), $"seed {seed}: travel {side} lands outside the next room");
                    var back = Flat(next.portalDic[Opposite(side)].Transform.Position);
                    Assert.True(Vector2.Distance(landed, back) < g.xOffset / 4f, $"seed {seed}: travel {side} lands far from the portal facing back");
                    Assert.True(physics.OverlapCircle(landed, BodyRadius, blocking) is null, $"seed {seed}: travel {side} lands in a barrier or a wall");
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

public sealed class MangShanZhenSeeds() : FightMapSeedsTests(MapLevelType.MangShanZhen);

public sealed class HeiFengShanSeeds() : FightMapSeedsTests(MapLevelType.HeiFengShan);

public sealed class JingLingChanYuanSeeds() : FightMapSeedsTests(MapLevelType.JingLingChanYuan);

public sealed class CangZhouGuiYuSeeds() : FightMapSeedsTests(MapLevelType.CangZhouGuiYu);

public sealed class WuLingZonSeeds() : FightMapSeedsTests(MapLevelType.WuLingZon);

public sealed class BuTianGeSeeds() : FightMapSeedsTests(MapLevelType.BuTianGe);

public sealed class XuMiShanSeeds() : FightMapSeedsTests(MapLevelType.XuMiShan);
