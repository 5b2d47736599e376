using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// An enemy's cut-out body: one object per part of its picture under "Art", all side by side in the picture's
/// painting order (so they paint back to front among equal sorting orders), each at its joint. Which part hangs
/// from which is kept here, for the clips to move hanging parts with what they hang from.
/// </summary>
public sealed class EnemyFigure
{
    public const string ArtName = "Art";

    readonly Dictionary<string, (string? parent, Vector2 rest)> parts = [];
    readonly List<string> order = [];

    EnemyFigure(SceneObject art) => Art = art;

    /// <summary>The object that holds the parts; its tint reaches every part.</summary>
    public SceneObject Art { get; }
    /// <summary>Size of the whole picture in world units.</summary>
    public Vector2 Size { get; private set; }
    /// <summary>The renderers of the parts, back to front.</summary>
    public List<SpriteRenderer> Renderers { get; } = [];
    /// <summary>Part names, back to front.</summary>
    public IReadOnlyList<string> Parts => order;

    public bool Has(string part) => parts.ContainsKey(part);
    public string? ParentOf(string part) => parts.TryGetValue(part, out var p) ? p.parent : null;
    /// <summary>Where the part's joint stands at rest, from the figure's feet, in world units.</summary>
    public Vector2 Rest(string part) => parts[part].rest;

    /// <summary>Builds the figure of the picture <paramref name="key"/> under <paramref name="root"/>, feet at its origin.</summary>
    public static EnemyFigure Build(Runtime runtime, SceneObject root, string key, Material material)
    {
        var art = new SceneObject(ArtName);
        art.SetParent(root, keepWorld: false);
        var figure = new EnemyFigure(art);
        if (runtime.Assets.Load<Sprite>(key) is not SvgSprite svg) return figure;
        var cutout = CutoutFigure.Of(svg);
        figure.Size = cutout.Size / FightArt.PixelsPerUnit;
        foreach (var part in cutout.Parts)
        {
            var rest = new Vector2(part.Pivot.X - cutout.Origin.X, cutout.Origin.Y - part.Pivot.Y) / FightArt.PixelsPerUnit;
            figure.parts[part.Name] = (part.Parent, rest);
            figure.order.Add(part.Name);
            var obj = new SceneObject(part.Name);
            obj.SetParent(art, keepWorld: false);
            obj.Transform.LocalPosition = new Vector3(rest, 0);
            figure.Renderers.Add(obj.AddComponent(new SpriteRenderer
            {
                Sprite = part.Sprite,
                Size = figure.Size,
                SortingLayer = "Actors",
                Material = material,
            }));
        }
        return figure;
    }
}
