namespace Cloudstep.Platform;

/// <summary>
/// The game's global events: listeners registered under a name with typed arguments, delivered at once, in the
/// order they were added. One router a runtime, so a new runtime starts with no listeners.
/// </summary>
public sealed class EventRouter
{
    static readonly Shared<EventRouter> global = new(static () => new EventRouter());
    readonly Dictionary<string, List<Delegate>> listeners = new(StringComparer.Ordinal);

    public static EventRouter Global => global.Value;

    public void AddListener(string name, Action listener) => Add(name, listener);
    public void AddListener<T>(string name, Action<T> listener) => Add(name, listener);
    public void AddListener<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public void RemoveListener(string name, Delegate listener)
    {
        if (listeners.TryGetValue(name, out var list)) list.Remove(listener);
    }

    public bool HasListeners(string name) => listeners.TryGetValue(name, out var list) && list.Count > 0;

    public void Broadcast(string name)
    {
        foreach (var l in Snapshot(name)) Cast<Action>(name, l)();
    }

    public void Broadcast<T>(string name, T arg)
    {
        foreach (var l in Snapshot(name)) Cast<Action<T>>(name, l)(arg);
    }

    public void Broadcast<T1, T2>(string name, T1 arg1, T2 arg2)
    {
        foreach (var l in Snapshot(name)) Cast<Action<T1, T2>>(name, l)(arg1, arg2);
    }

    void Add(string name, Delegate listener)
    {
        if (!listeners.TryGetValue(name, out var list)) listeners[name] = list = [];
        list.Add(listener);
    }

    // A listener may add or remove listeners while it is called; the delivery in progress is not disturbed.
    Delegate[] Snapshot(string name) => listeners.TryGetValue(name, out var list) && list.Count > 0 ? [.. list] : [];

    static T Cast<T>(string name, Delegate listener) where T : Delegate =>
        listener as T ?? throw new InvalidOperationException($"A listener of \"{name}\" takes other arguments.");
}
