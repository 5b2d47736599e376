using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>Every enemy ticks its tree on every physics step, so a tick must allocate nothing.</summary>
public sealed class TreeTickAllocationTests
{
    const int Windows = 5;

    [Theory]
    [MemberData(nameof(EnemyRoster.Keys), MemberType = typeof(EnemyRoster))]
    public void A_tick_of_an_enemys_step_tree_allocates_nothing(string template)
    {
        using var arena = new EnemyArena(template, EnemyRoster.Of(template).Map);
        arena.Run(0.2f);
        var control = arena.Control;
        var tree = arena.Enemy.GetComponent<BehaviourTreeBrain>()!.OnFixeUpdate!;
        // Ticked both with the player far (wandering and searching) and close (chasing, pausing, striking).
        foreach (var distance in new[] { 30f, 2f })
        {
            arena.Player.Transform.Position = control.Transform.Position + new Vector3(distance, 0, 0);
            control.TargetObject = null;
            Tick(control, tree, 50);
            // The runtime's own tier-up of freshly compiled code can land in a window on a busy machine; a tree that
            // allocates does so in every window, so the steady state is the quietest of a few.
            var least = long.MaxValue;
            for (var window = 0; window < Windows && least > 0; window++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Tick(control, tree, 500);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            Assert.Equal(0, least);
        }
    }

    static void Tick(Control control, IBehaviourTreeNode tree, int times)
    {
        for (var i = 0; i < times; i++)
        {
            using var context = new Context<Control>(control);
            tree.Execute();
        }
    }
}
