/*
 * Keeps texts and numbers in two separate dictionaries that last only as long as the object.
 */
namespace Cloudstep.Platform;

/// <summary>Preferences kept in memory.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string> strings = [];
    readonly Dictionary<string, float> floats = [];

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);
    public void SetString(string key, string value) => strings[key] = value;
    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);
    public void SetFloat(string key, float value) => floats[key] = value;
    public bool HasKey(string key) => strings.ContainsKey(key) || floats.ContainsKey(key);

    /// <summary>
    /// A key set both as text and as number sits in both maps, so HasKey turns false only after
    /// both removals.
    /// </summary>
    public void DeleteKey(string key)
    {
        strings.Remove(key);
        floats.Remove(key);
    }

    public void Save() { }
}
