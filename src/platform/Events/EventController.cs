namespace Cloudstep.Platform;

/// <summary>
/// String-keyed listeners of one object, for binding views to a model by name. A key triggered without a
/// listener is ignored; a listener is called with the value's own type.
/// </summary>
public sealed class EventController
{
    readonly Dictionary<string, Delegate> listeners = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys => listeners.Keys;

    public bool HasListener(string key) => listeners.ContainsKey(key);

    public void AddListener<T>(string key, Action<T> listener) =>
        listeners[key] = listeners.TryGetValue(key, out var old) ? Delegate.Combine(old, listener) : listener;

    public void Trigger<T>(string key, T value)
    {
        if (!listeners.TryGetValue(key, out var listener)) return;
        if (listener is Action<T> typed) typed(value);
        else throw new InvalidOperationException($"The listeners of \"{key}\" do not take a {typeof(T).Name}.");
    }

    /// <summary>Triggers with a value whose type is known only at run time (read from a property).</summary>
    public void TriggerValue(string key, object? value)
    {
        if (!listeners.TryGetValue(key, out var listener)) return;
        var wanted = listener.GetType().GetGenericArguments()[0];
        if (value is not null && !wanted.IsInstanceOfType(value))
            throw new InvalidOperationException($"The listeners of \"{key}\" do not take a {value.GetType().Name}.");
        listener.DynamicInvoke(value);
    }

    public void RemoveAllListeners() => listeners.Clear();
}
