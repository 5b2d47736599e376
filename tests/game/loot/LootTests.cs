/*
 * Covers three sources of loot: dropped items that hop and land, chests placed when a room is
 * cleared, and the items paid for a map task. The first two run on generated maps from
 * FightMapFixture, where drops need frames to move and chest spots are checked against the room's
 * graph and the physics world. Awards need only loaded content and a seeded random.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Cloudstep.Tests.Content;
using Cloudstep.Tests.Game.Combat;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

public sealed class LootTests
{
    [Fact]
    public void Every_item_of_a_drop_list_falls_at_the_point_hops_clear_of_the_floor_and_lands_on_its_own_spot()
    {
        using var f = new FightMapFixture(3);
        var reward = new SceneObject("Reward") { Tag = ToolsUtil.RewardTag };
        var at = new Vector3(2, -1, 0);
        // Half of all enemies drop nothing; a boss drops up to eight things.
        for (var i = 0; i < 40 && reward.Children.Count == 0; i++)
            ToolsUtil.OnCreateDropItem(5, (int)EnemyGrade.BossEnemy, reward.Transform, at);
        var drops = reward.Children.Select(d => d.GetComponent<RewardControl>()!).ToList();
        Assert.NotEmpty(drops);
        // Checked before any frame runs, while the drops still share the starting point.
        Assert.All(drops, d => Assert.Equal(at, d.Transform.Position));
        Assert.All(drops, d => Assert.False(d.Rewarditem.IsEmptyOrNull()));
        f.Driver.Frame();
        // A hop a player can see: well over a tenth of the screen's height, for more than half a second.
        var highest = new float[drops.Count];
        var airborne = new double[drops.Count];
        for (var frame = 0; frame < 60; frame++)
        {
            f.Driver.Frame();
            for (var i = 0; i < drops.Count; i++)
            {
                highest[i] = MathF.Max(highest[i], drops[i].Lift);
                // Sums the game time spent with IsDrop set, so the hop is measured in seconds and
                // not in frames.
                if (drops[i].IsDrop) airborne[i] += f.Runtime.Time.Delta;
            }
        }
        for (var i = 0; i < drops.Count; i++)
        {
            var d = drops[i];
            // The landing spot may differ from the starting point by up to RangeDiff on either
            // axis, in both directions.
            Assert.InRange(d.TargetPos.X, at.X - d.RangeDiff, at.X + d.RangeDiff);
            Assert.InRange(d.TargetPos.Y, at.Y - d.RangeDiff, at.Y + d.RangeDiff);
            Assert.False(d.IsDrop);
            Assert.Equal(0, d.Lift);
            Assert.Equal(d.TargetPos, d.Transform.Position);
            Assert.True(highest[i] > 0.4f, $"a hop of {highest[i]}");
            Assert.InRange(airborne[i], 0.5, 1);
        }
    }

    [Fact]
    public void A_chest_stands_on_free_floor_inside_the_room_it_was_cleared_in()
    {
        var chests = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            using var f = new FightMapFixture(seed);
            var physics = PhysicsWorld.Of(f.Runtime);
            foreach (var room in f.Rooms)
            {
                var before = f.Runtime.Scenes.FindComponents<BaoXiangReward>().Count;
                room.OnClearCurMapEnemy();
                var made = f.Runtime.Scenes.FindComponents<BaoXiangReward>();
                // Clearing a room may yield no chest; the count then stays the same and there is
                // nothing to check.
                if (made.Count == before) continue;
                chests++;
                // Takes the last component found as the new chest, which relies on the search
                // listing newer objects after older ones.
                var at = made[^1].Transform.Position;
                var p = room.Transform.Position;
                // The bounds are half sizes around the room's centre: a centre at 10 with a bound
                // of 8 would allow 2 to 18.
                Assert.InRange(at.X, p.X - room.XBound, p.X + room.XBound);
                Assert.InRange(at.Y, p.Y - room.YBound, p.Y + room.YBound);
                Assert.True(room.Graph!.IsWalkable(room.Graph.NearestIndex(new Vector2(at.X, at.Y))));
                // The nearest graph node can be walkable while the chest itself overlaps a wall,
                // so a circle of 0.5 around the exact spot must also touch no barrier.
                Assert.Null(physics.OverlapCircle(new Vector2(at.X, at.Y), 0.5f, room.MapBarrierMask));
            }
        }
        // Rooms without a chest are skipped above, so without this minimum the test could pass
        // having checked nothing.
        Assert.True(chests >= 5, $"only {chests} chests in six maps");
    }

    [Fact]
    public void A_task_award_pays_stones_of_its_id_for_the_map_level_then_an_elixir_and_equipment_only_of_slots_that_have_some()
    {
        using var world = new ContentWorld(1);
        var random = new EngineRandom(7);
        // Entries are id:value pairs closed by semicolons. Four go in and three items come out, in
        // entry order, because 30001:3 adds no item here.
        var items = MapTaskAward.Items("30002:5001;30006:1;30004:1;30001:3;", 3, random, world.Data);
        Assert.Equal(3, items.Count);
        Assert.Equal(5001, items[0].ItemID);
        // Stones run from 100 to 199 per map level, so level 3 gives 300 to 599.
        Assert.InRange(items[0].ItemNum, 300, 599);
        Assert.Equal(ItemType.DanYao, items[1].ItemType);
        Assert.Equal(ItemType.Equipment, items[2].ItemType);
        // One draw could miss an equipment slot that has no items, so 50 draws are made and none
        // may come back empty.
        for (var i = 0; i < 50; i++)
            Assert.False(MapTaskAward.Items("30004:1;", 3, random, world.Data).Single().IsEmptyOrNull());
        // A map of level 0 pays as a map of level 1.
        Assert.InRange(MapTaskAward.Items("30002:5001;", 0, random, world.Data).Single().ItemNum, 100, 199);
        Assert.Empty(world.Errors);
        // An item id the data does not hold must throw, not shorten the award quietly.
        Assert.Throws<InvalidOperationException>(() => MapTaskAward.Items("30002:424242;", 3, random, world.Data));
    }
}
