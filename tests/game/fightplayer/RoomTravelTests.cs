/*
 * Checks travel between rooms through portals: standing in one long enough starts the trip, the
 * mask plays, and the body lands by the facing portal of the next room. Tests place the body
 * directly on a portal and run frames until IsTravelling changes. RoomAt finds the room from the
 * body's position, and Clear fells a room's enemies, which opens its portals and keeps them from
 * disturbing the test.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.FightPlayer;

public sealed class RoomTravelTests
{
    static readonly Direction[] Sides = [Direction.left, Direction.up, Direction.right, Direction.down];

    /// <summary>
    /// Fells the room's enemies as the player's skills would: awake ones by a blow they cannot stand (they report
    /// their own deaths), any still asleep by reporting them to the room.
    /// </summary>
    internal static void Clear(BuildFightTileMap room)
    {
        var attacker = new ParentProperty { Attack = 50 };
        List<AffixTypeData> blow = [new() { affixType = AllAffixType.AddAttack, affixTypeValue = 10_000_000 }];
        // Copied to a list first, since felling enemies can change the children being walked.
        // OfType drops the elite or boss entry when it is null.
        var enemies = room.AllEnemyObject!.Children.Append(room.EtileOrBossEnemy).OfType<SceneObject>().ToList();
        foreach (var enemy in enemies)
        {
            if (enemy.ActiveInHierarchy && enemy.GetComponent<EnemyAstartAi>() is { } agent) agent.OnCalcDamagePlayer2Enemy(attacker, blow);
            else
            {
                // The room is told before the object is destroyed, as a sleeping enemy does not
                // report its own death.
                room.OnEnemyDead(enemy);
                enemy.Runtime.Destroy(enemy);
            }
        }
    }

    static BuildFightTileMap Tiles(CreateBaseRoom room) => room.Owner.GetComponentInChildren<BuildFightTileMap>()!;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// XBound and YBound are measured from the room's centre, so they act as half its width and
    /// height.
    /// </summary>
    static bool Inside(BuildFightTileMap room, Vector3 at) =>
        MathF.Abs(at.X - room.Transform.Position.X) < room.XBound && MathF.Abs(at.Y - room.Transform.Position.Y) < room.YBound;

    /// <summary>
    /// Single throws when no room or more than one contains the point.
    /// </summary>
    static CreateBaseRoom RoomAt(FightPlayFixture fight, Vector3 at) =>
        fight.Generator.RoomList.Single(r => Inside(Tiles(r), at));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_portal_takes_the_player_in_by_the_facing_portal_on_free_floor_and_the_mask_plays_every_time(int seed)
    {
        using var fight = new FightPlayFixture(seed);
        var player = fight.Player;
        var body = player.PlayerPrefab!.Transform;
        var start = RoomAt(fight, body.Position);
        Assert.True(Tiles(start).IsCleared);
        var side = Sides.First(s => start.portalDic[s].ActiveSelf);

        // The second leg goes back through the portal the player arrived by, so the same checks
        // cover the return and a second play of the mask.
        foreach (var leg in new[] { 0, 1 })
        {
            var from = RoomAt(fight, body.Position);
            var portal = from.portalDic[side];
            body.Position = portal.Transform.Position;
            fight.WaitUntil(() => player.IsTravelling, 2);
            // The body waits for the dark midpoint of the mask, which plays from its start each time.
            Assert.False(player.bMapCutSwitch);
            Assert.Equal(FightPlayerInfo.MaskState, player.MapMaskAni!.CurrentState);
            Assert.True(player.MapMaskAni.NormalizedTime < 0.2f);
            Assert.True(Vector3.Distance(portal.Transform.Position, body.Position) < 0.3f);
            fight.WaitUntil(() => !player.IsTravelling, 2);

            var to = RoomAt(fight, body.Position);
            Assert.NotEqual(from, to);
            var facing = Opposite(side);
            var arrival = Flat(to.portalDic[facing].Transform.Position);
            var distance = Vector2.Distance(arrival, Flat(body.Position));
            // Near the facing portal but off it, since landing on it would start the next trip.
            Assert.InRange(distance, 1.5f, 5f);
            var physics = PhysicsWorld.Of(fight.Driver.Runtime);
            // A circle of radius 0.3 around the body must touch neither a barrier nor a wall.
            Assert.Null(physics.OverlapCircle(Flat(body.Position), 0.3f, FightLayers.BarrierMask | Layers.Mask(FightLayers.RoomWall)));
            // With every portal of the new room open the player stays where they landed.
            fight.Driver.Wait(0.3);
            Clear(Tiles(to));
            fight.Driver.Wait(2);
            Assert.Equal(to, RoomAt(fight, body.Position));
            Assert.False(player.IsTravelling);
            fight.Driver.Wait(0.5);
            Assert.Equal(RoomStateType.RoomStay, to.CurrentState);
            Assert.Equal(RoomStateType.RoomPassed, from.CurrentState);
            var camera = player.FightCamera!.Transform.Position;
            Assert.True(Inside(Tiles(to), camera));
            side = facing;
        }
    }

    static Direction Opposite(Direction side) => side switch
    {
        Direction.left => Direction.right,
        Direction.right => Direction.left,
        Direction.up => Direction.down,
        _ => Direction.up,
    };

    [Fact]
    public void Leaving_the_portal_early_does_not_travel_and_staying_again_counts_from_zero()
    {
        using var fight = new FightPlayFixture();
        var body = fight.Player.PlayerPrefab!.Transform;
        var start = RoomAt(fight, body.Position);
        Assert.True(Tiles(start).IsCleared);
        var portal = start.portalDic[Sides.First(s => start.portalDic[s].ActiveSelf)];
        var pane = portal.GetComponent<FightPortalPane>()!;
        var away = body.Position;
        body.Position = portal.Transform.Position;
        // Stops short of the time a portal needs, at 0.7 of it.
        fight.Driver.Wait(pane.MaxTime * 0.7);
        body.Position = away;
        fight.Driver.Wait(0.2);
        Assert.Equal(0, pane.DeltaTime);
        body.Position = portal.Transform.Position;
        // Both stays together make 1.4 times the needed time, so a count carried over from the
        // first would have started the trip by now.
        fight.Driver.Wait(pane.MaxTime * 0.7);
        Assert.False(fight.Player.IsTravelling);
        // Staying on for the remaining 0.3 does start it, which shows the portal was working.
        fight.WaitUntil(() => fight.Player.IsTravelling, 1);
    }
}
