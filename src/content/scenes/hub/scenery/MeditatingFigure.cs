using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// The meditating character as a cut-out: one object per part of the figure's picture, painted in the picture's
/// order, and an animator that makes it breathe: the chest rises, the head and hair follow, the hands settle and
/// the ribbon stirs.
/// </summary>
public static class MeditatingFigure
{
    /// <summary>Seconds of one breath.</summary>
    const float Breath = 4.8f;
    const float ChestRise = 0.022f;
    /// <summary>The head rises a little more than the chest carries it: it lifts with the breath.</summary>
    const float HeadLift = 0.8f;
    const float HandSway = 1.2f;
    const float RibbonSway = 5f;

    /// <summary>Builds the figure under <paramref name="parent"/>, standing at the parent's origin, from a figure picture.</summary>
    public static SceneObject Build(SceneObject parent, Sprite picture, string sortingLayer, int sortingOrder)
    {
        var rig = new SceneObject("Figure");
        rig.SetParent(parent, false);
        if (picture is not SvgSprite svg) return rig;
        var figure = CutoutFigure.Of(svg);
        var order = sortingOrder;
        foreach (var part in figure.Parts)
        {
            var obj = new SceneObject(part.Name);
            obj.SetParent(rig, false);
            // Scene space is y up; the picture's pivots are measured down from its top.
            obj.Transform.LocalPosition = new Vector3(part.Pivot.X - figure.Origin.X, figure.Origin.Y - part.Pivot.Y, 0);
            obj.AddComponent(new SpriteRenderer { Sprite = part.Sprite, SortingLayer = sortingLayer, SortingOrder = order++ });
        }
        rig.AddComponent(new Animator { Graph = Graph(rig, figure) });
        return rig;
    }

    static AnimatorGraph Graph(SceneObject rig, CutoutFigure figure)
    {
        var clip = new MotionClip("Breathe", Breath, loop: true);
        var half = Breath / 2;
        var body = figure.Part("body");
        if (body is not null)
            clip.Curve("body", ClipProperty.ScaleY, (0, 1), (half, 1 + ChestRise), (Breath, 1));
        // Parts that hang from the chest rise as far as the swelling chest carries their pivot, so nothing parts.
        foreach (var part in figure.Parts)
        {
            if (part == body || body is null) continue;
            var y = rig.FindChild(part.Name)?.Transform.LocalPosition.Y ?? 0;
            var lift = ChestRise * (body.Pivot.Y - part.Pivot.Y) + (part.Parent == "head" || part.Name == "head" ? HeadLift : 0);
            clip.Curve(part.Name, ClipProperty.PositionY, (0, y), (half, y + lift), (Breath, y));
        }
        if (figure.Part("armFront") is not null)
            clip.Curve("armFront", ClipProperty.Rotation, (0, 0), (half, -HandSway), (Breath, 0));
        if (figure.Part("armBack") is not null)
            clip.Curve("armBack", ClipProperty.Rotation, (0, 0), (half, HandSway), (Breath, 0));
        if (figure.Part("ribbon") is not null)
            clip.Curve("ribbon", ClipProperty.Rotation, (0, 0), (Breath * 0.25f, RibbonSway), (Breath * 0.6f, -RibbonSway * 0.6f), (Breath, 0));
        var graph = new AnimatorGraph();
        graph.State("Breathe", clip);
        return graph;
    }
}
