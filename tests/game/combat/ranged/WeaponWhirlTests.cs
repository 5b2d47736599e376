using Cloudstep.Content.Fight.Ranged;
using Cloudstep.Game;
using Cloudstep.Tests.Game.Combat.Enemies;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>A thrown weapon as the player sees it: whirling with a streak while it flies, still in the hand.</summary>
public sealed class WeaponWhirlTests
{
    [Fact]
    public void A_thrown_glaive_whirls_about_its_middle_with_a_streak_only_while_it_flies()
    {
        using var arena = new EnemyArena("Enemy-ghost-general", MapLevelType.CangZhouGuiYu);
        arena.Run(0.1f);
        var control = arena.Control;
        arena.Enemy.GetComponent<Cloudstep.Game.SimpleBeHaviourTree.BehaviourTreeBrain>()!.Enabled = false;
        var throwing = arena.Enemy.GetComponent<ThrowCombAttackState>()!;
        var whirl = throwing.Weapon!.GetComponent<WeaponWhirl>()!;
        // The picture turns about the middle of the blade, not about the hand that holds it.
        Assert.NotEqual(System.Numerics.Vector3.Zero, whirl.Turning!.LocalPosition);
        Assert.False(whirl.IsWhirling);

        control.TargetObject = arena.Player.Transform;
        Assert.True(control.StateMachine.TrySetState(throwing));
        var turns = new HashSet<int>();
        var streaked = false;
        arena.RunUntil(() => control.StateMachine.CurrentState != throwing, 8, () =>
        {
            if (whirl.IsWhirling) turns.Add((int)(whirl.Turning.LocalEuler.Z / 45));
            streaked |= whirl.Streak!.Emitting && whirl.Streak.PointCount > 1;
            if (throwing.BCoilder) Assert.False(whirl.IsWhirling, "a weapon lying on the ground whirls");
        });
        Assert.True(turns.Count >= 6, $"it turned through {turns.Count} eighths of a turn");
        Assert.True(streaked);
        Assert.False(whirl.IsWhirling);
        Assert.Equal(0, whirl.Turning.LocalEuler.Z);
        Assert.False(whirl.Streak!.Emitting);
    }
}
