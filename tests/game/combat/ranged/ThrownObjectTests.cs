/*
 * Tests objects thrown by enemies, stepping a SkillWorld that xunit builds afresh for each test.
 * Some tests let frames run, so that scattering, flight and destruction happen in the game loop.
 * Others call the trigger handlers directly and need no real contact. Skill components learn their
 * enemy through OnSetCurControl, and a thrower fills fabList and PointVec only once a frame has
 * run.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>The thrown projectile and the gas thrower: where they land, whom they report to, and that they end.</summary>
public sealed class ThrownObjectTests : IDisposable
{
    readonly SkillWorld world = new();

    public void Dispose() => world.Dispose();

    static readonly Template Coin = new("coin", () =>
    {
        var coin = new SceneObject("coin");
        coin.AddComponent(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        coin.AddComponent(new FightCoinMoveScript { Speed = 6 });
        return coin;
    });

    static ThrowGasControlScript Thrower(Vector2 at)
    {
        var obj = SkillWorld.At("thrower", at);
        var area = obj.AddComponent(new PolygonCollider { IsTrigger = true, Enabled = false });
        // The corners make a trapezoid, 4 wide at the bottom and 5 at the top. Its extremes, 2.5
        // to each side, 1 below and 1.5 above, are the bounds the scatter test checks.
        area.SetPoints(new Vector2(-2, -1), new Vector2(2, -1), new Vector2(2.5f, 1.5f), new Vector2(-2.5f, 1.5f));
        return obj.AddComponent(new ThrowGasControlScript { CoinPrefab = Coin, Col2D = area });
    }

    public static TheoryData<string> Strikers => ["gas", "particles", "edge"];

    // Every skill object that hurts the player counts its hits as the contact pieces do, so a fight can be read
    // for who hurt the player and how often.
    [Theory]
    [MemberData(nameof(Strikers))]
    public void A_hit_on_the_player_is_counted_by_what_struck_and_only_when_it_knows_its_enemy(string kind)
    {
        var player = SkillWorld.At("player", new Vector2(0, 0));
        player.Tag = EnemyAllAnySkill.PlayerTag;
        var body = player.AddComponent(new CircleCollider { Radius = 0.3f });
        var obj = SkillWorld.At(kind, new Vector2(0.2f, 0));
        MountControlScript striker = kind switch
        {
            "gas" => obj.AddComponent(new ThrowGasControlScript()),
            "particles" => obj.AddComponent(new SkillParticleTriggerScript()),
            _ => obj.AddComponent(new ThrownEdge()),
        };
        // Each kind is struck through its own entry point. The particle handler gets null as its
        // first argument, so counting a hit there must not depend on that argument.
        void Strike()
        {
            switch (striker)
            {
                case ThrowGasControlScript gas: gas.OnTouchTypeHanding(body); break;
                case SkillParticleTriggerScript spray: spray.OnParticlesHit(null!, player); break;
                case ThrownEdge edge: edge.OnTriggerEnter(body); break;
            }
        }

        // No enemy has been set yet, so this strike must leave the count at 0. The two strikes
        // after OnSetCurControl are the ones that make it 2.
        Strike();
        Assert.Equal(0, striker.HitsDealt);
        var enemy = SkillWorld.At("enemy", new Vector2(3, 0));
        var control = enemy.AddComponent(new Control());
        control.EnemyAi = enemy.AddComponent(new EnemyAstartAi { EnemyProperty = new ParentProperty { Attack = 10 } });
        striker.OnSetCurControl(control);
        Strike();
        Strike();
        Assert.Equal(2, striker.HitsDealt);
    }

    [Fact]
    public void A_scattered_object_reports_to_its_own_thrower()
    {
        var first = Thrower(new Vector2(-10, 0));
        var second = Thrower(new Vector2(10, 0));
        var heard = new List<string>();
        // The frame lets both throwers scatter, so that fabList[3] exists below.
        world.Frames(1);
        first.ONTOUCHTYPEHANDING += _ => heard.Add("first");
        second.ONTOUCHTYPEHANDING += _ => heard.Add("second");
        var player = SkillWorld.At("player", new Vector2(10, 0)).AddComponent(new CircleCollider { Radius = 0.3f });
        second.fabList[3].GetComponent<FightCoinMoveScript>()!.OnTriggerEnter(player);
        Assert.Equal(["second"], heard);
        // Instance still holds the first thrower after the second was made. A coin that reported
        // through Instance would therefore put "first" in the list, which is why coins must keep a
        // link to their own thrower.
        Assert.Same(first, ThrowGasControlScript.Instance);
    }

    [Fact]
    public void A_thrower_scatters_twenty_spots_in_its_area_lands_each_on_its_spot_and_is_gone_after_ten_seconds()
    {
        var thrower = Thrower(new Vector2(4, 3));
        world.Frames(1);
        Assert.Equal(20, thrower.PointVec.Distinct().Count());
        Assert.All(thrower.PointVec, p =>
        {
            // With the thrower at (4, 3) the spots must lie in x 1.5 to 6.5 and y 2 to 4.5. This
            // is the bounding box, so it does not check the slanted sides.
            Assert.InRange(p.X, 4 - 2.5f, 4 + 2.5f);
            Assert.InRange(p.Y, 3 - 1, 3 + 1.5f);
        });
        world.Frames(1);
        Assert.All(thrower.fabList, c => Assert.True(c.ActiveSelf));
        world.Seconds(2);
        // The comparison is exact, so a coin has to be set onto its spot when it stops; halting
        // merely close to it would fail.
        for (var i = 0; i < 20; i++)
        {
            Assert.False(thrower.fabList[i].GetComponent<FightCoinMoveScript>()!.BStart);
            Assert.Equal(new Vector3(thrower.PointVec[i], 0), thrower.fabList[i].Transform.Position);
        }
        // Two frames, 2 s and 8.1 s add up to just over ten seconds, past the thrower's lifetime.
        // Its coins must go with it.
        world.Seconds(8.1f);
        Assert.True(thrower.IsDestroyed);
        Assert.All(thrower.fabList, c => Assert.True(c.IsDestroyed));
    }

    [Fact]
    public void A_thrower_without_four_corners_throws_nothing()
    {
        var thrower = Thrower(Vector2.Zero);
        // The corners are replaced before the first frame because scattering happens there. Three
        // points give no throw, and the thrower also stays alive.
        thrower.Col2D!.SetPoints(new Vector2(-1, 0), new Vector2(1, 0), new Vector2(0, 1));
        world.Frames(3);
        Assert.Empty(thrower.fabList);
        Assert.False(thrower.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_throw_with_nobody_to_aim_at_lands_in_front_of_its_enemy_and_bursts(bool facingLeft)
    {
        var enemy = SkillWorld.At("enemy", new Vector2(30, 8)).AddComponent(new Control());
        enemy.Transform.Mirrored = facingLeft;
        var burst = new SceneObject("burst");
        var obj = SkillWorld.At("stone", new Vector2(30, 9));
        burst.SetParent(obj, false);
        // The burst starts inactive, so finding it active later shows that the landing switched it
        // on.
        burst.SetActive(false);
        var stone = obj.AddComponent(new SkillParabolicMotionScript { IsStart = true, VFxEffect = burst, EffectTimer = 0.5f, Speed = 6 });
        stone.OnSetCurControl(enemy);
        world.Frames(1);
        // The sign turns the offset into distance ahead. Facing left, a target at x 25 gives (25 -
        // 30) * -1 = 5, which is in range, while a target behind the enemy comes out negative.
        var ahead = (stone.TargetPostion.X - 30) * (facingLeft ? -1 : 1);
        Assert.InRange(ahead, 2, 9);
        // The stone starts at height 9 but lands at 8, the height of its enemy.
        Assert.Equal(8, stone.TargetPostion.Y);
        world.Seconds(2);
        Assert.Equal(stone.TargetPostion, obj.Transform.Position);
        Assert.True(burst.ActiveSelf);
        // This wait is longer than EffectTimer, 0.5 s, so the stone is gone even if it landed in
        // the last frame before.
        world.Seconds(0.6f);
        Assert.True(obj.IsDestroyed);
    }
}
