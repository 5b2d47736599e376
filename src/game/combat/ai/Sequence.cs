namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Runs its children in order and answers with the first that does not pass.</summary>
public sealed class Sequence : GroupNode
{
    public override Result Execute()
    {
        foreach (var child in Children)
        {
            if (child is null) continue;
            var result = child.Execute();
            if (result != Result.Pass) return result;
        }
        return Result.Pass;
    }
}
