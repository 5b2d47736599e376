/*
 * Plays the ranged attacks from start to finish in a skill world: repeated leaps, a lobbed stone,
 * volleys fired by clip events, a thrown weapon and a particle spray. Most tests add their state
 * in the RangedEnemyFixture callback, run one frame, enter the state through the state machine and
 * then sample the scene frame by frame. They end by checking that the enemy is idle and free again
 * and that what it threw has landed, come home or gone. The spray needs no enemy, just a player in
 * its path.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>The ranged attack states: each aims where it should, lands, gives its enemy back and returns to the default state.</summary>
public sealed class RangedStateTests : IDisposable
{
    readonly SkillWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The air clip loops because the flight decides how long a leap lasts; the other clips play
    /// through once.
    /// </summary>
    static RepetitionAttackstate Leaps(SceneObject root, Control control) => root.AddComponent(new RepetitionAttackstate
    {
        control = control,
        StarRepeatAnimation = RangedEnemyFixture.Clip("windup", 0.2f),
        ProcessAnimation = RangedEnemyFixture.Clip("air", 0.3f, loop: true),
        EndRepeetAnimation = RangedEnemyFixture.Clip("land", 0.2f),
        EndAnimation = RangedEnemyFixture.Clip("finish", 0.3f),
        Speed = 0.5f,
    });

    [Fact]
    public void Leaps_land_three_times_where_the_target_stood_then_the_enemy_is_given_back()
    {
        RepetitionAttackstate? leaps = null;
        var enemy = new RangedEnemyFixture(new Vector2(0, 0), new Vector2(-5, 2), (r, c) => leaps = Leaps(r, c));
        world.Frames(1);
        Assert.True(enemy.Control.StateMachine.TrySetState(leaps!));
        // The target walks away at once: the leaps still go where it stood.
        enemy.Target.Transform.Position = new Vector3(6, -3, 0);
        var landings = new List<Vector3>();
        var count = 0;
        // The frame limit ends the loop if the state never gives up; the check for the idle state
        // then fails.
        for (var f = 0; f < 400 && enemy.Current == leaps; f++)
        {
            world.Frames(1);
            var p = enemy.Root.Transform.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
            // A rise in CurCount marks a landing, and the position read in that same frame is
            // where the enemy came down.
            if (leaps!.CurCount > count) landings.Add(p);
            count = leaps.CurCount;
        }
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.Equal(3, landings.Count);
        // A landing within LandDistance of the first target position is good enough; the small
        // extra is for rounding.
        Assert.All(landings, p => Assert.True(Vector3.Distance(p, new Vector3(-5, 2, 0)) <= RepetitionAttackstate.LandDistance + 1e-3f, $"{p}"));
        Assert.Equal(ActionState.MoveState, enemy.Control.actionState);
    }

    [Fact]
    public void A_leap_straight_up_lands_and_a_leap_without_a_target_does_not_start()
    {
        RepetitionAttackstate? leaps = null;
        // Enemy and target share x = 2, so the leap has no horizontal span for a parabola to be
        // laid over.
        var enemy = new RangedEnemyFixture(new Vector2(2, 0), new Vector2(2, 4), (r, c) => leaps = Leaps(r, c));
        world.Frames(1);
        Assert.True(enemy.Control.StateMachine.TrySetState(leaps!));
        world.Seconds(4);
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.True(Vector3.Distance(enemy.Root.Transform.Position, new Vector3(2, 4, 0)) <= 1);
        enemy.Control.TargetObject = null;
        // Without a target the state refuses entry, so the enemy stays idle and does not fall back
        // to it.
        Assert.False(enemy.Control.StateMachine.TrySetState(leaps!));
        Assert.Same(enemy.Idle, enemy.Current);
    }

    /// <summary>
    /// Each read of this property makes a new template, and the factory inside builds a new stone
    /// for each copy.
    /// </summary>
    static Template Stone => new("stone", () =>
    {
        var stone = new SceneObject("stone");
        stone.AddComponent(new SkillParabolicMotionScript { Speed = 8, EffectTimer = 0.3f });
        return stone;
    });

    [Fact]
    public void A_held_stone_is_lobbed_at_the_target_and_lands_there_after_its_thrower_is_gone()
    {
        DelayProjectAttackState? lob = null;
        SceneObject? hand = null;
        var enemy = new RangedEnemyFixture(new Vector2(0, 0), new Vector2(6, 1), (r, c) =>
        {
            hand = new SceneObject("hand");
            hand.SetParent(r, false);
            hand.Transform.LocalPosition = new Vector3(0.3f, 1, 0);
            lob = r.AddComponent(new DelayProjectAttackState
            {
                control = c,
                StartAnima = RangedEnemyFixture.Clip("take", 0.3f),
                EndAnima = RangedEnemyFixture.Clip("aim", 0.4f),
                BulltPoint = hand.Transform,
                BulltPrefab = Stone,
            });
        });
        world.Frames(1);
        Assert.True(enemy.Control.StateMachine.TrySetState(lob!));
        // After 0.4 s the take clip of 0.3 s is over and the aim clip runs until 0.7 s, so the
        // stone must be in hand but not yet thrown.
        world.Seconds(0.4f);
        Assert.True(lob!.BGet);
        var held = lob.Bullte!;
        // The hand sits off the enemy's centre, so equal positions show that the stone is held by
        // the hand and not at the root.
        Assert.Equal(hand!.Transform.Position, held.Transform.Position);
        // This brings the time to 0.8 s, past the end of the aim clip; the throw has happened and
        // the enemy is free.
        world.Seconds(0.4f);
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.Equal(ActionState.MoveState, enemy.Control.actionState);
        var motion = held.GetComponent<SkillParabolicMotionScript>()!;
        Assert.True(motion.BStart);
        Assert.Equal(new Vector3(6, 1, 0), motion.TargetPostion);
        // If the stone were still a child of its thrower, or needed it to fly on, it would not
        // finish after this.
        world.Runtime.Destroy(enemy.Root);
        // From the hand at x = 0.3 to the target at x = 6 the stone flies 5.7 units, about 0.71 s
        // at speed 8, which leaves time for its effect as well.
        world.Seconds(1.5f);
        Assert.True(held.IsDestroyed, "it landed, burst and went");
    }

    static ProjectAttackTransition Volley(int events, string name, int multi, Template made)
    {
        var t = new ProjectAttackTransition(new MotionClip("cast", 1)) { Bulltprefab = [made], MultiValue = multi };
        // Events sit at 0.2 and 0.5 of a clip that lasts 1 s. They carry no callback, so the name
        // alone has to lead to a shot.
        for (var i = 0; i < events; i++) t.Events.Add(0.2f + i * 0.3f, null, name);
        return t;
    }

    [Fact]
    public void Only_the_first_event_of_a_name_fires_and_a_burst_makes_three_or_four_of_one_kind()
    {
        var made = new List<SceneObject>();
        var shot = new Template("shot", () =>
        {
            var o = new SceneObject("shot");
            // The template notes each copy it builds, so the list counts shots even when they are
            // already gone from the scene.
            made.Add(o);
            return o;
        });
        BasicActionState? cast = null, burst = null;
        var enemy = new RangedEnemyFixture(Vector2.Zero, new Vector2(3, 0), (r, c) =>
        {
            cast = r.AddComponent(new BasicActionState { control = c, Animation = Volley(2, ProjectAttackTransition.FireEvent, 1, shot) });
            burst = r.AddComponent(new BasicActionState { control = c, Animation = Volley(1, ProjectAttackTransition.MultiFireEvent, 3, shot) });
        });
        world.Frames(1);
        Assert.True(enemy.Control.StateMachine.TrySetState(cast!));
        // This runs past the end of the 1 s clip, so the second event of the same name has had its
        // turn and must have fired nothing.
        world.Seconds(1.2f);
        Assert.Empty(world.Runtime.Log.Recent.Where(l => l.level == LogLevel.Error).Select(l => l.text));
        Assert.Single(made);
        // The same list counts both attacks, so the first shot has to be cleared before the burst.
        made.Clear();
        Assert.True(enemy.Control.StateMachine.TrySetState(burst!));
        // The event comes at 0.2 s. One shot is out by 0.3 s and the others follow, so a burst is
        // spread over time.
        world.Seconds(0.3f);
        Assert.Single(made);
        world.Seconds(1.2f);
        // With a MultiValue of 3 either count is accepted, so do not tighten this to exactly
        // three.
        Assert.InRange(made.Count, 3, 4);
        Assert.Same(enemy.Idle, enemy.Current);
    }
}

/// <summary>The weapon throw: the weapon lands at the target, comes home, and the enemy is given back, also when the attack is cut short.</summary>
public sealed class WeaponThrowTests : IDisposable
{
    readonly SkillWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Builds an enemy with a glaive and a hand at the same offset, so that a weapon drawn back to
    /// the hand ends where it started.
    /// </summary>
    static (RangedEnemyFixture enemy, ThrowCombAttackState state, WeaponControl weapon) Thrower(Vector2 target)
    {
        ThrowCombAttackState? state = null;
        WeaponControl? weapon = null;
        var enemy = new RangedEnemyFixture(Vector2.Zero, target, (r, c) =>
        {
            // The weapon carries the tag that the throw state publishes as WeaponTag.
            var w = new SceneObject("glaive") { Tag = ThrowCombAttackState.WeaponTag };
            w.SetParent(r, false);
            w.Transform.LocalPosition = new Vector3(0.3f, 0.8f, 0);
            w.AddComponent(new CircleCollider { Radius = 0.3f, IsTrigger = true });
            weapon = w.AddComponent(new WeaponControl { moveSpeed = 0.2f });
            var hand = new SceneObject("hand");
            hand.SetParent(r, false);
            hand.Transform.LocalPosition = new Vector3(0.3f, 0.8f, 0);
            state = r.AddComponent(new ThrowCombAttackState
            {
                control = c,
                StartAnimation = RangedEnemyFixture.Clip("windup", 0.3f),
                ProcessAnimation = RangedEnemyFixture.Clip("wait", 0.5f, loop: true),
                EndAnimation = RangedEnemyFixture.Clip("catch", 0.3f),
                Weapon = weapon,
                Speed = 0.5f,
                MaxRota = 150,
                sizeV2 = new Vector2(1, 1),
                adsorbPoint = hand.Transform,
            });
        });
        return (enemy, state!, weapon!);
    }

    [Fact]
    public void The_weapon_lands_at_the_target_comes_home_and_the_enemy_is_given_back()
    {
        var (enemy, state, weapon) = Thrower(new Vector2(-5, 1));
        world.Frames(1);
        // The place is read before the throw, as a local position, so it stays comparable when the
        // weapon is a child of the enemy again.
        var home = weapon.Transform.LocalPosition;
        Assert.True(enemy.Control.StateMachine.TrySetState(state));
        Vector3? landed = null;
        for (var f = 0; f < 600 && enemy.Current == state; f++)
        {
            world.Frames(1);
            // The first position seen with BCoilder on is kept as the landing; later frames are
            // ignored, since the weapon is then on its way home.
            if (state.BCoilder) landed ??= weapon.Transform.Position;
            Assert.True(float.IsFinite(weapon.Transform.Position.X) && float.IsFinite(weapon.Transform.Position.Y));
        }
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.NotNull(landed);
        Assert.True(Vector3.Distance(landed!.Value, new Vector3(-5, 1, 0)) < ThrowCombAttackState.LandDistance + 0.01f);
        // Standing at the hand is not enough: the weapon must be a child of the enemy again, or it
        // would not move along with it.
        Assert.Same(enemy.Root, weapon.Owner.Parent);
        Assert.Equal(home, weapon.Transform.LocalPosition);
        Assert.Equal(ActionState.MoveState, enemy.Control.actionState);
    }

    [Fact]
    public void A_throw_cut_short_puts_the_weapon_back_in_hand()
    {
        var (enemy, state, weapon) = Thrower(new Vector2(6, -2));
        world.Frames(1);
        var home = weapon.Transform.LocalPosition;
        Assert.True(enemy.Control.StateMachine.TrySetState(state));
        // The windup takes 0.3 s, so at 0.45 s the weapon has left the hand and has no tie to the
        // enemy.
        world.Seconds(0.45f);
        Assert.NotSame(enemy.Root, weapon.Owner.Parent);
        // No frame runs between this call and the checks, so leaving the state must itself put the
        // weapon back.
        enemy.Control.StateMachine.ForceSetDefaultState();
        Assert.Same(enemy.Root, weapon.Owner.Parent);
        Assert.Equal(home, weapon.Transform.LocalPosition);
        // A weapon still marked as moving would fly off from the hand it was just returned to.
        Assert.False(weapon.bMove);
    }
}

/// <summary>The particle attack: it hurts while its particles reach the player, at most once a beat, and is gone when they are.</summary>
public sealed class ParticleAttackTests : IDisposable
{
    readonly SkillWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Particles_reaching_the_player_hurt_it_once_a_beat_and_the_attack_ends_with_them()
    {
        // The spray's particles travel 4 units a second for 0.8 s and so reach 3.2 units. The
        // player's circle begins at 1.4 units, well inside that.
        var player = SkillWorld.At("player", new Vector2(2, 0));
        player.Tag = EnemyAllAnySkill.PlayerTag;
        player.AddComponent(new CircleCollider { Radius = 0.6f });
        var spray = SkillWorld.At("spray", Vector2.Zero);
        spray.AddComponent(new Cloudstep.Platform.Effects.ParticleSystem
        {
            Loop = false,
            Cycle = 1,
            Rate = 60,
            Shape = Cloudstep.Platform.Effects.ParticleShape.Cone,
            Direction = 0,
            Arc = 5,
            Speed = new Cloudstep.Platform.Effects.RandomRange(4, 4),
            Lifetime = new Cloudstep.Platform.Effects.RandomRange(0.8f, 0.8f),
        });
        // MaxTimer is the beat: the least time between two hits while particles keep touching the
        // player.
        var attack = spray.AddComponent(new SkillParticleTriggerScript { MaxTimer = 0.4f });
        var hits = 0;
        var entered = 0;
        for (var f = 0; f < 150 && !spray.IsDestroyed; f++)
        {
            var before = attack.IsTrigger;
            world.Frames(1);
            // A hit shows as the change from InEnter to OutSide across one frame, so the state has
            // to be read before the frame as well as after it.
            if (before == ParticleType.InEnter && attack.IsTrigger == ParticleType.OutSide) hits++;
            if (attack.IsTrigger == ParticleType.InEnter) entered++;
        }
        Assert.True(spray.IsDestroyed, "the spray ends when its particles do");
        // About a second of spray in reach, a hit at most every 0.4 s.
        Assert.InRange(hits, 2, 3);
        Assert.True(entered > 0);
    }
}
