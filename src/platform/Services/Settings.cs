namespace Cloudstep.Platform;

/// <summary>Named settings of the install (server addresses, service accounts), read from a file and the command line.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public string Get(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void Set(string key, string value) => values[key] = value;
}
