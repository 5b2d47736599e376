namespace Cloudstep.Tests;

/// <summary>Where the project's own files are, found above the running tests.</summary>
public static class SourceTree
{
    static readonly Lazy<string> root = new(static () =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cloudstep.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("The source tree is not above the tests.");
    });

    public static string Root => root.Value;

    /// <summary>A playtest script shipped under tools/playtest/scripts.</summary>
    public static string Script(string file) => Path.Combine(Root, "tools", "playtest", "scripts", file);
}
