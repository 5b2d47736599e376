using System.Numerics;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// Turns keyed poses into a clip of the flat parts: at each key every part's place is worked out through the
/// parts it hangs from, so a weapon swings with its arm and a jaw with its head although all parts are siblings.
/// </summary>
public static class PoseClip
{
    const string Art = EnemyFigure.ArtName;

    public static MotionClip Build(EnemyFigure figure, string name, float length, bool loop, params (float time, Pose pose)[] keys)
    {
        var clip = new MotionClip(name, length, loop);
        var placed = keys.Select(k => (k.time, at: Place(figure, k.pose), tint: k.pose.Tint)).ToList();
        foreach (var part in figure.Parts)
        {
            var path = Art + "/" + part;
            clip.Curve(path, ClipProperty.PositionX, [.. placed.Select(k => (k.time, k.at[part].position.X))]);
            clip.Curve(path, ClipProperty.PositionY, [.. placed.Select(k => (k.time, k.at[part].position.Y))]);
            clip.Curve(path, ClipProperty.Rotation, [.. placed.Select(k => (k.time, k.at[part].rotation))]);
            clip.Curve(path, ClipProperty.ScaleX, [.. placed.Select(k => (k.time, k.at[part].scale.X))]);
            clip.Curve(path, ClipProperty.ScaleY, [.. placed.Select(k => (k.time, k.at[part].scale.Y))]);
        }
        clip.Curve(Art, ClipProperty.ColorR, [.. placed.Select(k => (k.time, k.tint.r))]);
        clip.Curve(Art, ClipProperty.ColorG, [.. placed.Select(k => (k.time, k.tint.g))]);
        clip.Curve(Art, ClipProperty.ColorB, [.. placed.Select(k => (k.time, k.tint.b))]);
        clip.Curve(Art, ClipProperty.Alpha, [.. placed.Select(k => (k.time, k.tint.a))]);
        return clip;
    }

    /// <summary>Every part's place, turn and scale in the figure for one pose.</summary>
    public static Dictionary<string, (Vector2 position, float rotation, Vector2 scale)> Place(EnemyFigure figure, Pose pose)
    {
        var at = new Dictionary<string, (Vector2 position, float rotation, Vector2 scale)>();
        foreach (var part in figure.Parts) PlacePart(figure, pose, part, at);
        return at;
    }

    static (Vector2 position, float rotation, Vector2 scale) PlacePart(EnemyFigure figure, Pose pose, string part,
        Dictionary<string, (Vector2 position, float rotation, Vector2 scale)> at)
    {
        if (at.TryGetValue(part, out var done)) return done;
        var (rot, shift, scale) = pose.Of(part);
        var rest = figure.Rest(part);
        var parent = figure.ParentOf(part);
        if (parent is null || !figure.Has(parent))
            return at[part] = (rest + shift, rot, scale);
        var (pp, pr, ps) = PlacePart(figure, pose, parent, at);
        var arm = (rest - figure.Rest(parent)) * ps + shift;
        var turn = Matrix3x2.CreateRotation(pr * MathF.PI / 180);
        return at[part] = (pp + Vector2.Transform(arm, turn), pr + rot, scale);
    }
}
