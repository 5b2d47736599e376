/*
 * Pins down the behaviour tree runtime with small hand-built trees. Leaves with fixed answers are
 * put under a group or modifier, which is executed once; its answer and the number of leaves asked
 * show both the combining rule and where it stops. The other tests cover default slots, the pooled
 * list that the tree walk returns, and the current context, which is shared state that has to be
 * restored after each use.
 */
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>The tree runtime: how groups and modifiers combine answers, the context, and the editing walk.</summary>
public sealed class BehaviourTreeTests
{
    /// <summary>A leaf that answers as told and counts how often it was asked.</summary>
    sealed class Fixed(Result answer) : LeafNode
    {
        public int Asked;
        public override Result Execute()
        {
            Asked++;
            return answer;
        }
    }

    /// <summary>
    /// Any letter other than P and F means Pending; the cases write it as W.
    /// </summary>
    static Result Parse(string s) => s switch { "P" => Result.Pass, "F" => Result.Fail, _ => Result.Pending };

    /// <summary>
    /// The empty string is handled first because Split would return one empty entry and so make one
    /// pending leaf. "-,W,P" becomes an empty slot, a pending leaf and a passing leaf.
    /// </summary>
    static Fixed?[] Leaves(string answers) =>
        answers.Length == 0 ? [] : [.. answers.Split(',').Select(a => a == "-" ? null : new Fixed(Parse(a)))];

    /// <summary>
    /// The count shows where a group stops. A selector given F,P,F stops at the pass after asking
    /// 2, and a sequence given W,P stops at the pending leaf after asking 1. A modifier without a
    /// child fails, and the inverting one turns that into a pass.
    /// </summary>
    [Theory]
    // Children's answers ("-" an empty slot), the group's answer, and how many children were asked.
    [InlineData("selector", "F,F", "F", 2)]
    [InlineData("selector", "F,P,F", "P", 2)]
    [InlineData("selector", "-,W,P", "W", 1)]
    [InlineData("selector", "", "F", 0)]
    [InlineData("selector", "-,-", "F", 0)]
    [InlineData("sequence", "P,P", "P", 2)]
    [InlineData("sequence", "W,P", "W", 1)]
    [InlineData("sequence", "P,F,P", "F", 2)]
    [InlineData("sequence", "", "P", 0)]
    [InlineData("sequence", "-,P,-", "P", 1)]
    [InlineData("invert", "P", "F", 1)]
    [InlineData("invert", "F", "P", 1)]
    [InlineData("invert", "W", "W", 1)]
    [InlineData("invert", "", "P", 0)]
    [InlineData("modifier", "", "F", 0)]
    [InlineData("modifier", "W", "W", 1)]
    public void Groups_and_modifiers_combine_their_childrens_answers(string kind, string answers, string expected, int asked)
    {
        // The leaves stay in a local so their counters can be read after the run. Modifier cases
        // may name one leaf at most, since SingleOrDefault throws on more.
        var leaves = Leaves(answers);
        IBehaviourTreeNode node = kind switch
        {
            "selector" => new Selector { Children = leaves },
            "sequence" => new Sequence { Children = leaves },
            "invert" => new Invert { Child = leaves.SingleOrDefault() },
            _ => new PlainModifier { Child = leaves.SingleOrDefault() },
        };
        Assert.Equal(Parse(expected), node.Execute());
        Assert.Equal(asked, leaves.Sum(l => l?.Asked ?? 0));
    }

    /// <summary>
    /// Adds nothing of its own, so its cases show what ModifierNode itself does with its child's
    /// answer.
    /// </summary>
    sealed class PlainModifier : ModifierNode;

    sealed class Always : ConditionNode
    {
        public override bool Condition => true;
    }

    [Fact]
    public void Leaves_and_conditions_have_no_children_and_a_fresh_group_has_two_empty_slots()
    {
        Assert.Equal(Result.Pass, new Always().Execute());
        Assert.Equal(Result.Fail, new Ignore { result = Result.Fail }.Execute());
        Assert.Throws<NotImplementedException>(() => new Always().GetChild(0));
        Assert.Throws<NotImplementedException>(() => new Ignore().GetChild(0));
        Assert.Equal(0, new Ignore().ChildCount);
        var leaf = new Ignore();
        var modifier = new Invert { Child = leaf };
        // A modifier returns its one child whatever the index, hence the 7.
        Assert.Equal((1, leaf), (modifier.ChildCount, modifier.GetChild(7)));
        var group = new Selector();
        group.Reset();
        Assert.Equal(new IBehaviourTreeNode?[2], group.Children);
    }

    [Fact]
    public void The_walk_lists_a_tree_parents_first_skipping_empty_slots_in_a_pooled_list()
    {
        var a = new Ignore();
        var b = new Ignore();
        var c = new Ignore();
        var inner = new Sequence { Children = [b, null, c] };
        var root = new Selector { Children = [null, new Invert { Child = a }, inner] };
        var list = BehaviourTreeUtilities.GetChildren(root);
        // Each parent comes before its children and a branch is finished before the next one
        // starts: root, the inverter, its leaf a, then inner with b and c. Both nulls are left
        // out.
        Assert.Equal(new IBehaviourTreeNode[] { root, root.Children[1]!, a, inner, b, c }, list);
        BehaviourTreeUtilities.Release(list);
        // Getting the same instance back proves the pooling. It also means that a caller must not
        // touch a list after releasing it, because the next walk refills it.
        Assert.Same(list, BehaviourTreeUtilities.GetChildren(a));
        Assert.Equal((Result.Pass, Result.Fail), (BehaviourTreeUtilities.ToResult(true), BehaviourTreeUtilities.ToResult(false)));
        // Pending has no opposite, so it passes through unchanged.
        Assert.Equal(Result.Pending, BehaviourTreeUtilities.Invert(Result.Pending));
    }

    [Fact]
    public void Contexts_nest_and_each_puts_back_the_one_before_also_when_a_node_throws()
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = 1 });
        Control Make() => new SceneObject("Enemy").AddComponent(new Control());
        var outer = Make();
        var inner = Make();
        Assert.Null(Context<Control>.Current);
        using (new Context<Control>(outer))
        {
            try
            {
                using Context<Control> nested = inner;
                Assert.Same(inner, Context<Control>.Current);
                // Leaving by exception still disposes the nested context, and that happens before
                // the catch body runs, so the outer one is current again afterwards.
                throw new InvalidOperationException("a node failed");
            }
            catch (InvalidOperationException) { }
            Assert.Same(outer, Context<Control>.Current);
        }
        Assert.Null(Context<Control>.Current);
    }
}
