using System.Text.Json;

namespace Cloudstep.Platform;

/// <summary>
/// Preferences in one JSON file, written whole at every change so a crash loses nothing. A file that cannot be
/// read gives the defaults (and is replaced at the next change).
/// </summary>
public sealed class FilePreferences : IPreferences
{
    sealed class Stored
    {
        public Dictionary<string, string> Strings = [];
        public Dictionary<string, float> Floats = [];
    }

    readonly Stored stored;

    public FilePreferences(string path)
    {
        Path = path;
        stored = Read(path, out var problem);
        Problem = problem;
    }

    public string Path { get; }

    /// <summary>Why the file was not used, when it was there but unreadable (for the host to log).</summary>
    public string? Problem { get; }

    public string GetString(string key, string fallback = "") => stored.Strings.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        stored.Floats.Remove(key);
        stored.Strings[key] = value;
        Save();
    }

    public float GetFloat(string key, float fallback = 0) => stored.Floats.GetValueOrDefault(key, fallback);

    public void SetFloat(string key, float value)
    {
        stored.Strings.Remove(key);
        stored.Floats[key] = value;
        Save();
    }

    public bool HasKey(string key) => stored.Strings.ContainsKey(key) || stored.Floats.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (stored.Strings.Remove(key) | stored.Floats.Remove(key)) Save();
    }

    public void Save()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        AtomicFile.WriteAllText(Path, JsonSerializer.Serialize(stored, SaveJson.Options));
    }

    static Stored Read(string path, out string? problem)
    {
        problem = null;
        if (!File.Exists(path)) return new Stored();
        try
        {
            var read = JsonSerializer.Deserialize<Stored>(File.ReadAllText(path), SaveJson.Options);
            if (read?.Strings is not null && read.Floats is not null) return read;
            problem = "it holds no preferences";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        catch (IOException e)
        {
            problem = e.Message;
        }
        return new Stored();
    }
}
