namespace Cloudstep.Platform.UI;

/// <summary>
/// Listeners wired to a control (a button's click). A listener that throws is logged and the others still run.
/// </summary>
public sealed class UIEvent
{
    readonly List<Action> listeners = [];

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.ToArray()) UIEvents.Guard(() => l());
    }
}

/// <summary>Listeners that receive a value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UIEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray()) UIEvents.Guard(() => l(value));
    }
}

internal static class UIEvents
{
    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            if (Runtime.Current is { } runtime) runtime.Log.Exception(e, "an interface event");
            else throw;
        }
    }

    /// <summary>As <see cref="Guard(Action)"/>, with the call's state passed in, so a call made every frame builds no closure.</summary>
    public static void Guard<TState>(Action<TState> call, TState state)
    {
        try
        {
            call(state);
        }
        catch (Exception e)
        {
            if (Runtime.Current is { } runtime) runtime.Log.Exception(e, "an interface event");
            else throw;
        }
    }
}
