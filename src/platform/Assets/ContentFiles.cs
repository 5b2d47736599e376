namespace Cloudstep.Platform.Assets;

/// <summary>
/// Where the content files are, by asset key: texts/NAME.txt and tables/NAME.json under NAME, a folder
/// art/atlases/NAME under NAME as an atlas, and any art/PATH.svg under PATH (for example "icons/bag").
/// The index is taken once; the files themselves are read at each load.
/// </summary>
internal sealed class ContentFiles(string root, Action<string> warn)
{
    public enum Kind { Text, Atlas, Picture }

    Dictionary<string, (Kind kind, string path)>? index;
    public string Root { get; } = root;

    public bool TryFind(string key, out Kind kind, out string path)
    {
        if (Index.TryGetValue(key, out var entry))
        {
            (kind, path) = entry;
            return true;
        }
        (kind, path) = (default, "");
        return false;
    }

    /// <summary>The keys of one kind that start with <paramref name="prefix"/>, in order.</summary>
    public IEnumerable<string> Keys(Kind kind, string prefix) =>
        Index.Where(e => e.Value.kind == kind && e.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(static e => e.Key).Order(StringComparer.Ordinal);

    Dictionary<string, (Kind kind, string path)> Index => index ??= Build();

    Dictionary<string, (Kind, string)> Build()
    {
        var found = new Dictionary<string, (Kind, string)>(StringComparer.Ordinal);
        void Add(string key, Kind kind, string path)
        {
            // Two files under one key leave the second unreachable: a content fault worth a warning.
            if (!found.TryAdd(key, (kind, path))) warn($"Two content files answer to the key \"{key}\"; the first is used.");
        }

        foreach (var file in Files("texts", "*.txt")) Add(Path.GetFileNameWithoutExtension(file), Kind.Text, file);
        foreach (var file in Files("tables", "*.json")) Add(Path.GetFileNameWithoutExtension(file), Kind.Text, file);
        var art = Path.Combine(Root, "art");
        var atlases = Path.Combine(art, "atlases");
        if (Directory.Exists(atlases))
            foreach (var dir in Directory.EnumerateDirectories(atlases).Order(StringComparer.Ordinal))
                Add(Path.GetFileName(dir), Kind.Atlas, dir);
        if (Directory.Exists(art))
            foreach (var file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var relative = Path.GetRelativePath(art, file).Replace(Path.DirectorySeparatorChar, '/');
                Add(relative[..^".svg".Length], Kind.Picture, file);
            }
        return found;
    }

    IEnumerable<string> Files(string folder, string pattern)
    {
        var dir = Path.Combine(Root, folder);
        return Directory.Exists(dir) ? Directory.EnumerateFiles(dir, pattern).Order(StringComparer.Ordinal) : [];
    }
}
