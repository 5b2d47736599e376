using Cloudstep.Game;

namespace Cloudstep.Tests.Content;

/// <summary>The shipped tables and texts, read straight from the content folder of the source tree.</summary>
public sealed class ContentFiles : ITextAssetSource
{
    static readonly string[] Folders = ["tables", "texts"];

    public static readonly string Root = FindRoot();

    // The files are read once per test run, as the asset store keeps them once loaded.
    static readonly Dictionary<string, string?> cache = [];

    public string? LoadText(string key)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var text)) cache[key] = text = Read(key);
            return text;
        }
    }

    static string? Read(string key)
    {
        foreach (var folder in Folders)
        {
            var dir = Path.Combine(Root, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir))
                if (Path.GetFileNameWithoutExtension(file) == key) return File.ReadAllText(file);
        }
        return null;
    }

    static string FindRoot() => Path.Combine(SourceTree.Root, "src", "content");
}
