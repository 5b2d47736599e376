using System.Text.Json;

namespace Cloudstep.Platform;

/// <summary>Saves kept in memory as JSON, for tests and playtests that need no disk.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    readonly Dictionary<string, Dictionary<string, string>> files = [];

    public void Save<T>(string file, string key, T value)
    {
        if (!files.TryGetValue(file, out var keys)) files[file] = keys = [];
        keys[key] = JsonSerializer.Serialize(value, SaveJson.Options);
    }

    public T Load<T>(string file, string key)
    {
        if (!files.TryGetValue(file, out var keys) || !keys.TryGetValue(key, out var text))
            throw new FileNotFoundException($"No save \"{file}\" holds \"{key}\".");
        try
        {
            return JsonSerializer.Deserialize<T>(text, SaveJson.Options) ?? throw new DamagedSaveException(file, "it holds nothing");
        }
        catch (JsonException e)
        {
            throw new DamagedSaveException(file, e.Message, e);
        }
    }

    public bool Exists(string file) => files.ContainsKey(file);

    public void Delete(string file) => files.Remove(file);

    /// <summary>Replaces a file's raw text, so tests can damage it.</summary>
    public void SetRaw(string file, string key, string text)
    {
        if (!files.TryGetValue(file, out var keys)) files[file] = keys = [];
        keys[key] = text;
    }
}

/// <summary>The serialiser settings shared by every save: public fields, invariant numbers.</summary>
public static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
