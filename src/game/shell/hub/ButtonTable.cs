namespace Cloudstep.Game;

/// <summary>
/// Actions of routed buttons by button name, compared exactly. A name is held once: a second add of it is refused
/// and logged, so every writer adds a name once and removes what it added.
/// </summary>
public sealed class ButtonTable<TAction> where TAction : Delegate
{
    readonly Dictionary<string, TAction> actions = new(StringComparer.Ordinal);

    public int Count => actions.Count;

    public IReadOnlyCollection<string> Names => actions.Keys;

    /// <summary>Adds the action under the name; false, with an error logged, when the name is already held.</summary>
    public bool Add(string name, TAction action)
    {
        if (actions.TryAdd(name, action)) return true;
        GameLog.Error($"The button name \"{name}\" is already in its table.");
        return false;
    }

    public bool Remove(string name) => actions.Remove(name);

    public bool ContainsKey(string name) => actions.ContainsKey(name);

    public bool TryGetValue(string name, out TAction action) => actions.TryGetValue(name, out action!);

    public void Clear() => actions.Clear();
}
