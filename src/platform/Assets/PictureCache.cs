using System.Collections.Concurrent;

namespace Cloudstep.Platform.Assets;

/// <summary>
/// The painted pictures of the whole process, below every asset cache: dropping and reloading an atlas or a
/// sprite finds its images here and paints nothing again. Pictures are immutable, so sharing them across
/// runtimes changes no game state.
/// </summary>
public static class PictureCache
{
    static readonly ConcurrentDictionary<string, VectorPicture> pictures = new(StringComparer.Ordinal);

    /// <summary>The picture of an SVG file, made on first request.</summary>
    public static VectorPicture Get(string path) =>
        pictures.GetOrAdd(System.IO.Path.GetFullPath(path), static p => new VectorPicture(p));

    /// <summary>The picture of one part of an SVG file, drawn from <paramref name="document"/> (made on first request).</summary>
    public static VectorPicture Part(string path, string part, Func<string> document) =>
        pictures.GetOrAdd(System.IO.Path.GetFullPath(path) + "#" + part, _ => new VectorPicture(path, document()));
}
