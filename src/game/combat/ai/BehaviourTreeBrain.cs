namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Runs one tree when the enemy starts and another on every physics step, with the enemy as the context.</summary>
public class BehaviourTreeBrain : ControlBrain
{
    /// <summary>The tree run once at the start (it gives the first wander point).</summary>
    public new IBehaviourTreeNode? OnStart;
    /// <summary>The tree run on every physics step.</summary>
    public IBehaviourTreeNode? OnFixeUpdate;

    protected override void StartBrain() => Run(OnStart);

    protected override void StepBrain() => Run(OnFixeUpdate);

    // The context is disposed also when a node throws; the engine logs the exception and the next step ticks again.
    void Run(IBehaviourTreeNode? root)
    {
        if (root is null || Control is null) return;
        using var context = new Context<Control>(Control);
        root.Execute();
    }
}
