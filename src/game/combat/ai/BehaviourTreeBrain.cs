namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Runs one tree when the enemy starts and another on every physics step, with the enemy as the context.</summary>
public class BehaviourTreeBrain : ControlBrain
{
    /// <summary>The tree run once at the start (it gives the first wander point).</summary>
    public new IBehaviourTreeNode? OnStart;
    /// <summary>The tree run on every physics step.</summary>
    public IBehaviourTreeNode? OnFixeUpdate;

    Wait[] waits = [];
    IBehaviourTreeNode? waitsOf;

    protected override void StartBrain() => Run(OnStart);

    protected override void StepBrain()
    {
        // The waits are looked up again only when the tree is swapped, so a tick allocates nothing.
        if (waitsOf != OnFixeUpdate)
        {
            waitsOf = OnFixeUpdate;
            waits = FindWaits(OnFixeUpdate);
        }
        foreach (var wait in waits) wait.Asked = false;
        Run(OnFixeUpdate);
        if (Control is null) return;
        foreach (var wait in waits)
            if (wait.Holding && !wait.Asked) wait.Release(Control);
    }

    static Wait[] FindWaits(IBehaviourTreeNode? root)
    {
        if (root is null) return [];
        var nodes = BehaviourTreeUtilities.GetChildren(root);
        var found = nodes.OfType<Wait>().ToArray();
        BehaviourTreeUtilities.Release(nodes);
        return found;
    }

    // The context is disposed also when a node throws; the engine logs the exception and the next step ticks again.
    void Run(IBehaviourTreeNode? root)
    {
        if (root is null || Control is null) return;
        using var context = new Context<Control>(Control);
        root.Execute();
    }
}
