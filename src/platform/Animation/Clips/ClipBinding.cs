using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Platform.Animation;

/// <summary>A clip's tracks resolved to the parts of one figure, so sampling walks no names.</summary>
internal sealed class ClipBinding
{
    readonly (Transform? part, Visual? visual, CurveTrack track)[] curves;
    readonly (SpriteRenderer? renderer, SpriteTrack track)[] sprites;

    public ClipBinding(AnimationClip clip, SceneObject root)
    {
        curves = [.. clip.Curves.Select(t =>
        {
            var part = Find(root, t.Path);
            return (part?.Transform, part?.GetComponent<Visual>(), t);
        })];
        sprites = [.. clip.Sprites.Select(t => (Find(root, t.Path)?.GetComponent<SpriteRenderer>(), t))];
        Clip = clip;
    }

    public AnimationClip Clip { get; }

    static SceneObject? Find(SceneObject root, string path) => path.Length == 0 ? root : root.FindChild(path);

    /// <summary>Puts the figure in the clip's pose at <paramref name="time"/> seconds.</summary>
    public void Sample(float time)
    {
        foreach (var (part, visual, track) in curves)
        {
            var v = track.Curve.Evaluate(time);
            switch (track.Property)
            {
                case ClipProperty.PositionX when part is not null:
                    part.LocalPosition = part.LocalPosition with { X = v };
                    break;
                case ClipProperty.PositionY when part is not null:
                    part.LocalPosition = part.LocalPosition with { Y = v };
                    break;
                case ClipProperty.Rotation when part is not null:
                    part.LocalEuler = part.LocalEuler with { Z = v };
                    break;
                case ClipProperty.ScaleX when part is not null:
                    part.LocalScale = part.LocalScale with { X = v };
                    break;
                case ClipProperty.ScaleY when part is not null:
                    part.LocalScale = part.LocalScale with { Y = v };
                    break;
                case ClipProperty.ColorR or ClipProperty.ColorG or ClipProperty.ColorB or ClipProperty.Alpha when visual is not null:
                    visual.Tint = WithChannel(visual.Tint, track.Property, v);
                    break;
            }
        }
        foreach (var (renderer, track) in sprites)
            if (renderer is not null) renderer.Sprite = track.At(time);
    }

    static SKColor WithChannel(SKColor c, ClipProperty channel, float value)
    {
        var b = (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
        return channel switch
        {
            ClipProperty.ColorR => c.WithRed(b),
            ClipProperty.ColorG => c.WithGreen(b),
            ClipProperty.ColorB => c.WithBlue(b),
            _ => c.WithAlpha(b),
        };
    }
}
