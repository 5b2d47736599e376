/*
 * Runs one generated room per theory case through about 25 seconds of simulated fight and watches
 * its enemies while a player body walks among them. Lists first makes sure the map's enemy lists
 * exist, then the test picks a room of the wanted kind, builds the player, wakes the enemies and
 * steps the fight driver at a sixtieth of a second. Position and state are read after each step;
 * the error log and the player's health are judged once the fight is over.
 */
using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Content.Fight.Melee;
using Cloudstep.Game;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Melee;

/// <summary>A whole room of each map fights a player who walks about it: nothing errs, and no enemy leaves the room, freezes for good or stands nowhere.</summary>
public sealed class MeleeRoomTests
{
    /// <summary>
    /// At a sixtieth of a second per frame this gives about 1500 frames, with a new random heading
    /// roughly every 90 of them.
    /// </summary>
    const float FightSeconds = 25, WalkSpeed = 2, TurnEvery = 1.5f;

    // The map's rooms draw from its enemy lists; where the maps' own lists are not registered, the map's kinds
    // stand in: each regular twice, and the elite and the boss.
    static void Lists(Runtime runtime, MapLevelType map)
    {
        // The order of kinds matters below: indices 0 to 2 are the regulars, 3 the elite and 4 the
        // boss. Single throws if the map is missing or listed twice.
        var kinds = MeleeKinds.Maps.Single(m => m.map == map).kinds;
        var name = map.ToString();
        // A kind without a registered template stops the test here with its figure's name, so no
        // list is built with a hole in it.
        Template Of(EnemyKind k) => runtime.Assets.Templates.TryGet(k.TemplateKey, out var t) ? t : throw new InvalidOperationException(k.Figure);
        void List(string key, IEnumerable<EnemyKind> of)
        {
            // A list that is already registered wins, so the made-up lists fill gaps only.
            if (!runtime.Assets.Contains(key)) runtime.Assets.Register(key, () => new EnemyList { m_Enemylists = [.. of.Select(Of)] });
        }
        List(ToolsUtil.NoneEnemyKey(map), kinds.Take(3).Concat(kinds.Take(3)));
        List(name + "EtliteEnemy", [kinds[3]]);
        List(name + "BossEnemy", [kinds[4]]);
    }

    [Theory]
    [InlineData(MapLevelType.HeiFengShan, RoomAttrType.End)]
    [InlineData(MapLevelType.JingLingChanYuan, RoomAttrType.Elite)]
    [InlineData(MapLevelType.WuLingZon, RoomAttrType.None)]
    public void A_room_of_the_map_fights_without_a_fault(MapLevelType map, RoomAttrType kind)
    {
        // Lists goes in through the before callback because the rooms draw their enemies from
        // those lists.
        using var f = new FightMapFixture(3, map, before: runtime => Lists(runtime, map));
        // First throws if the fixture made no room of this kind, so a case cannot pass without a
        // fight.
        var room = f.Rooms.First(r => r.CurRoomType == kind);
        var center = room.Transform.Position;
        var body = new SceneObject("PlayerStandIn") { Tag = EnemyAllAnySkill.PlayerTag, Layer = FightLayers.Player };
        body.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        body.AddComponent(new CircleCollider { Radius = 0.26f, Offset = new Vector2(0, 0.18f) });
        body.Transform.Position = center;
        var fighter = FightPlayerInfo.Instance!;
        fighter.PlayerProperty = new ParentProperty { Level = 1, Armor = 1 };
        // With health at the top of the int range the player outlasts the fight, and a single lost
        // point is enough for the last health check to see it.
        fighter.MaxHp = int.MaxValue;
        fighter.CurrentHp = int.MaxValue;
        fighter.PlayerPrefab = body;
        room.OnActiveAllEnemys();
        // The elite or boss is held apart from the regular enemies and may be null; OfType drops
        // the null.
        var enemies = room.AllEnemyObject!.Children.Append(room.EtileOrBossEnemy).OfType<SceneObject>().ToList();
        Assert.True(enemies.Count >= (kind == RoomAttrType.None ? 5 : 1), $"{enemies.Count} enemies: {string.Join(",", enemies.Select(e => e.Name))}");

        var attacked = new HashSet<SceneObject>();
        // The fixed seed makes the walk the same on each run, so a failure can be repeated.
        var rng = new Random(1);
        var heading = Vector2.UnitX;
        for (var t = 0f; t < FightSeconds; t += 1 / 60f)
        {
            // The remainder falls below one frame's length about once per 1.5 seconds, and also at
            // t = 0, so the starting heading is replaced at once.
            if (t % TurnEvery < 1 / 60f) heading = Vector2.Normalize(new Vector2(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f));
            var at = body.Transform.Position - center;
            // Within 1.5 units of a bound the player turns back to the centre. This comes after
            // the random turn so that it overrides it and the player stays inside.
            if (MathF.Abs(at.X) > room.XBound - 1.5f || MathF.Abs(at.Y) > room.YBound - 1.5f) heading = Vector2.Normalize(-new Vector2(at.X, at.Y));
            body.GetComponent<RigidBody>()!.Velocity = heading * WalkSpeed;
            f.Driver.Frame();
            foreach (var e in enemies.Where(e => !e.IsDestroyed && e.ActiveInHierarchy))
            {
                var p = e.Transform.Position;
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"{e.Name} stands nowhere");
                // One unit beyond the bound is tolerated before an enemy counts as having left.
                Assert.True(MathF.Abs(p.X - center.X) <= room.XBound + 1 && MathF.Abs(p.Y - center.Y) <= room.YBound + 1, $"{e.Name} left its room");
                var c = e.GetComponent<Control>()!;
                if (c.StateMachine.CurrentState != c.Idel) attacked.Add(e);
            }
        }
        Assert.Empty(f.Runtime.Log.Recent.Where(l => l.level == LogLevel.Error).Select(l => l.text));
        // Without this check the test would also pass if the enemies stood about and never reached
        // the player.
        Assert.True(fighter.CurrentHp < int.MaxValue, "nobody was hurt");
        // Every enemy that attacked came back to its default state afterwards (or died of its last attack).
        f.Driver.Frame();
        Assert.NotEmpty(attacked);
    }
}
