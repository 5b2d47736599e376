namespace Cloudstep.Platform.Assets;

/// <summary>A named set of sprites (a folder of SVG files), looked up by sprite name.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        foreach (var sprite in sprites) byName.TryAdd(sprite.Name, sprite);
        Sprites = [.. byName.Values.OrderBy(static s => s.Name, StringComparer.Ordinal)];
    }

    public string Name { get; }
    /// <summary>The sprites in name order.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }
    public int Count => Sprites.Count;

    /// <summary>The sprite of the name, or null.</summary>
    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);

    public override string ToString() => Name;
}
