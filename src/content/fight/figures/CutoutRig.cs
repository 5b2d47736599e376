using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight;

/// <summary>
/// A fight figure built from its cut-out picture: one object a part under "Art", laid out flat in the picture's
/// painting order (so every part keeps its place in front of or behind the others), in picture pixels scaled to
/// world units. A part that hangs from another follows it through the clips' curves (<see cref="PoseClip"/>).
/// </summary>
public sealed class CutoutRig
{
    public const string ArtName = "Art";

    CutoutRig(SceneObject art, CutoutFigure? figure, IReadOnlyDictionary<string, Vector2> rest)
    {
        Art = art;
        Figure = figure;
        Rest = rest;
    }

    public SceneObject Art { get; }
    public CutoutFigure? Figure { get; }
    /// <summary>Each part's pivot in the rig's own units (picture pixels, y up, from the figure's foot).</summary>
    public IReadOnlyDictionary<string, Vector2> Rest { get; }

    public bool Has(string part) => Rest.ContainsKey(part);

    public string? ParentOf(string part) => Figure?.Part(part)?.Parent is { } p && Rest.ContainsKey(p) ? p : null;

    /// <summary>The figure's height in world units.</summary>
    public float Height => (Figure?.Size.Y ?? FightArt.PixelsPerUnit) * Art.Transform.LocalScale.Y;

    /// <summary>Builds the figure of the picture <paramref name="key"/> under <paramref name="owner"/>, <paramref name="scale"/> times its picture size.</summary>
    public static CutoutRig Build(Runtime runtime, SceneObject owner, string key, float scale = 1)
    {
        var art = new SceneObject(ArtName);
        art.SetParent(owner, keepWorld: false);
        var size = scale / FightArt.PixelsPerUnit;
        art.Transform.LocalScale = new Vector3(size, size, 1);
        var rest = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        if (FightArt.Picture(runtime, key) is not SvgSprite svg || CutoutFigure.Of(svg) is not { Parts.Count: > 0 } figure)
        {
            // A picture without parts stands whole.
            var whole = FightArt.Standing(runtime, art, key);
            whole.Size = whole.Sprite?.Size;
            art.AddComponent<FigureDepthSort>();
            return new CutoutRig(art, null, rest);
        }
        foreach (var part in figure.Parts)
        {
            var obj = new SceneObject(part.Name);
            obj.SetParent(art, false);
            var at = new Vector2(part.Pivot.X - figure.Origin.X, figure.Origin.Y - part.Pivot.Y);
            obj.Transform.LocalPosition = new Vector3(at, 0);
            obj.AddComponent(new SpriteRenderer { Sprite = part.Sprite, SortingLayer = "Actors" });
            rest[part.Name] = at;
        }
        art.AddComponent<FigureDepthSort>();
        return new CutoutRig(art, figure, rest);
    }
}
