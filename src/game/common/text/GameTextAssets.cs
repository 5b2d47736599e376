using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Where the rules read their tables and line-based texts. The asset store fills <see cref="Source"/> when the game
/// starts; a test can fill it straight from the content files. Held per runtime, so a new game starts without one.
/// </summary>
public static class GameTextAssets
{
    static readonly Shared<ITextAssetSource?> source = new();

    public static ITextAssetSource? Source
    {
        get => source.Value;
        set => source.Value = value;
    }

    /// <summary>The text under <paramref name="key"/>, or nothing when there is no source or no such file.</summary>
    public static string? Load(string key) => Source?.LoadText(key);
}
