namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Does nothing and answers what it is set to.</summary>
public sealed class Ignore : LeafNode
{
    public Result result = Result.Pass;

    public override Result Execute() => result;
}
