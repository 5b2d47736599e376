/*
 * Resolves each track of a clip once, in the constructor, to the transform, visuals or sprite
 * renderer it drives, and has the given PoseDefaults remember their rest values. Sample then
 * evaluates the tracks at a time and writes the results straight to those targets. When another
 * clip takes over, Release compares the two bindings by track path and property and restores what
 * the next one leaves alone. A track whose path finds no part keeps its entry but writes nothing.
 */
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Platform.Animation;

/// <summary>A clip's tracks resolved to the parts of one figure, so sampling walks no names.</summary>
internal sealed class ClipBinding
{
    /// <summary>
    /// For a colour track the visuals are the targets and the part is not written; for any other
    /// track the list is empty and the part is the target.
    /// </summary>
    readonly (Transform? part, Visual[] visuals, CurveTrack track)[] curves;
    readonly (SpriteRenderer? renderer, SpriteTrack track)[] sprites;

    public ClipBinding(MotionClip clip, SceneObject root, PoseDefaults defaults)
    {
        curves = [.. clip.Curves.Select(t =>
        {
            var part = Find(root, t.Path);
            // A colour curve tints the part with everything it carries, so one curve flashes or fades a whole figure.
            Visual[] visuals = part is null || !IsColour(t.Property) ? [] : [.. part.GetComponentsInChildren<Visual>(includeInactive: true)];
            return (part?.Transform, visuals, t);
        })];
        sprites = [.. clip.Sprites.Select(t => (Find(root, t.Path)?.GetComponent<SpriteRenderer>(), t))];
        // Rest values must be remembered before the first Sample through this binding, because
        // Sample overwrites them and Release needs them.
        foreach (var (part, visuals, track) in curves)
        {
            if (!IsColour(track.Property) && part is not null) defaults.Remember(part, track.Property);
            foreach (var v in visuals) defaults.Remember(v, track.Property);
        }
        foreach (var (renderer, _) in sprites)
            if (renderer is not null) defaults.Remember(renderer);
        Clip = clip;
    }

    public MotionClip Clip { get; }

    static SceneObject? Find(SceneObject root, string path) => path.Length == 0 ? root : root.FindChild(path);

    static bool IsColour(ClipProperty p) => p is ClipProperty.ColorR or ClipProperty.ColorG or ClipProperty.ColorB or ClipProperty.Alpha;

    /// <summary>Puts the figure in the clip's pose at <paramref name="time"/> seconds.</summary>
    public void Sample(float time)
    {
        // Tracks are written in clip order, so where two reach the same visual the later wins:
        // Alpha on the empty path followed by Alpha on "Body" leaves Body with the second value.
        foreach (var (part, visuals, track) in curves)
        {
            var v = track.Curve.Evaluate(time);
            if (part is not null && !IsColour(track.Property)) Write(part, track.Property, v);
            foreach (var visual in visuals) Write(visual, track.Property, v);
        }
        foreach (var (renderer, track) in sprites)
            if (renderer is not null) renderer.Sprite = track.At(time);
    }

    /// <summary>Puts back at rest what this clip moves and <paramref name="next"/> does not.</summary>
    public void Release(ClipBinding next, PoseDefaults defaults)
    {
        // Call this before sampling the next clip. If this clip fades the empty path and the next
        // only "Body", the paths differ, so Body is restored too and needs the next Sample to set
        // its alpha again.
        foreach (var (part, visuals, track) in curves)
        {
            if (next.Drives(track.Path, track.Property)) continue;
            if (part is not null && !IsColour(track.Property)) defaults.Restore(part, track.Property);
            foreach (var visual in visuals) defaults.Restore(visual, track.Property);
        }
        foreach (var (renderer, track) in sprites)
            if (renderer is not null && !next.Swaps(track.Path)) defaults.Restore(renderer);
    }

    bool Drives(string path, ClipProperty property)
    {
        foreach (var (_, _, t) in curves)
            if (t.Path == path && t.Property == property) return true;
        return false;
    }

    bool Swaps(string path)
    {
        foreach (var (_, t) in sprites)
            if (t.Path == path) return true;
        return false;
    }

    /// <summary>
    /// Anything not listed falls through to ScaleY, so pass only placement, turn or scale
    /// properties here.
    /// </summary>
    internal static float Read(Transform part, ClipProperty property) => property switch
    {
        ClipProperty.PositionX => part.LocalPosition.X,
        ClipProperty.PositionY => part.LocalPosition.Y,
        ClipProperty.Rotation => part.LocalEuler.Z,
        ClipProperty.ScaleX => part.LocalScale.X,
        _ => part.LocalScale.Y,
    };

    /// <summary>
    /// Replaces one axis and keeps the others, so separate X and Y tracks on one part combine. A
    /// colour property matches no case and changes nothing.
    /// </summary>
    internal static void Write(Transform part, ClipProperty property, float v)
    {
        switch (property)
        {
            case ClipProperty.PositionX: part.LocalPosition = part.LocalPosition with { X = v }; break;
            case ClipProperty.PositionY: part.LocalPosition = part.LocalPosition with { Y = v }; break;
            case ClipProperty.Rotation: part.LocalEuler = part.LocalEuler with { Z = v }; break;
            case ClipProperty.ScaleX: part.LocalScale = part.LocalScale with { X = v }; break;
            case ClipProperty.ScaleY: part.LocalScale = part.LocalScale with { Y = v }; break;
        }
    }

    internal static float Read(Visual visual, ClipProperty channel) => channel switch
    {
        ClipProperty.ColorR => visual.Tint.Red,
        ClipProperty.ColorG => visual.Tint.Green,
        ClipProperty.ColorB => visual.Tint.Blue,
        _ => visual.Tint.Alpha,
    } / 255f;

    internal static void Write(Visual visual, ClipProperty channel, float value)
    {
        var c = visual.Tint;
        // Clamped before the cast so that a curve value outside 0 to 1 saturates: 1.2 gives 306,
        // stored as 255. A value of 0.5 gives 127.5, which rounds to 128.
        var b = (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
        visual.Tint = channel switch
        {
            ClipProperty.ColorR => c.WithRed(b),
            ClipProperty.ColorG => c.WithGreen(b),
            ClipProperty.ColorB => c.WithBlue(b),
            _ => c.WithAlpha(b),
        };
    }
}
