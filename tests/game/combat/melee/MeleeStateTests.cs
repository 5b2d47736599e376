/*
 * Drives single attack states on a small melee enemy and checks their timing, their clips and what
 * they leave behind. Each test builds its state in the callback given to MeleeEnemy, aims the
 * enemy, enters the state and steps the runtime until the enemy is idle again. The shared question
 * is whether the state hands the enemy back: current state idle, actionState at MoveState, and
 * timers or indices at zero for the next use. Expected times are sums of the clip lengths and
 * durations set in the test, with a few frames of tolerance.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Melee;

/// <summary>The melee and timed attack states: each runs its clips, gives the enemy back and returns to its default state.</summary>
public sealed class MeleeStateTests
{
    [Fact]
    public void A_dash_cycles_its_travelling_clips_until_it_arrives_then_strikes_once_and_frees_the_enemy()
    {
        // The callback assigns the state while the enemy is being constructed, so the variable is
        // set before the first line that uses it.
        DelayAttackCombState dash = null!;
        using var e = new MeleeEnemy(m => dash = m.Add(new DelayAttackCombState
        {
            StartClip = MeleeEnemy.Clip("crouch", 0.2f),
            ProcessClip = [MeleeEnemy.Clip("run0", 0.5f, true), MeleeEnemy.Clip("run1", 0.5f, true), MeleeEnemy.Clip("run2", 0.5f, true)],
            EndClip = MeleeEnemy.Clip("bite", 0.3f),
            CanMove = true,
        }));
        var ends = 0;
        // The event at time 0 fires when the bite begins, so the counter tells how often the
        // strike was started.
        dash.EndClip!.Events.Add(0, () => ends++);
        e.Aim(new Vector3(-4, 0, 0));
        // The test sets the destination itself and so decides when the dash arrives: it keeps
        // travelling while this lies four units off.
        e.Agent.Destination = new Vector2(-4, 0);

        Assert.True(e.Enter(dash));
        Assert.Equal(ActionState.SkillState, e.Control.actionState);
        Assert.True(e.Agent.CanMove);
        Assert.True(e.Enemy.Transform.Mirrored);
        Assert.Equal("crouch", e.Playing);
        // BStart turns true when the crouch is over and the travelling clips take turns.
        e.RunUntil(() => dash.BStart);

        var played = new List<string?>();
        for (var i = 0; i < 9; i++)
        {
            e.Runtime.Frame(MeleeEnemy.Step);
            // A name is added only when it differs from the last one, so the list holds the order
            // of the clips and not one entry per frame.
            if (played.Count == 0 || played[^1] != e.Playing) played.Add(e.Playing);
        }
        // Comparison starts at the first run1, so it does not matter which frame the sampling
        // began on. The four names show the wrap from the last clip back to run0. If run1 never
        // played, the index is -1, nothing is skipped and the comparison fails.
        var start = played.IndexOf("run1");
        Assert.Equal(["run1", "run2", "run0", "run1"], played.Skip(start).Take(4));

        // A destination at the origin makes the dash count as arrived, and the very next frame
        // must already play the bite.
        e.Agent.Destination = Vector2.Zero;
        e.Runtime.Frame(MeleeEnemy.Step);
        Assert.Equal("bite", e.Playing);
        Assert.False(dash.BStart);
        e.RunUntil(() => e.Current == e.Idle, 1);
        Assert.Equal(1, ends);
        Assert.Equal(ActionState.MoveState, e.Control.actionState);
        // The index has to be back at 0, or the next dash would begin in the middle of its clips.
        Assert.Equal(0, dash.CurIndex);
    }

    [Fact]
    public void A_dash_that_never_arrives_strikes_after_its_longest_run()
    {
        DelayAttackCombState dash = null!;
        using var e = new MeleeEnemy(m => dash = m.Add(new DelayAttackCombState
        {
            StartClip = MeleeEnemy.Clip("crouch", 0.1f),
            ProcessClip = [MeleeEnemy.Clip("run", 0.5f, true)],
            EndClip = MeleeEnemy.Clip("bite", 0.2f),
            MaxTravelTime = 1,
        }));
        e.Aim(new Vector3(5, 0, 0));
        // Fifty units cannot be covered in time, so the travel limit is what ends the run.
        e.Agent.Destination = new Vector2(50, 0);
        e.Enter(dash);
        var took = e.RunUntil(() => e.Current == e.Idle, 3);
        // The crouch of 0.1 s, the longest run of 1 s and the bite of 0.2 s add up to 1.3 s.
        Assert.InRange(took, 1.2f, 1.6f);
    }

    /// <summary>
    /// A negative breakAt means the shield holds. The second case breaks it at 0.5 s, so the hold
    /// ends there and not at 2 s; the third has no release clip and must go straight from the hold
    /// to idle.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, true, 2.0f)]
    [InlineData(2f, 0.5f, true, 0.5f)]
    [InlineData(2f, -1f, false, 2.0f)]
    public void A_channel_holds_for_its_time_or_until_its_shield_breaks(float duration, float breakAt, bool finish, float held)
    {
        AfterActionState channel = null!;
        using var e = new MeleeEnemy(m => channel = m.Add(new AfterActionState
        {
            BeforeAnimation = MeleeEnemy.Clip("raise", 0.3f),
            AfterAnimation = MeleeEnemy.Clip("hold", 0.4f, true),
            EndAnimation = finish ? MeleeEnemy.Clip("release", 0.3f) : null,
            CanMove = false,
            Duration = duration,
        }));
        Assert.True(e.Enter(channel));
        Assert.False(e.Agent.CanMove);
        e.RunUntil(() => channel.Bstart, 1);
        var t = 0f;
        while (channel.Bstart)
        {
            // Clearing MaskSkill is how the test breaks the shield; the channel has to notice it
            // while holding.
            if (breakAt >= 0 && t >= breakAt) e.Control.MaskSkill = false;
            Assert.Equal("hold", e.Playing);
            e.Runtime.Frame(MeleeEnemy.Step);
            t += MeleeEnemy.Step;
        }
        // The loop counts whole steps, so the measured time may miss the exact value by a frame or
        // so.
        Assert.InRange(t, held - 0.03f, held + 0.05f);
        if (finish)
        {
            Assert.Equal("release", e.Playing);
            e.RunUntil(() => e.Current == e.Idle, 0.5f);
        }
        Assert.Same(e.Idle, e.Current);
        Assert.Equal(ActionState.MoveState, e.Control.actionState);
        Assert.True(e.Agent.CanMove);
        // A timer left running would shorten the next channel.
        Assert.Equal(0, channel.Timer);
    }

    [Fact]
    public void A_hold_turns_to_its_target_every_frame_points_its_effect_and_ends_after_its_time()
    {
        LoopActionState hold = null!;
        using var e = new MeleeEnemy(m => hold = m.Add(new LoopActionState { Animation = MeleeEnemy.Clip("spin", 0.3f, true), LoopTime = 1.5f, IsVFX = true, VFxPropertyName = "Side" }));
        // The effect has to be in place before the hold is entered, because the hold writes the
        // Side property on it while it runs.
        using (e.Runtime.Building()) hold.visualEffect = new SceneObject("wind").AddComponent(new Cloudstep.Platform.Effects.EffectGraph());
        e.Aim(new Vector3(3, 0, 0));
        e.Enter(hold);
        // The test marks the enemy busy by hand, so the MoveState seen at the end must have been
        // put back by the hold.
        e.Control.actionState = ActionState.SkillState;
        e.Run(0.5f);
        Assert.Equal(LoopActionState.FacingRight, hold.visualEffect.GetFloat("Side"));
        e.Aim(new Vector3(-3, 0, 0));
        // The target has changed sides in mid-hold; a tenth of a second is enough for both the
        // enemy and its effect to follow.
        e.Run(0.1f);
        Assert.True(e.Enemy.Transform.Mirrored);
        Assert.Equal(LoopActionState.FacingLeft, hold.visualEffect.GetFloat("Side"));
        var left = e.RunUntil(() => e.Current == e.Idle, 2);
        // 0.5 s and 0.1 s have already run, so adding the remainder gives the whole hold, expected
        // near its LoopTime of 1.5 s.
        Assert.InRange(0.6f + left, 1.45f, 1.6f);
        Assert.Equal(ActionState.MoveState, e.Control.actionState);
        Assert.Equal(0, hold.Timer);
    }

    /// <summary>
    /// The target stands at x = 5. Facing right its back is towards smaller x, so the enemy appears
    /// at 4; facing left it appears at 6.
    /// </summary>
    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 6f)]
    public void A_strike_from_behind_appears_a_step_behind_its_target_and_strikes_with_its_enemy(bool targetFacesLeft, float x)
    {
        MoveAttackState blink = null!;
        var strike = new Template("strike", () =>
        {
            var o = new SceneObject("strike");
            o.AddComponent(new EnemyAllAnySkill());
            return o;
        });
        using var e = new MeleeEnemy(m => blink = m.Add(new MoveAttackState { ClipTransition = MeleeEnemy.Clip("slash", 0.6f), EventsTimes = 0.5f, DestroyTime = 0.4f, Prefab = strike }));
        // The return to idle hangs on this event: the end of the slash clip forces the default
        // state.
        blink.ClipTransition!.Events.OnEnd += e.Control.StateMachine.ForceDefault;
        e.Aim(new Vector3(5, 2, 0), targetFacesLeft);

        Assert.True(e.Enter(blink));
        // No frame has run yet, so the jump must happen on entering the state.
        Assert.Equal(new Vector3(x, 2, 0), e.Enemy.Transform.Position);
        // EventsTimes is a fraction of the clip: 0.5 of 0.6 s puts the strike at 0.3 s, just
        // before this point.
        e.Run(0.34f);
        var made = Assert.Single(e.Enemy.Children, c => c.Name.StartsWith("strike", StringComparison.Ordinal));
        // The strike has to know which enemy made it, so the state hands over its own controller.
        Assert.Same(e.Control, made.GetComponent<EnemyAllAnySkill>()!.control);
        Assert.Equal(e.Enemy.Transform.Position, made.Transform.Position);
        // At 0.84 s both ends have passed: the strike made at 0.3 s lives 0.4 s, to about 0.7 s,
        // and the clip stops at 0.6 s.
        e.Run(0.5f);
        Assert.True(made.IsDestroyed);
        Assert.Same(e.Idle, e.Current);
        Assert.Equal(ActionState.MoveState, e.Control.actionState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Attacks_that_need_a_target_go_back_to_the_default_state_without_one(bool targetNowhere)
    {
        MoveAttackState blink = null!;
        DelayAttackCombState dash = null!;
        using var e = new MeleeEnemy(m =>
        {
            blink = m.Add(new MoveAttackState { ClipTransition = MeleeEnemy.Clip("slash", 0.6f) });
            dash = m.Add(new DelayAttackCombState { StartClip = MeleeEnemy.Clip("crouch", 0.2f), ProcessClip = [MeleeEnemy.Clip("run", 0.3f)], EndClip = MeleeEnemy.Clip("bite", 0.2f) });
        });
        // A target that stands at no number is as good as none: nothing moves to it.
        if (targetNowhere) e.Aim(new Vector3(float.NaN, 0, 0));
        // Both attacks run one after the other on the same enemy, so the first must leave it fit
        // to enter the second.
        foreach (AniCharacterState state in new AniCharacterState[] { blink, dash })
        {
            Assert.True(e.Enter(state));
            // The tree marks the enemy busy right after it entered the attack.
            e.Control.actionState = ActionState.SkillState;
            // Entering succeeds even without a target; the state gives up within one frame and
            // must clear the busy mark as it goes.
            e.Runtime.Frame(MeleeEnemy.Step);
            Assert.Same(e.Idle, e.Current);
            Assert.Equal(ActionState.MoveState, e.Control.actionState);
            Assert.Equal(Vector3.Zero, e.Enemy.Transform.Position);
        }
    }

    [Theory]
    [InlineData(typeof(BasicActionState), false)]
    [InlineData(typeof(MoveAttackState), false)]
    [InlineData(typeof(DelayAttackCombState), true)]
    [InlineData(typeof(AfterActionState), true)]
    public void A_guard_leaving_an_attack_may_move_again_only_after_a_dash_or_a_channel(Type kind, bool moves)
    {
        AniCharacterState state = null!;
        using var e = new MeleeEnemy(m =>
        {
            state = (AniCharacterState)Activator.CreateInstance(kind)!;
            // Each kind gets its own short clips. The slash also needs its end wired to the
            // default state, or the enemy would not come back to idle.
            switch (state)
            {
                case BasicActionState b: b.Animation = MeleeEnemy.Clip("a", 0.2f); break;
                case MoveAttackState s: s.ClipTransition = MeleeEnemy.Clip("a", 0.2f); s.ClipTransition.Events.OnEnd += m.Control.StateMachine.ForceDefault; break;
                case DelayAttackCombState d: d.StartClip = MeleeEnemy.Clip("a", 0.1f); d.ProcessClip = [MeleeEnemy.Clip("b", 0.2f, true)]; d.EndClip = MeleeEnemy.Clip("c", 0.1f); break;
                case AfterActionState a: a.BeforeAnimation = MeleeEnemy.Clip("a", 0.1f); a.AfterAnimation = MeleeEnemy.Clip("b", 0.2f, true); a.Duration = 0.2f; break;
            }
            m.Add(state);
        }, EnemyMode.GuardMode);
        e.Aim(new Vector3(0.1f, 0, 0));
        // A guard starts out unable to move, so a true value at the end can only come from the
        // attack.
        Assert.False(e.Agent.CanMove);
        Assert.True(e.Enter(state));
        e.RunUntil(() => e.Current == e.Idle, 2);
        Assert.Equal(moves, e.Agent.CanMove);
    }

    [Fact]
    public void A_last_attack_kills_its_enemy_once_its_time_after_the_clip_has_run()
    {
        DisposableAttackState last = null!;
        // DestoryTimer starts counting when the clip is over, so the enemy goes idle after 0.5 s
        // and dies about 1.5 s later.
        using var e = new MeleeEnemy(m => last = m.Add(new DisposableAttackState { Animation = MeleeEnemy.Clip("burst", 0.5f), DestoryTimer = 1.5f }));
        Assert.True(e.Enter(last));
        e.Control.actionState = ActionState.SkillState;
        e.RunUntil(() => e.Current == e.Idle, 1);
        Assert.Equal(ActionState.MoveState, e.Control.actionState);
        // With its death already pending the enemy may not enter the last attack again.
        Assert.False(e.Enter(last));
        e.Run(1.4f);
        Assert.False(e.Control.IsDead);
        // 1.4 s and 0.14 s make 1.54 s, just past the timer; the check before this one shows that
        // death does not come early.
        e.Run(0.14f);
        Assert.True(e.Control.IsDead);
        Assert.Equal(0, e.Agent.EnemyHp);
        // Dying this way still drops loot, and does so once.
        Assert.Equal(1, e.Control.DropCount);
        e.Run(1);
        Assert.True(e.Enemy.IsDestroyed);
    }
}
