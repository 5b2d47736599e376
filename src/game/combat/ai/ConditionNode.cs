namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>A test: passes when its condition holds, else fails. It has no children.</summary>
public abstract class ConditionNode : IBehaviourTreeNode
{
    public abstract bool Condition { get; }

    public Result Execute() => Condition ? Result.Pass : Result.Fail;
    public int ChildCount => 0;
    public IBehaviourTreeNode? GetChild(int index) => throw new NotImplementedException();
}
