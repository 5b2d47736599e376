using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>The ranged attack states: each aims where it should, lands, gives its enemy back and returns to the default state.</summary>
public sealed class RangedStateTests : IDisposable
{
    readonly SkillWorld world = new();

    public void Dispose() => world.Dispose();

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
        for (var f = 0; f < 400 && enemy.Current == leaps; f++)
        {
            world.Frames(1);
            var p = enemy.Root.Transform.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
            if (leaps!.CurCount > count) landings.Add(p);
            count = leaps.CurCount;
        }
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.Equal(3, landings.Count);
        Assert.All(landings, p => Assert.True(Vector3.Distance(p, new Vector3(-5, 2, 0)) <= RepetitionAttackstate.LandDistance + 1e-3f, $"{p}"));
        Assert.Equal(ActionState.MoveState, enemy.Control.actionState);
    }

    [Fact]
    public void A_leap_straight_up_lands_and_a_leap_without_a_target_does_not_start()
    {
        RepetitionAttackstate? leaps = null;
        var enemy = new RangedEnemyFixture(new Vector2(2, 0), new Vector2(2, 4), (r, c) => leaps = Leaps(r, c));
        world.Frames(1);
        Assert.True(enemy.Control.StateMachine.TrySetState(leaps!));
        world.Seconds(4);
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.True(Vector3.Distance(enemy.Root.Transform.Position, new Vector3(2, 4, 0)) <= 1);
        enemy.Control.TargetObject = null;
        Assert.False(enemy.Control.StateMachine.TrySetState(leaps!));
        Assert.Same(enemy.Idle, enemy.Current);
    }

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
        world.Seconds(0.4f);
        Assert.True(lob!.BGet);
        var held = lob.Bullte!;
        Assert.Equal(hand!.Transform.Position, held.Transform.Position);
        world.Seconds(0.4f);
        Assert.Same(enemy.Idle, enemy.Current);
        Assert.Equal(ActionState.MoveState, enemy.Control.actionState);
        var motion = held.GetComponent<SkillParabolicMotionScript>()!;
        Assert.True(motion.BStart);
        Assert.Equal(new Vector3(6, 1, 0), motion.TargetPostion);
        world.Runtime.Destroy(enemy.Root);
        world.Seconds(1.5f);
        Assert.True(held.IsDestroyed, "it landed, burst and went");
    }

    static ProjectAttackTransition Volley(int events, string name, int multi, Template made)
    {
        var t = new ProjectAttackTransition(new MotionClip("cast", 1)) { Bulltprefab = [made], MultiValue = multi };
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
        world.Seconds(1.2f);
        Assert.Empty(world.Runtime.Log.Recent.Where(l => l.level == LogLevel.Error).Select(l => l.text));
        Assert.Single(made);
        made.Clear();
        Assert.True(enemy.Control.StateMachine.TrySetState(burst!));
        world.Seconds(0.3f);
        Assert.Single(made);
        world.Seconds(1.2f);
        Assert.InRange(made.Count, 3, 4);
        Assert.Same(enemy.Idle, enemy.Current);
    }
}
