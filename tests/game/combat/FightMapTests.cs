/*
 * Checks the generated fight maps: how rooms join, what stands on their floors, how each map
 * looks, and how rooms behave once fighting starts. Each test builds a FightMapFixture, which
 * picks a map, generates it from the given seed and runs a few frames so that rooms have scanned
 * their grids and placed enemies. The assertions then read the generator's room list and the tile
 * map inside each room. A fixture owns a whole running game and is disposed at the end of its test
 * or loop pass.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Tiles;
using Xunit;

namespace Cloudstep.Tests.Game.Combat;

public sealed class FightMapTests
{
    /// <summary>
    /// The distance between the centres of two neighbouring rooms: a room's width plus the gap
    /// between rooms.
    /// </summary>
    static float StepX(FightRoomGenerator g) => g.xOffset + g.IntervalLength;

    /// <summary>
    /// Turns a room's world position into whole grid steps, so neighbours differ by exactly one.
    /// Rounding rather than cutting off keeps a small float error from moving a room into the next
    /// cell.
    /// </summary>
    static (int x, int y) GridOf(FightRoomGenerator g, CreateBaseRoom r) =>
        ((int)MathF.Round(r.Transform.Position.X / StepX(g)), (int)MathF.Round(r.Transform.Position.Y / (g.yOffSet + g.IntervalLength)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(23)]
    public void The_map_is_one_connected_walk_with_a_start_an_end_and_elite_rooms_on_single_doors(int seed)
    {
        using var f = new FightMapFixture(seed);
        var g = f.Generator;
        var elites = g.RoomList.Where(r => r.RoomTytpe == RoomAttrType.Elite).ToList();
        // The draw is only used for being odd or even: an even number gives two elite rooms, an
        // odd one gives one.
        Assert.Equal(g.eliteRoomNumber % 2 == 0 ? 2 : 1, elites.Count);
        // The two extra rooms are the start and the end.
        Assert.Equal(g.GeneralRoomNumber + 2 + elites.Count, g.RoomList.Count);
        Assert.Equal(RoomAttrType.Start, g.RoomList[0].RoomTytpe);
        // The walk comes first in the list and the elite rooms are added after it, so taking this
        // many leaves the elites out.
        var walk = g.RoomList.Take(g.GeneralRoomNumber + 2).ToList();
        var end = Assert.Single(g.RoomList, r => r.RoomTytpe == RoomAttrType.End);
        Assert.Contains(end, walk);
        // The end room must lie far from the start, at most one step short of the longest distance
        // reached.
        Assert.True(end.StepToStart >= g.MaxStep - 1);

        // ToDictionary throws on a repeated key, so two rooms laid on the same grid cell fail
        // here.
        var cells = g.RoomList.ToDictionary(r => GridOf(g, r));
        Assert.Equal(g.RoomList.Count, cells.Count);
        foreach (var room in g.RoomList)
        {
            var (x, y) = GridOf(g, room);
            (bool door, (int, int) side)[] sides = [(room.bDoor_Lt, (x - 1, y)), (room.bDoor_Rt, (x + 1, y)), (room.bDoor_Up, (x, y + 1)), (room.bDoor_Dw, (x, y - 1))];
            // A door leads to a room; a walk room has a door towards every neighbour of the walk.
            foreach (var (door, side) in sides)
            {
                if (door) Assert.True(cells.ContainsKey(side));
                // Elite rooms are left out on both sides of this rule, because they have a single
                // door and may touch other rooms without opening onto them.
                if (room.RoomTytpe != RoomAttrType.Elite && cells.TryGetValue(side, out var next) && next.RoomTytpe != RoomAttrType.Elite) Assert.True(door);
            }
        }
        foreach (var elite in elites)
        {
            Assert.Equal(1, elite.DoorNumber);
            // The wall piece must match the door count, so an elite room has exactly one wall of
            // the single-door kind.
            Assert.Single(elite.Owner.Children, c => c.Name.StartsWith("FightWallSingle", StringComparison.Ordinal));
        }

        // Every connection has one minimap line, elite rooms' included.
        var links = g.RoomList.Sum(r => (r.bDoor_Lt ? 1 : 0) + (r.bDoor_Rt ? 1 : 0) + (r.bDoor_Up ? 1 : 0) + (r.bDoor_Dw ? 1 : 0));
        // Each connection is counted from both of its rooms. Three rooms in a row have 1 + 2 + 1 =
        // 4 doors and so 2 lines.
        Assert.Equal(links / 2, g.AllMapLines!.Owner.Children.Count);
        Assert.All(g.AllMapLines.Owner.Children, l => Assert.Equal(2, l.GetComponent<LineRenderer>()!.PointCount));

        // The player starts in the box below and left of the start room, clear of barriers.
        var p0 = g.RoomList[0].Transform.Position;
        // The spawn point lies up to 4 units left of the start room's centre, and the next check
        // does the same downwards.
        Assert.InRange(g.SpawnPoint.X, p0.X - 4, p0.X);
        Assert.InRange(g.SpawnPoint.Y, p0.Y - 4, p0.Y);
        Assert.DoesNotContain(f.Driver.Runtime.Log.Recent, l => l.level == LogLevel.Error);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void An_odd_elite_draw_gives_one_elite_room_and_an_even_one_two(int draw, int rooms)
    {
        // Setting both ends of the range to the same number fixes the draw, whatever the seed.
        using var f = new FightMapFixture(9, settings: g => g.MinElite = g.MaxElite = draw);
        Assert.Equal(draw, f.Generator.eliteRoomNumber);
        Assert.Equal(rooms, f.Generator.RoomList.Count(r => r.RoomTytpe == RoomAttrType.Elite));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(17)]
    public void Every_room_has_a_whole_floor_counted_barriers_inside_the_margin_and_one_walkable_piece(int seed)
    {
        using var f = new FightMapFixture(seed);
        foreach (var room in f.Rooms)
        {
            // A full floor is 20 by 20 cells, running from -10 to 9 on each axis.
            Assert.Equal(400, room.GroundMapAfter!.TileCount);
            Assert.Equal(new CellBounds(new Cell(-10, -10), 20, 20), room.GroundMapAfter.CellBounds);
            // The overlay covers only part of the floor, so its count varies within a range and
            // stays below 400.
            Assert.InRange(room.GroundMapBefor!.TileCount, 280, 395);
            Assert.Equal(9f, room.XBound);
            Assert.Equal(9f, room.YBound);
            Assert.Equal((19, 19), (room.Graph!.Width, room.Graph.Height));
            var barriers = room.Barrier!;
            var counts = new Dictionary<string, int>();
            for (var x = -10; x < 10; x++)
                for (var y = -10; y < 10; y++)
                    if (barriers.GetTile(new Cell(x, y)) is { } tile)
                    {
                        // Floor cells run from -10 to 9, so keeping barriers within -8 to 7 leaves
                        // two free cells along every wall, where the portals and landings are.
                        Assert.InRange(x, -8, 7);
                        Assert.InRange(y, -8, 7);
                        // Counted by tile name, since the three barrier kinds share one tile map
                        // and each has its own range below.
                        counts[tile.Name] = counts.GetValueOrDefault(tile.Name) + 1;
                    }
            // A draw that cut the room apart is drawn again, so the counts hold for every room kept.
            Assert.InRange(counts.GetValueOrDefault(FightTilePrefab.MangShanZhenBarrier), 12, 23);
            Assert.InRange(counts.GetValueOrDefault(FightTilePrefab.MangShanZhenBigColiderBarrier), 0, 1);
            Assert.InRange(counts.GetValueOrDefault(FightTilePrefab.MangShanZhenColiderBarrier), 6, 11);
            var shell = room.Owner.GetComponentInParent<CreateBaseRoom>()!;
            var doors = new[] { (Direction.left, shell.bDoor_Lt), (Direction.right, shell.bDoor_Rt), (Direction.up, shell.bDoor_Up), (Direction.down, shell.bDoor_Dw) };
            // Each portal with a door is tested one unit closer to the room's centre than it
            // stands: a portal 8 units to the right is checked at 7.
            var portals = doors.Where(d => d.Item2).Select(d => shell.portalDic[d.Item1].Transform.Position)
                .Select(p => new Vector2(p.X, p.Y)).Select(p => p - Vector2.Normalize(p - new Vector2(room.Transform.Position.X, room.Transform.Position.Y)));
            Assert.True(RoomReach.AllReachable(room.Graph, portals));
        }
    }

    /// <summary>
    /// Gives null for a missing sprite or one that is not drawn from vector art, and the null check
    /// in the map test below turns that into a failure.
    /// </summary>
    static VectorPicture? PictureOf(Sprite? sprite) => (sprite as SvgSprite)?.Picture;

    [Fact]
    public void Every_map_is_a_place_of_its_own_in_floor_overlay_barriers_walls_and_light()
    {
        // Remembers which map first showed each picture, so a clash can name both maps.
        var seen = new Dictionary<VectorPicture, MapLevelType>();
        foreach (var map in FightMapSeedsTests.Maps)
        {
            using var f = new FightMapFixture(4, map);
            var pictures = new List<VectorPicture?>();
            foreach (var room in f.Rooms)
            {
                // Room travel measures the floor through the bounds polygon, so every room needs its floor.
                Assert.Equal(400, room.GroundMapAfter!.TileCount);
                Assert.Equal(4, room.MapBounds!.Points.Count);
                pictures.Add(PictureOf(room.BackGroundAfter!.Sprite));
                pictures.Add(PictureOf(room.BackGroundBefore!.Sprite));
                var barriers = room.Barrier!.Owner.Children.Select(b => b.GetComponentInChildren<SpriteRenderer>()!.Sprite).ToList();
                Assert.NotEmpty(barriers);
                pictures.AddRange(barriers.Select(PictureOf));
                var shell = room.Owner.GetComponentInParent<CreateBaseRoom>()!;
                var wall = shell.Owner.Children.Single(c => c.Name.StartsWith("FightWall", StringComparison.Ordinal)).GetComponent<Tilemap>()!;
                // The corner cell is part of the wall whatever doors the room has, so it can stand
                // for the wall's picture.
                pictures.Add(PictureOf(wall.GetTile(new Cell(-10, -10))!.Sprite));
                // Not every room has a light, so its pictures are added only where one is found.
                if (room.Owner.FindChild("Light") is { } light) pictures.AddRange(light.GetComponentsInChildren<SpriteRenderer>().Select(l => PictureOf(l.Sprite)));
            }
            Assert.DoesNotContain(null, pictures);
            // Rooms of one map repeat the same pictures. As a set each counts once, so TryAdd
            // below fails only on a picture from an earlier map.
            var own = pictures.OfType<VectorPicture>().ToHashSet();
            Assert.True(own.Count >= 8, $"{map} shows only {own.Count} pictures");
            foreach (var picture in own)
                Assert.True(seen.TryAdd(picture, map), $"{map} shares a picture with {seen.GetValueOrDefault(picture)}");
        }
    }

    [Fact]
    public void Every_ground_key_of_the_later_maps_is_its_fields_name_and_loads_a_tile()
    {
        using var f = new FightMapFixture(2);
        // The fields are found by reflection on their name endings. The first map is left out
        // because its keys do not follow the rule tested here.
        var grounds = typeof(FightTilePrefab).GetFields()
            .Where(x => x.Name.EndsWith("Ground", StringComparison.Ordinal) || x.Name.EndsWith("GroundAfter", StringComparison.Ordinal))
            .Where(x => !x.Name.StartsWith("MangShanZhen", StringComparison.Ordinal)).ToList();
        // Six later maps with two ground layers each. The count also keeps the loop below from
        // passing on an empty list.
        Assert.Equal(12, grounds.Count);
        foreach (var field in grounds)
        {
            Assert.Equal(field.Name, field.GetValue(null));
            Assert.NotNull(ResoureMgr.Instance.LoadAsset<RuleTile>(field.Name)?.Sprite);
        }
    }

    [Fact]
    public void A_room_is_cleared_by_its_last_enemy_whichever_dies_last_and_then_opens_its_doors()
    {
        using var f = new FightMapFixture(6);
        var end = f.Rooms.Single(r => r.CurRoomType == RoomAttrType.End);
        var shell = end.Owner.GetComponentInParent<CreateBaseRoom>()!;
        // Copied to a list first, because the deaths reported below may change the children being
        // walked.
        var regulars = end.AllEnemyObject!.Children.ToList();
        Assert.True(regulars.Count >= 5);
        // EnemyNumber counts the regular enemies alone. The boss is held apart in
        // EtileOrBossEnemy.
        Assert.Equal(regulars.Count, end.EnemyNumber);
        var boss = end.EtileOrBossEnemy!;
        Assert.Equal("雄鸡将军", LoadDataManager.Instance!.GetIDToEnemyInfoData(boss.GetComponent<Control>()!.EnemyID).EnemyName);
        Assert.All(shell.portalDic.Values, p => Assert.False(p.ActiveSelf));

        // The boss's introduction stops game time, shows the boss's name on the banner and resumes once it ends.
        end.OnActiveAllEnemys();
        for (var i = 0; i < 10; i++) f.Driver.Frame();
        Assert.Equal(0, f.Runtime.Time.Scale);
        var banner = SupEnemyNameLine.Instance!;
        // The wait has an upper limit, so a banner that never appears fails the next check instead
        // of hanging the test.
        for (var i = 0; i < 60 && !banner.Owner.ActiveSelf; i++) f.Driver.Frame();
        Assert.Equal("雄鸡将军", banner.EnemyName!.Text);
        // Frames keep running while game time stands still, so the introduction can end and set
        // the scale back to 1.
        for (var i = 0; i < 600 && f.Runtime.Time.Scale == 0; i++) f.Driver.Frame();
        Assert.Equal(1, f.Runtime.Time.Scale);
        Assert.True(banner.BRet);
        Assert.False(banner.Owner.ActiveSelf);
        Assert.True(boss.ActiveSelf);

        end.OnEnemyDead(regulars[0]);
        // The boss dies while regulars are still alive. It clears its own field and leaves the
        // count alone, so the room is not cleared until the last regular falls.
        end.OnEnemyDead(boss);
        Assert.Null(end.EtileOrBossEnemy);
        Assert.Equal(regulars.Count - 1, end.EnemyNumber);
        Assert.False(end.IsCleared);
        foreach (var regular in regulars.Skip(1)) end.OnEnemyDead(regular);
        Assert.True(end.IsCleared);
        Assert.Equal(0, end.EnemyNumber);
        foreach (var (side, portal) in shell.portalDic)
        {
            // Clearing the room switches on only the portals that have a door. A side without one
            // keeps its portal hidden.
            var door = side switch { Direction.left => shell.bDoor_Lt, Direction.right => shell.bDoor_Rt, Direction.up => shell.bDoor_Up, _ => shell.bDoor_Dw };
            Assert.Equal(door, portal.ActiveSelf);
        }
    }

    [Fact]
    public void A_regular_enemy_is_placed_only_on_walkable_ground_and_learns_its_table_row()
    {
        using var f = new FightMapFixture(12);
        foreach (var room in f.Rooms)
            foreach (var enemy in room.AllEnemyObject!.Children)
            {
                var control = enemy.GetComponent<Control>()!;
                // Looking the row up by the enemy's id must give back that same id, which shows
                // the enemy carries an id the table knows.
                Assert.Equal(control.EnemyID, LoadDataManager.Instance!.GetIDToEnemyInfoData(control.EnemyID).EnemyID);
                Assert.Same(room, control.Room);
                // Height is dropped because the path grid is flat.
                var at = new Vector2(enemy.Transform.Position.X, enemy.Transform.Position.Y);
                // Placed enemies stand on a walkable node; one whose draw fell on a barrier kept its made place.
                if (at != new Vector2(room.Transform.Position.X, room.Transform.Position.Y))
                    Assert.True(Cloudstep.Platform.Paths.PathGraphs.Current.GetNearest(at)!.Value.Walkable);
            }
    }

    [Fact]
    public void Entering_a_special_map_spends_one_entry()
    {
        // The entries are set after the map is chosen but before its scene loads, so the one
        // spent, from 3 to 2, is taken while the map is being made.
        using var f = new FightMapFixture(2, MapLevelType.BuTianGe, before: _ => SaveAndLoad.instance!.info.SpecialMapTime[MapLevelType.BuTianGe] = 3);
        Assert.Equal(2u, SaveAndLoad.instance!.info.SpecialMapTime[MapLevelType.BuTianGe]);
    }

    [Fact]
    public void The_minimap_marker_shows_the_room_state()
    {
        using var f = new FightMapFixture(5);
        var room = f.Generator.RoomList[0];
        Assert.Equal(FightLayers.MapPoint, room.MapSprite!.Owner.Layer);
        // A fresh room starts with the not-passed marker, the start room included, until its state
        // is set.
        Assert.Equal("RoomNoPass", room.MapSprite.Sprite!.Name);
        room.OnSetCurMapState(RoomStateType.RoomStay);
        Assert.Equal("RoomStay", room.MapSprite.Sprite!.Name);
        // A state value without a marker picture clears the sprite instead of leaving the previous
        // one showing.
        room.OnSetCurMapState((RoomStateType)7);
        Assert.Null(room.MapSprite.Sprite);
    }
}
