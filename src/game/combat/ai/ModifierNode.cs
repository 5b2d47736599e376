namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>A node with one child whose answer it may change; without a child it fails.</summary>
public abstract class ModifierNode : IBehaviourTreeNode
{
    public IBehaviourTreeNode? Child;

    public virtual Result Execute() => Child?.Execute() ?? Result.Fail;
    public int ChildCount => 1;
    public IBehaviourTreeNode? GetChild(int index) => Child;
}
