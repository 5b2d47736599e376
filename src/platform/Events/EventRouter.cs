namespace Cloudstep.Platform;

/// <summary>
/// The game-wide events: listeners registered under a name with the types of their arguments (none to two),
/// called at once and in registration order when the name is broadcast. One router a runtime, so a new runtime
/// starts with no listeners. A listener whose types do not fit a broadcast is skipped with an error in the log.
/// </summary>
public sealed class EventRouter
{
    static readonly Shared<EventRouter> global = new(static () => new EventRouter());

    readonly Dictionary<string, List<Delegate>> listeners = new(StringComparer.Ordinal);

    /// <summary>The router of the running game.</summary>
    public static EventRouter Global => global.Value;

    public void AddListener(string name, Action listener) => Add(name, listener);
    public void AddListener<T1>(string name, Action<T1> listener) => Add(name, listener);
    public void AddListener<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public void RemoveListener(string name, Delegate listener)
    {
        if (!listeners.TryGetValue(name, out var list)) return;
        list.Remove(listener);
        if (list.Count == 0) listeners.Remove(name);
    }

    public bool HasListeners(string name) => listeners.ContainsKey(name);

    public void Broadcast(string name)
    {
        foreach (var l in Snapshot(name))
            if (l is Action f) Listeners.Call(name, l, f);
            else Listeners.Mismatch(name, l);
    }

    public void Broadcast<T1>(string name, T1 arg1)
    {
        foreach (var l in Snapshot(name))
            if (l is Action<T1> f) Listeners.Call(name, l, () => f(arg1));
            else Listeners.Mismatch(name, l, typeof(T1));
    }

    public void Broadcast<T1, T2>(string name, T1 arg1, T2 arg2)
    {
        foreach (var l in Snapshot(name))
            if (l is Action<T1, T2> f) Listeners.Call(name, l, () => f(arg1, arg2));
            else Listeners.Mismatch(name, l, typeof(T1), typeof(T2));
    }

    // A listener registered twice under one name is kept once, so a repeated registration never doubles a delivery.
    void Add(string name, Delegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.TryGetValue(name, out var list)) listeners[name] = list = [];
        if (!list.Contains(listener)) list.Add(listener);
    }

    // A listener may add or remove listeners while it is called; the delivery in progress goes to those there when it began.
    Delegate[] Snapshot(string name) => listeners.TryGetValue(name, out var list) ? [.. list] : [];
}
