/*
 * Asks single behaviour tree nodes for their result on a live weasel bandit and checks both the
 * answer and what the node changed on the Control. The constructor lets the enemy start, then
 * stops its brain and clears its target, so only the test's own calls drive it. Ask runs a node
 * inside a Context for that Control, and Holds reduces the result to yes or no. Only the last test
 * switches the brain back on, with a small tree of its own.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>The AI nodes on a real enemy in a room, its own brain held so each node is asked alone.</summary>
public sealed class EnemyNodeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no arena is shared between
    /// tests; Dispose releases it.
    /// </summary>
    readonly EnemyArena arena = new("Enemy-weasel-bandit");

    Control Control => arena.Control;

    public EnemyNodeTests()
    {
        // Settle: the enemy has started, loaded its row and walked off to its first point.
        arena.Run(0.2f);
        // The brain is stopped only after the settling run, because it is what sends the enemy off
        // to its first point.
        Brain.Enabled = false;
        Control.TargetObject = null;
    }

    BehaviourTreeBrain Brain => arena.Enemy.GetComponent<BehaviourTreeBrain>()!;

    Result Ask(IBehaviourTreeNode node)
    {
        using var context = new Context<Control>(Control);
        return node.Execute();
    }

    /// <summary>
    /// False covers Fail and Pending alike, so a test that needs to tell them apart must use Ask.
    /// </summary>
    bool Holds(ConditionNode node) => Ask(node) == Result.Pass;

    [Fact]
    public void A_wait_holds_its_enemy_until_its_time_is_up_then_frees_it_and_starts_again()
    {
        var wait = new Wait { Duration = 0.5f };
        // Each ask adds the latest frame's time: 0.25 is short of 0.5, and the second 0.25 reaches
        // it exactly. The timer is back at 0 afterwards, so the same node can wait again.
        arena.Runtime.Frame(0.25);
        Assert.Equal(Result.Pending, Ask(wait));
        Assert.False(Control.CanMove);
        arena.Runtime.Frame(0.25);
        Assert.Equal(Result.Pass, Ask(wait));
        Assert.True(Control.CanMove);
        Assert.Equal(0, wait.Timer);
    }

    [Fact]
    public void An_attack_is_entered_only_with_a_target_and_leaves_the_enemy_busy()
    {
        var attack = arena.Enemy.GetComponent<BasicActionState>()!;
        var pick = new RandomSkillAttackTryState { SkillState = [attack] };
        Assert.Equal(Result.Fail, Ask(pick));
        Assert.Equal(ActionState.MoveState, Control.actionState);
        Assert.Same(Control.Idel, Control.StateMachine.CurrentState);
        Assert.True(Holds(new IsIdel()));

        Control.TargetObject = arena.Player.Transform;
        Assert.Equal(Result.Pass, Ask(pick));
        Assert.Equal(ActionState.SkillState, Control.actionState);
        Assert.Same(attack, Control.StateMachine.CurrentState);
        // IsActionState holds when the enemy is free to act, not while it is acting: it is false
        // in SkillState and during the fade, and true once the fade ends.
        Assert.False(Holds(new IsActionState()));
        Assert.False(Holds(new IsIdel()));
        Assert.Equal(Result.Pass, Ask(new TryState { State = attack }));

        // The clip's end hands the enemy back; the bandit then fades, busy, for its stealth time.
        Assert.True(arena.RunUntil(() => Control.StateMachine.CurrentState == Control.Idel, 2));
        Assert.False(Holds(new IsActionState()));
        Assert.True(arena.RunUntil(() => Holds(new IsActionState()), Control.StealthTimer + 0.1f));
        Assert.Equal(Result.Pass, Ask(new DeleteCurTarget()));
        Assert.Null(Control.TargetObject);
    }

    [Fact]
    public void With_a_target_the_searches_pass_at_once_without_looking_or_wandering()
    {
        // The player is moved 40 units away so that looking around couldn't find it; the nodes
        // pass because a target is already set. DesReachTime stays at -1, showing that no pause
        // was begun.
        arena.Player.Transform.Position += new Vector3(40, 0, 0);
        Control.TargetObject = arena.Player.Transform;
        Arrive();
        var search = new SearchTarget { LayerMask = FightLayers.PlayerMask };
        Assert.True(Holds(search));
        Assert.Equal(-1, search.DesReachTime);
        Assert.True(Holds(new IsEnemyInFront { LayerMask = FightLayers.PlayerMask }));
    }

    [Fact]
    public void Searching_pauses_at_each_point_and_finds_a_player_within_its_range()
    {
        arena.Player.Transform.Position += new Vector3(40, 0, 0);
        Arrive();
        var search = new SearchTarget { LayerMask = FightLayers.PlayerMask };
        Assert.False(Holds(search));
        // Having arrived, the search notes the current time and draws a pause of 0.5 to 1 s,
        // rounded to two decimals.
        Assert.Equal((float)arena.Runtime.Time.Time, search.DesReachTime);
        Assert.InRange(search.PauseTimer, 0.5f, 1);
        Assert.Equal(MathF.Round(search.PauseTimer, 2), search.PauseTimer);
        Assert.False(Holds(new IsEnemyInFront { LayerMask = FightLayers.PlayerMask }));

        arena.Player.Transform.Position = Control.Transform.Position + new Vector3(1, 0, 0);
        Assert.True(Holds(new IsEnemyInFront { LayerMask = FightLayers.PlayerMask }));
        Assert.Same(arena.Player.Transform, Control.TargetObject);
    }

    [Fact]
    public void Seek_chases_a_point_just_behind_the_target_until_it_stands_in_reach()
    {
        Control.TargetObject = arena.Player.Transform;
        var target = arena.Player.Transform.Position;
        arena.Enemy.Transform.Position = target + new Vector3(4, 0, 0);
        Assert.False(Holds(new Seek()));
        // The chase point is the target's position plus 1 on Y. Four units to the side is out of
        // reach, while 1.2 above the target, 0.2 from that point, is within it.
        Assert.Equal(target + new Vector3(0, 1, 0), Control.TargetPostion);
        arena.Enemy.Transform.Position = target + new Vector3(0, 1.2f, 0);
        Assert.True(Holds(new Seek()));
        Control.TargetObject = null;
        Assert.False(Holds(new Seek()));
    }

    [Fact]
    public void The_first_wander_point_lies_on_walkable_ground_of_the_room()
    {
        // The point is drawn anew on each ask, so twenty draws are checked against the room's
        // bounds and the path grid.
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(Result.Pass, Ask(new SetAwakeDefaultPoint()));
            var at = new Vector2(Control.TargetPostion.X, Control.TargetPostion.Y);
            var offset = at - arena.Agent.MapCenter;
            Assert.True(MathF.Abs(offset.X) <= arena.Agent.Bound.X && MathF.Abs(offset.Y) <= arena.Agent.Bound.Y);
            Assert.True(Cloudstep.Platform.Paths.PathGraphs.Current.GetNearest(at)!.Value.Walkable);
        }
    }

    sealed class Flag : ConditionNode
    {
        public bool On = true;
        public override bool Condition => On;
    }

    [Fact]
    public void A_wait_the_tree_stops_asking_about_lets_its_enemy_go()
    {
        var flag = new Flag();
        // Once the flag turns false the sequence stops before the Wait, which is then no longer
        // executed yet must still free the enemy. Its 10 s can't have run out in this time.
        Brain.OnFixeUpdate = new Sequence { Children = [flag, new Wait { Duration = 10 }] };
        Brain.Enabled = true;
        arena.Run(0.3f);
        Assert.False(Control.CanMove);
        flag.On = false;
        arena.Run(0.1f);
        Assert.True(Control.CanMove);
    }

    /// <summary>
    /// Makes the enemy count as arrived by setting its destination to where it already stands.
    /// </summary>
    void Arrive()
    {
        var p = Control.Transform.Position;
        arena.Agent.Destination = new Vector2(p.X, p.Y);
    }

    public void Dispose() => arena.Dispose();
}
