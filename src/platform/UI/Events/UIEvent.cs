namespace Cloudstep.Platform.UI;

/// <summary>
/// Listeners wired to a control (a button's click). A listener that throws is logged and the others still run.
/// </summary>
public sealed class UIEvent
{
    readonly List<Action> listeners = [];
    // The listeners as they stood at the last change: a call runs over it, so a listener added or removed meanwhile
    // counts from the next call, and a control raised every frame copies nothing.
    Action[]? standing;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        standing = null;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener)) standing = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        standing = null;
    }

    public void Invoke()
    {
        foreach (var l in standing ??= [.. listeners]) UIEvents.Guard(l);
    }
}

/// <summary>Listeners that receive a value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UIEvent<T>
{
    readonly List<Action<T>> listeners = [];
    Action<T>[]? standing;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        standing = null;
    }

    public void Invoke(T value)
    {
        foreach (var l in standing ??= [.. listeners]) UIEvents.Guard(static s => s.l(s.value), (l, value));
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
