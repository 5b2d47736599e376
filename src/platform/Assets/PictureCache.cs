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
}
