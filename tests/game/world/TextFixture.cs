using Cloudstep.Game;

namespace Cloudstep.Tests.Game.World;

/// <summary>Small text files for a test, by asset key; a key it lacks falls back to the shipped content or to nothing.</summary>
public sealed class TextFixture(ITextAssetSource? fallback = null) : ITextAssetSource
{
    readonly Dictionary<string, string> files = [];

    public TextFixture With(string key, string text)
    {
        files[key] = text;
        return this;
    }

    public string? LoadText(string key) => files.TryGetValue(key, out var text) ? text : fallback?.LoadText(key);
}
