using System.Globalization;

namespace Cloudstep.Platform;

/// <summary>Named settings of the install (server addresses, service accounts), read from a file and the command line.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public Settings() { }

    public Settings(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (k, v) in pairs) values[k] = v;
    }

    public string Get(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback) =>
        values.TryGetValue(key, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;

    public void Set(string key, string value) => values[key] = value;

    public bool Has(string key) => values.ContainsKey(key);

    public IReadOnlyDictionary<string, string> All => values;
}
