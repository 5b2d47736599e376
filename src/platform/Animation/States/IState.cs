namespace Cloudstep.Platform.Animation;

/// <summary>A state of a <see cref="StateMachine{TState}"/>: it may refuse to be entered or left, and hears both.</summary>
public interface IState
{
    bool CanEnterState { get; }
    bool CanExitState { get; }
    void OnEnterState();
    void OnExitState();
}
