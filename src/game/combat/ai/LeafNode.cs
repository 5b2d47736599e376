namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>An action at the tips of the tree; it has no children.</summary>
public abstract class LeafNode : IBehaviourTreeNode
{
    public abstract Result Execute();
    public int ChildCount => 0;
    public IBehaviourTreeNode? GetChild(int index) => throw new NotImplementedException();
}
