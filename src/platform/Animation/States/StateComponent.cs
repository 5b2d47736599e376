namespace Cloudstep.Platform.Animation;

/// <summary>
/// A state that is a component: enabled while it is the current state (so its frame and step callbacks run only
/// then) and disabled when it leaves. It starts disabled. Both tests answer yes unless a state overrides them.
/// </summary>
public abstract class StateComponent : Component, IState
{
    protected StateComponent() => Enabled = false;

    public virtual bool CanEnterState => true;
    public virtual bool CanExitState => true;

    public virtual void OnEnterState() => Enabled = true;
    public virtual void OnExitState() => Enabled = false;
}
