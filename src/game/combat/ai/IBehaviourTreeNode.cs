namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>A node of an enemy's decision tree: it runs once a tick and may have children.</summary>
public interface IBehaviourTreeNode
{
    Result Execute();
    int ChildCount { get; }
    IBehaviourTreeNode? GetChild(int index);
}
