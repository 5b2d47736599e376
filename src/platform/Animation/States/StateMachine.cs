namespace Cloudstep.Platform.Animation;

/// <summary>
/// Holds one current state, changed only when the current state may exit and the next may enter, with a default
/// state to fall back on. Setting the default enters it at once when the machine has no state yet.
/// </summary>
public class StateMachine<TState> where TState : class, IState
{
    TState? defaultState;

    public StateMachine() => ForceDefault = ForceSetDefaultState;

    public TState? CurrentState { get; private set; }
    public TState? PreviousState { get; private set; }

    /// <summary>"Force the default state" as an action, ready to be the end callback of a clip.</summary>
    public Action ForceDefault { get; }

    public TState? DefaultState
    {
        get => defaultState;
        set
        {
            defaultState = value;
            if (CurrentState is null && value is not null) ForceSetState(value);
        }
    }

    public bool CanSetState(TState state) =>
        state == CurrentState || (CurrentState is null || CurrentState.CanExitState) && state.CanEnterState;

    /// <summary>Enters <paramref name="state"/> if the current state may exit and it may enter; asking for the current state succeeds.</summary>
    public bool TrySetState(TState state)
    {
        if (state == CurrentState) return true;
        if (!CanSetState(state)) return false;
        ForceSetState(state);
        return true;
    }

    /// <summary>Leaves the current state and enters <paramref name="state"/>, asking neither; the same state is left and entered again.</summary>
    public void ForceSetState(TState state)
    {
        var previous = CurrentState;
        previous?.OnExitState();
        PreviousState = previous;
        CurrentState = state;
        state.OnEnterState();
    }

    public void ForceSetDefaultState()
    {
        if (defaultState is not null) ForceSetState(defaultState);
    }
}
