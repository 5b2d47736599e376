using Cloudstep.Platform;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>What decides for an enemy; it runs before the enemy's other parts on every callback.</summary>
public abstract class ControlBrain : Component
{
    public const int DefaultExecutionOrder = -10000;

    public Control? Control;

    public override int ExecutionOrder => DefaultExecutionOrder;

    // The engine's callbacks pass on to the brain's own operations, whose names the trees' fields leave free.
    protected sealed override void OnStart() => StartBrain();
    protected sealed override void OnStep() => StepBrain();

    /// <summary>Once, when the enemy first starts.</summary>
    protected virtual void StartBrain() { }

    /// <summary>Every physics step while the enemy is active.</summary>
    protected virtual void StepBrain() { }
}
