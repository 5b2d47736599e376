using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Cloudstep.Platform.Assets;

/// <summary>One part of a cut-out figure: its name, the part it hangs from, its pivot and its picture.</summary>
/// <param name="Pivot">Where the part turns, in the figure's picture units from its top left (y down).</param>
/// <param name="Sprite">The part alone, at the size of the whole figure, pivoted at <paramref name="Pivot"/>.</param>
public sealed record CutoutPart(string Name, string? Parent, Vector2 Pivot, Sprite Sprite);

/// <summary>
/// A figure drawn as one SVG whose top-level groups are its parts: each group carries an id, a "data-pivot" (x,y) and
/// optionally the "data-parent" it hangs from, and the root carries the figure's "data-origin" (where it stands).
/// Each part becomes its own picture, so an animator can move it. Parts keep the file's order, which is the order
/// they are painted in, back to front.
/// </summary>
public sealed class CutoutFigure
{
    const string PivotAttribute = "data-pivot", ParentAttribute = "data-parent", OriginAttribute = "data-origin";

    static readonly ConcurrentDictionary<string, CutoutFigure> figures = new(StringComparer.Ordinal);

    CutoutFigure(Vector2 size, Vector2 origin, IReadOnlyList<CutoutPart> parts)
    {
        Size = size;
        Origin = origin;
        Parts = parts;
    }

    /// <summary>The whole figure's size in picture units.</summary>
    public Vector2 Size { get; }
    /// <summary>The point the figure stands on, from its top left (y down); the middle of its foot when not given.</summary>
    public Vector2 Origin { get; }
    public IReadOnlyList<CutoutPart> Parts { get; }

    public CutoutPart? Part(string name) => Parts.FirstOrDefault(p => p.Name == name);

    /// <summary>The figure of a picture loaded from a file; read once a process. A file without parts gives no parts.</summary>
    public static CutoutFigure Of(SvgSprite sprite) => figures.GetOrAdd(sprite.Picture.Path, Read);

    static CutoutFigure Read(string path)
    {
        var document = XDocument.Load(path);
        var root = document.Root ?? throw new InvalidDataException($"{path} has no root element.");
        var size = new Vector2(Number(root, "width"), Number(root, "height"));
        var origin = Point(root.Attribute(OriginAttribute)?.Value) ?? new Vector2(size.X / 2, size.Y);
        var groups = root.Elements().Where(static e => e.Name.LocalName == "g" && e.Attribute(PivotAttribute) is not null && e.Attribute("id") is not null).ToList();
        var parts = new List<CutoutPart>(groups.Count);
        foreach (var group in groups)
        {
            var name = group.Attribute("id")!.Value;
            var pivot = Point(group.Attribute(PivotAttribute)!.Value) ?? origin;
            var picture = PictureCache.Part(path, name, () => Alone(document, groups, group));
            var sprite = SvgSprite.Of(name, picture, new Vector2(pivot.X / size.X, 1 - pivot.Y / size.Y));
            parts.Add(new CutoutPart(name, group.Attribute(ParentAttribute)?.Value, pivot, sprite));
        }
        return new CutoutFigure(size, origin, parts);
    }

    // The whole document with every other part taken out: shared gradients and clips stay in the definitions.
    static string Alone(XDocument document, List<XElement> groups, XElement keep)
    {
        var copy = new XDocument(document);
        var all = copy.Root!.Elements().Where(static e => e.Name.LocalName == "g" && e.Attribute(PivotAttribute) is not null).ToList();
        var index = groups.IndexOf(keep);
        for (var i = 0; i < all.Count; i++)
            if (i != index) all[i].Remove();
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    static float Number(XElement e, string attribute) =>
        float.TryParse(e.Attribute(attribute)?.Value.Replace("px", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;

    static Vector2? Point(string? text)
    {
        var bits = text?.Split(',');
        if (bits is not { Length: 2 }) return null;
        return float.TryParse(bits[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && float.TryParse(bits[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y) : null;
    }
}
