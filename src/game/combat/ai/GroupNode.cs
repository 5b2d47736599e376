namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>A node that runs its children in order; empty entries are skipped.</summary>
public abstract class GroupNode : IBehaviourTreeNode
{
    const int FreshChildSlots = 2;

    public IBehaviourTreeNode?[] Children = [];

    public abstract Result Execute();
    public int ChildCount => Children.Length;
    public IBehaviourTreeNode? GetChild(int index) => Children[index];

    /// <summary>What a freshly made group holds in an editor: two empty slots.</summary>
    public void Reset() => Children = new IBehaviourTreeNode?[FreshChildSlots];
}
