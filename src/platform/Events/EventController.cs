namespace Cloudstep.Platform;

/// <summary>
/// One object's listeners by key, each taking one typed value: the view side of a property binding, where the key
/// is a property's name. It works attached to an object or on its own. A key without a listener is ignored; a
/// value that a listener cannot take is reported in the log and not delivered.
/// </summary>
public sealed class EventController : Component
{
    sealed record Entry(Delegate Listener, Type Takes, Action<object?> Call);

    readonly Dictionary<string, List<Entry>> listeners = new(StringComparer.Ordinal);

    /// <summary>The keys that have listeners.</summary>
    public IReadOnlyCollection<string> Keys => listeners.Keys;

    public bool HasListener(string key) => listeners.ContainsKey(key);

    public void AddListener<T>(string key, Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.TryGetValue(key, out var list)) listeners[key] = list = [];
        list.Add(new Entry(listener, typeof(T), value => listener((T)value!)));
    }

    public void Trigger<T>(string key, T value)
    {
        if (!listeners.TryGetValue(key, out var list)) return;
        foreach (var entry in list.ToArray())
        {
            if (entry.Listener is Action<T> typed) Listeners.Call(key, entry.Listener, () => typed(value));
            else Deliver(key, entry, value, typeof(T));
        }
    }

    /// <summary>Triggers with a value whose type is known only at run time (a property read by name).</summary>
    public void TriggerValue(string key, object? value)
    {
        if (!listeners.TryGetValue(key, out var list)) return;
        foreach (var entry in list.ToArray()) Deliver(key, entry, value, value?.GetType() ?? typeof(object));
    }

    public void RemoveAllListeners() => listeners.Clear();

    static void Deliver(string key, Entry entry, object? value, Type given)
    {
        var fits = value is null ? !entry.Takes.IsValueType || Nullable.GetUnderlyingType(entry.Takes) is not null : entry.Takes.IsInstanceOfType(value);
        if (fits) Listeners.Call(key, entry.Listener, () => entry.Call(value));
        else Listeners.Mismatch(key, entry.Listener, given);
    }
}
