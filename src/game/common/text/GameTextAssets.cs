using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>
/// Where the rules read their tables and line-based texts: the text assets of the asset manager, unless a
/// <see cref="Source"/> is set in their place (a test can feed the files straight from a folder or a fixture).
/// Held per runtime, so a new game starts without one.
/// </summary>
public static class GameTextAssets
{
    static readonly Shared<ITextAssetSource?> source = new();

    public static ITextAssetSource? Source
    {
        get => source.Value;
        set => source.Value = value;
    }

    /// <summary>The text under <paramref name="key"/>, or nothing when there is no such file.</summary>
    public static string? Load(string key) =>
        Source is { } files ? files.LoadText(key) : ResoureMgr.Instance.LoadAsset<TextAsset>(key)?.Text;
}
