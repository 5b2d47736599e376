namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Walks and answers for the tools that edit trees.</summary>
public static class BehaviourTreeUtilities
{
    [ThreadStatic] static Stack<List<IBehaviourTreeNode>>? pool;

    /// <summary>The node and all below it, depth first, parents first; the list comes from a pool (<see cref="Release"/>).</summary>
    public static List<IBehaviourTreeNode> GetChildren(IBehaviourTreeNode node)
    {
        var list = (pool ??= new()).Count > 0 ? pool.Pop() : [];
        list.Clear();
        GetChildren(node, list);
        return list;
    }

    /// <summary>Appends the node and all below it, depth first, parents first; empty slots are skipped.</summary>
    public static void GetChildren(IBehaviourTreeNode? node, List<IBehaviourTreeNode> list)
    {
        if (node is null) return;
        list.Add(node);
        for (var i = 0; i < node.ChildCount; i++) GetChildren(node.GetChild(i), list);
    }

    /// <summary>Hands a list from <see cref="GetChildren(IBehaviourTreeNode)"/> back to the pool.</summary>
    public static void Release(List<IBehaviourTreeNode> list)
    {
        list.Clear();
        (pool ??= new()).Push(list);
    }

    public static Result ToResult(bool value) => value ? Result.Pass : Result.Fail;

    public static Result Invert(Result result) => result switch
    {
        Result.Pass => Result.Fail,
        Result.Fail => Result.Pass,
        _ => Result.Pending,
    };
}
