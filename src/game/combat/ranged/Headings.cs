using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Which way a skill object heads: its own x axis as it lies in the world, so a mirrored parent mirrors it.</summary>
public static class Headings
{
    /// <summary>Shorter than this the object's axis is degenerate and it does not move.</summary>
    public const float MinAxis = 0.00001f;

    /// <summary>The unit vector of the object's x axis in the world, or zero for a degenerate transform.</summary>
    public static Vector3 Right(Transform t)
    {
        var m = t.WorldMatrix;
        var axis = new Vector2(m.M11, m.M12);
        var length = axis.Length();
        return length < MinAxis || !float.IsFinite(length) ? Vector3.Zero : new Vector3(axis / length, 0);
    }

    /// <summary>Moves the object along its heading by <paramref name="distance"/> world units.</summary>
    public static void Advance(Transform t, float distance)
    {
        var step = Right(t) * distance;
        if (step != Vector3.Zero) t.Position += step;
    }

    /// <summary>Turns an angle towards another by a share of the shorter way round, in degrees.</summary>
    public static float TurnTowards(float from, float to, float share)
    {
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        return from + delta * Math.Clamp(share, 0, 1);
    }

    public static Vector3 TurnTowards(Vector3 from, Vector3 to, float share) =>
        new(TurnTowards(from.X, to.X, share), TurnTowards(from.Y, to.Y, share), TurnTowards(from.Z, to.Z, share));
}
