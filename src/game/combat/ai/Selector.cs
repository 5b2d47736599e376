namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Tries its children in order and answers with the first that does not fail.</summary>
public sealed class Selector : GroupNode
{
    public override Result Execute()
    {
        foreach (var child in Children)
        {
            if (child is null) continue;
            var result = child.Execute();
            if (result != Result.Fail) return result;
        }
        return Result.Fail;
    }
}
