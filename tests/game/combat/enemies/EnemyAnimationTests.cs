/*
 * Tests an enemy's animation in a running EnemyArena: which component a graph or state leads back
 * to, and how a lost hit point shows on the body. Blows are simulated by calling the health bar's
 * update directly, then running frames and reading the player, the state machine and the flash.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>How an enemy's clips are found and how a blow shows on its body, whatever it is doing.</summary>
public sealed class EnemyAnimationTests
{
    static EnemyArena Settled(string template)
    {
        var arena = new EnemyArena(template);
        // Six frames at 60 a second let the enemy wake and start its first clip before a test
        // looks at it.
        arena.Run(0.1f);
        return arena;
    }

    [Fact]
    public void An_enemys_graph_and_states_lead_back_to_its_player_and_no_other_players_do()
    {
        using var arena = Settled("Enemy-bristle-boar");
        var player = arena.Control.AnimationPlayer!;
        Assert.Same(player, ControlAnimationComponent.Get(player.Graph));
        Assert.Same(player, ControlAnimationComponent.Get(player.CurrentState));
        // The body's animator is what an attack switches off to hold the figure.
        Assert.NotNull(arena.Control.Animator);
        Assert.Same(arena.Enemy.GetComponent<Animator>(), arena.Control.Animator);

        var chest = new SceneObject("chest").AddComponent<AnimationComponent>();
        Assert.Same(chest, AnimationComponent.Get(chest.Graph));
        Assert.Null(ControlAnimationComponent.Get(chest.Graph));
        Assert.Null(ControlAnimationComponent.Get((PlayableGraph?)null));

        // Both start at the opposite of what is expected, so the test fails if the clip's event
        // never fires.
        AnimationComponent? found = null;
        var enemyFound = true;
        var open = new ClipTransition(new MotionClip("open", 0.3f));
        open.Events.Add(0.5f, () => (found, enemyFound) = (AnimationComponent.GetCurrent(), ControlAnimationComponent.GetCurrent() is not null));
        chest.Play(open);
        // Longer than the 0.3 second clip, so the event falls within the run.
        arena.Run(0.4f);
        Assert.Same(chest, found);
        Assert.False(enemyFound);
    }

    [Fact]
    public void A_blow_flinches_an_idle_enemy_and_flashes_an_attacking_one_without_cutting_its_attack()
    {
        using var arena = Settled("Enemy-bristle-boar");
        var control = arena.Control;
        var bar = control.HealthyUI!;
        var flash = arena.Enemy.GetComponent<HitFlash>()!;
        // Read afresh on each call. White is also the fallback for an unset colour, so a darker
        // value shows that the flash wrote one.
        SKColor Body() => flash.Material!.GetColor(flash.Parameter!, SKColors.White);
        var max = arena.Agent.EnemyProperty!.Hp;

        bar.OnUpdateHealthyBar(max - 1, max);
        Assert.Same(bar.HitClip, control.AnimationPlayer!.CurrentState!.Transition);
        Assert.False(flash.IsShowing);

        // Gives the flinch time to play before the attack starts.
        arena.Run(0.5f);
        control.TargetObject = arena.Player.Transform;
        var gore = arena.Enemy.GetComponents<BasicActionState>()[0];
        Assert.True(control.StateMachine.TrySetState(gore));
        arena.Run(0.05f);
        // One point lower than the last update, so it counts as a second blow, this time in
        // mid-attack.
        bar.OnUpdateHealthyBar(max - 2, max);
        arena.Run(0.05f);
        Assert.Same(gore, control.StateMachine.CurrentState);
        Assert.Same(gore.Animation, control.AnimationPlayer.CurrentState!.Transition);
        Assert.True(flash.IsShowing);
        // White has a green of 255, so a value below 160 is a clear tint.
        Assert.True(Body().Green < 160, $"the body shows {Body()}");

        // Comes on top of the 0.05 seconds already run since the blow, which carries the clock
        // past the flash's end.
        arena.Run(HitFlash.Seconds);
        Assert.False(flash.IsShowing);
        Assert.Equal(SKColors.White, Body());
    }
}
