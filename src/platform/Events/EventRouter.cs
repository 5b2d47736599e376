namespace Cloudstep.Platform.Events;

/// <summary>
/// The game-wide events: listeners registered under a name with the types of their arguments (none to three),
/// called at once and in registration order when the name is raised. A listener whose types do not fit the
/// raise is skipped with an error in the log.
/// </summary>
public sealed class EventRouter
{
    static readonly Shared<EventRouter> global = new(static () => new EventRouter());

    readonly Dictionary<string, List<Delegate>> byName = new(StringComparer.Ordinal);

    /// <summary>The router of the running game (a new runtime starts with an empty one).</summary>
    public static EventRouter Global => global.Value;

    public void AddListener(string name, Action listener) => Add(name, listener);
    public void AddListener<T1>(string name, Action<T1> listener) => Add(name, listener);
    public void AddListener<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);
    public void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Add(name, listener);

    public void RemoveListener(string name, Action listener) => Remove(name, listener);
    public void RemoveListener<T1>(string name, Action<T1> listener) => Remove(name, listener);
    public void RemoveListener<T1, T2>(string name, Action<T1, T2> listener) => Remove(name, listener);
    public void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Remove(name, listener);

    public bool HasListeners(string name) => byName.ContainsKey(name);

    /// <summary>Forgets every listener of every name.</summary>
    public void Clear() => byName.Clear();

    public void Raise(string name)
    {
        foreach (var l in Snapshot(name))
            if (l is Action f) Listeners.Call(name, l, f);
            else Listeners.Mismatch(name, l);
    }

    public void Raise<T1>(string name, T1 a)
    {
        foreach (var l in Snapshot(name))
            if (l is Action<T1> f) Listeners.Call(name, l, () => f(a));
            else Listeners.Mismatch(name, l, typeof(T1));
    }

    public void Raise<T1, T2>(string name, T1 a, T2 b)
    {
        foreach (var l in Snapshot(name))
            if (l is Action<T1, T2> f) Listeners.Call(name, l, () => f(a, b));
            else Listeners.Mismatch(name, l, typeof(T1), typeof(T2));
    }

    public void Raise<T1, T2, T3>(string name, T1 a, T2 b, T3 c)
    {
        foreach (var l in Snapshot(name))
            if (l is Action<T1, T2, T3> f) Listeners.Call(name, l, () => f(a, b, c));
            else Listeners.Mismatch(name, l, typeof(T1), typeof(T2), typeof(T3));
    }

    // A listener registered twice under one name is kept once, so a repeated registration never doubles a delivery.
    void Add(string name, Delegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = [];
        if (!list.Contains(listener)) list.Add(listener);
    }

    void Remove(string name, Delegate listener)
    {
        if (!byName.TryGetValue(name, out var list)) return;
        list.Remove(listener);
        if (list.Count == 0) byName.Remove(name);
    }

    // Listeners may register or leave while a name is being raised; this raise goes to those there when it began.
    Delegate[] Snapshot(string name) => byName.TryGetValue(name, out var list) ? [.. list] : [];
}
