/*
 * Lets bullet emitters and a lone flyer run in a small skill world and measures what they do over
 * time. An emitter gets its mode, count and limits when it is added, fires as frames pass, and
 * keeps its live bullets in BulltList, which the tests read between frames. Expected times come
 * from distance over speed or from the emitter's delay, checked just before and just after the
 * moment. Several tests also follow the object until it has removed itself, so that nothing stays
 * behind in the scene.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>Emitters and single flyers: where their bullets go, that each keeps its own speed, and that all of it ends.</summary>
public sealed class EmitterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so no
    /// world is shared between tests.
    /// </summary>
    readonly SkillWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_random_bullet_flies_its_own_speed_to_the_end_also_after_others_are_gone()
    {
        var emitter = SkillWorld.At("emitter", new Vector2(3, 2)).AddComponent(new BulltControlScript
        {
            Bullt = SkillWorld.Plain("bullet"),
            BIsMove = BulltModeType.Random,
            Count = 6,
            EndDic = 4,
            CenterAngle = 0,
            BetweenAngle = 60,
            m_randomSpeedMin = 1,
            m_randomSpeedMax = 4,
        });
        world.Frames(1);
        Assert.Equal(6, emitter.BulltList.Count);
        // Bullets and speeds belong together by index. The pairs are copied now, because both
        // lists shrink as bullets go.
        var speeds = emitter.BulltList.Zip(emitter.RandomSpeedList).ToDictionary(p => p.First, p => p.Second);
        // One bullet bursts on something early: every other keeps its speed and its distance.
        var burst = emitter.BulltList[0];
        world.Runtime.Destroy(burst.Owner);
        // The destroyed bullet counts as gone from the start, so the loop can stop at six, and the
        // timing check leaves it out.
        var gone = new Dictionary<Transform, float> { [burst] = 0 };
        var time = 0f;
        // The slowest speed of 1 needs 4 s for the 4 units, so 6 s is ample and ends the loop if a
        // bullet never goes.
        while (gone.Count < 6 && time < 6)
        {
            world.Frames(1);
            time += SkillWorld.Dt;
            foreach (var bullet in speeds.Keys)
                if (bullet.Owner.IsDestroyed) gone.TryAdd(bullet, time);
            // If one list lost an entry and the other did not, the later bullets would take over a
            // neighbour's speed.
            Assert.Equal(emitter.BulltList.Count, emitter.RandomSpeedList.Count);
        }
        // A bullet that moves into a freed place waits a frame: a few frames late at most, never at another's speed.
        foreach (var (bullet, at) in gone.Where(g => g.Key != burst))
            Assert.InRange(at, 4 / speeds[bullet] - 0.03f, 4 / speeds[bullet] + 0.15f);
        world.Frames(2);
        Assert.True(emitter.IsDestroyed, "a spent spread removes itself");
    }

    [Fact]
    public void A_fight_emitter_fires_at_four_and_eight_seconds_and_clears_all_with_the_third()
    {
        var emitter = SkillWorld.At("emitter", new Vector2(10, 0)).AddComponent(new BulltControlScript
        {
            Bullt = SkillWorld.Plain("bullet"),
            BIsMove = BulltModeType.Fight,
            Count = 1,
            EndDic = 30,
        });
        // The emitter is checked a tenth of a second after each firing is due: at 4.1, 8.1 and
        // 12.2 s.
        world.Seconds(4.1f);
        var first = Assert.Single(emitter.BulltList);
        Assert.True(first.Position.X < 10, "180 degrees is to the left");
        Assert.Equal(0, first.Position.Y, 3);
        world.Seconds(4);
        Assert.Equal(2, emitter.BulltList.Count);
        // The third firing makes no lasting bullet but ends the whole emitter and takes the
        // earlier ones with it.
        world.Seconds(4.1f);
        Assert.True(first.Owner.IsDestroyed);
        Assert.True(emitter.IsDestroyed);
    }

    [Fact]
    public void A_fight_bullet_of_speed_two_ends_after_five_units()
    {
        var emitter = SkillWorld.At("emitter", new Vector2(-40, 25)).AddComponent(new BulltControlScript
        {
            Bullt = SkillWorld.Plain("bullet"),
            BIsMove = BulltModeType.Fight,
            Count = 2,
            DelayTimer = 0.02f,
            EndTimer = 100,
        });
        world.Frames(2);
        // The copy keeps hold of this fan whatever the emitter does to its own list later.
        var fan = emitter.BulltList.ToList();
        // Two bullets lie 15 degrees apart and evenly about 180, which is 7.5 degrees to either
        // side.
        Assert.Equal([172.5f, 187.5f], fan.Select(b => b.LocalEuler.Z).Order());
        // Five units at speed 2 take 2.5 s, so the bullets must still be there after 2.4 s and be
        // gone after 2.6 s.
        world.Seconds(2.4f);
        Assert.All(fan, b => Assert.False(b.Owner.IsDestroyed));
        world.Seconds(0.2f);
        Assert.All(fan, b => Assert.True(b.Owner.IsDestroyed));
    }

    [Fact]
    public void A_rotating_emitter_turns_its_bullets_about_it()
    {
        var emitter = SkillWorld.At("emitter", Vector2.Zero).AddComponent(new BulltControlScript
        {
            Bullt = SkillWorld.Plain("bullet"),
            BIsMove = BulltModeType.Rotate,
            Count = 3,
            RotateAngle = 90,
            CenterAngle = 0,
            BetweenAngle = 120,
            DelayTimer = 0.5f,
        });
        // The first bullets come at 0.5 s, so the headings are taken right after they appear.
        world.Seconds(0.52f);
        var heading = emitter.BulltList.Select(b => Headings.Right(b)).ToList();
        Assert.Equal(3, heading.Count);
        world.Seconds(1);
        // A quarter turn later each bullet heads a quarter turn further round.
        var turned = emitter.BulltList.Select(b => Headings.Right(b)).ToList();
        // A quarter turn to the left maps (x, y) to (-y, x), and 90 degrees a second for one
        // second gives just that. One decimal is compared, as whole frames do not hit the second
        // exactly.
        for (var i = 0; i < 3; i++) Assert.Equal(0, Vector3.Distance(new Vector3(-heading[i].Y, heading[i].X, 0), turned[i]), 1);
    }

    [Fact]
    public void A_flyer_lands_by_its_distance_from_where_it_was_launched()
    {
        var talisman = new SceneObject("talisman");
        // The launch point lies far from the origin, so a distance measured from the origin and
        // not from the launch would show at once.
        var flyer = SkillWorld.At("flyer", new Vector2(60, -35));
        talisman.SetParent(flyer, false);
        talisman.SetActive(false);
        var move = flyer.AddComponent(new FightMoveScript { FuLuPrefab = talisman, Speed = 5 });
        var launch = flyer.Transform.Position;
        world.Frames(1);
        Assert.True(move.BIsFight);
        var time = 0f;
        while (move.BIsFight && time < 2) { world.Frames(1); time += SkillWorld.Dt; }
        Assert.False(move.BIsFight);
        // Landing is noticed at the end of a frame, so the flyer may overshoot by one frame's
        // travel at speed 5.
        Assert.InRange(Vector3.Distance(launch, flyer.Transform.Position), move.EndVec, move.EndVec + 5 * SkillWorld.Dt + 1e-3f);
        Assert.True(talisman.ActiveSelf);
        // The landed flyer stays for LandedTime, with its talisman switched on, before it is
        // removed.
        world.Seconds(move.LandedTime + 0.1f);
        Assert.True(flyer.IsDestroyed);
    }
}
