using System.Numerics;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Content.Fight;

/// <summary>
/// Bakes poses at times into a clip of a flat cut-out rig: every part gets its place and turn in the rig's space,
/// worked out down the chain of parts it hangs from, so a turned body carries its head and limbs with it.
/// </summary>
public static class PoseClip
{
    /// <summary>A clip of <paramref name="rig"/> through <paramref name="keys"/>; curves are named from the animated object, which holds the rig's "Art" at <paramref name="artPath"/>.</summary>
    public static MotionClip Bake(CutoutRig rig, string name, float length, bool loop, string artPath, params (float time, Pose pose)[] keys)
    {
        var clip = new MotionClip(name, length, loop);
        if (keys.Length == 0) return clip;
        var prefix = artPath.Length == 0 ? "" : artPath + "/";
        foreach (var part in rig.Rest.Keys)
        {
            var xs = new (float, float)[keys.Length];
            var ys = new (float, float)[keys.Length];
            var turns = new (float, float)[keys.Length];
            for (var i = 0; i < keys.Length; i++)
            {
                var (at, turn) = Place(rig, keys[i].pose, part, 0);
                xs[i] = (keys[i].time, at.X);
                ys[i] = (keys[i].time, at.Y);
                turns[i] = (keys[i].time, turn);
            }
            clip.Curve(prefix + part, ClipProperty.PositionX, xs);
            clip.Curve(prefix + part, ClipProperty.PositionY, ys);
            clip.Curve(prefix + part, ClipProperty.Rotation, turns);
        }
        var art = artPath;
        clip.Curve(art, ClipProperty.ColorR, [.. keys.Select(k => (k.time, k.pose.Color.X))]);
        clip.Curve(art, ClipProperty.ColorG, [.. keys.Select(k => (k.time, k.pose.Color.Y))]);
        clip.Curve(art, ClipProperty.ColorB, [.. keys.Select(k => (k.time, k.pose.Color.Z))]);
        clip.Curve(art, ClipProperty.Alpha, [.. keys.Select(k => (k.time, k.pose.Color.W))]);
        return clip;
    }

    const int MaxChain = 8;

    // The part's pivot and turn in the rig's space for a pose.
    static (Vector2 at, float turn) Place(CutoutRig rig, Pose pose, string part, int depth)
    {
        var rest = rig.Rest[part];
        var own = pose.TurnOf(part);
        var shift = pose.Shifts.GetValueOrDefault(part);
        if (rig.ParentOf(part) is not { } parent || depth >= MaxChain) return (rest + pose.Offset + shift, own);
        var (up, upTurn) = Place(rig, pose, parent, depth + 1);
        var arm = Rotate(rest - rig.Rest[parent], upTurn);
        return (up + arm + Rotate(shift, upTurn), upTurn + own);
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180;
        var (s, c) = MathF.SinCos(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
