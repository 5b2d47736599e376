using System.Numerics;

namespace Cloudstep.Game;

/// <summary>
/// The aiming maths of skill objects: the fan's angles and velocities, the angle to a target in the plane and
/// the distance travelled from the launch point. Pure functions, so every case can be checked by a table.
/// </summary>
public static class SkillAim
{
    /// <summary>Below this product of lengths two directions have no angle between them.</summary>
    const double NoAngleLength = 1e-15;
    /// <summary>A shot slower than this (units a second) would hang in the air for half a minute before its travel limit.</summary>
    public const float MinSaneSpeed = 0.5f;
    /// <summary>Faster than this a shot crosses a whole enemy in one physics step and a room in half a second.</summary>
    public const float MaxSaneSpeed = 40f;

    /// <summary>
    /// The fan's angle in degrees, [0, 360): the angle between the console's right axis and the direction to the
    /// target, taken the other way round the circle when the target lies below.
    /// </summary>
    public static float FanAngle(Vector2 right, Vector2 targetDir)
    {
        var lengths = (double)right.Length() * targetDir.Length();
        if (lengths < NoAngleLength) return 0;
        var cos = Math.Clamp(Vector2.Dot(right, targetDir) / lengths, -1, 1);
        var angle = (float)(Math.Acos(cos) * 180 / Math.PI);
        return targetDir.Y < 0 ? 360 - angle : angle;
    }

    /// <summary>The angle of child <paramref name="index"/> of a fan: the first two spread to either side, the rest fly straight.</summary>
    public static float ChildAngle(int index, float angle, float diffDeg)
    {
        switch (index)
        {
            case 1:
                var up = angle + diffDeg;
                return up > 345 ? up - 360 : up;
            case 2:
                var down = angle - diffDeg;
                return down < 0 ? down + 360 : down;
            default:
                return angle;
        }
    }

    /// <summary>
    /// The velocities of a fan's children, one per angle, by the console's axes. The first child aims straight at a
    /// target level with or plumb above the console; each quadrant gets its signs. Where this gives no speed, or
    /// none a shot could sanely fly at (the division near 180°), the child flies along its angle at <paramref name="speed"/>.
    /// </summary>
    public static Vector2[] FanVelocities(Vector2 right, Vector2 up, Vector2 targetDir, IReadOnlyList<float> angles, float speed)
    {
        var velocities = new Vector2[angles.Count];
        float x = 0, y = 0;
        for (var i = 0; i < angles.Count; i++)
        {
            var c = (int)MathF.Floor(angles[i]);
            if (c is not (0 or 360)) x = right.X / MathF.Sin(c * Deg);
            if (c is not (90 or 270)) y = up.Y / MathF.Cos(c * Deg);
            if (i == 0)
            {
                if ((int)targetDir.Y == 0) (x, y) = (targetDir.X * 0.5f, 0);
                else if ((int)targetDir.X == 0) (x, y) = (0, targetDir.Y * 0.5f);
            }
            if (c is > 90 and < 180) (x, y) = (-MathF.Abs(x), MathF.Abs(y));
            else if (c is > 270 and < 360) (x, y) = (MathF.Abs(x), -y);
            velocities[i] = Sane(new Vector2(x, y)) ? new Vector2(x, y) : Along(angles[i], speed);
        }
        return velocities;
    }

    /// <summary>Whether a shot could fly at this velocity and end within a room.</summary>
    public static bool Sane(Vector2 velocity)
    {
        var s = velocity.Length();
        return float.IsFinite(s) && s >= MinSaneSpeed && s <= MaxSaneSpeed;
    }

    /// <summary>The velocity along <paramref name="degrees"/> (counterclockwise from +x) at <paramref name="speed"/>.</summary>
    public static Vector2 Along(float degrees, float speed) =>
        new(MathF.Cos(degrees * Deg) * speed, MathF.Sin(degrees * Deg) * speed);

    /// <summary>The angle in degrees, [0, 360), from <paramref name="from"/> to <paramref name="to"/> in the plane: a turn about z that points the right axis at it.</summary>
    public static float AngleInPlane(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d == Vector2.Zero) return 0;
        var a = MathF.Atan2(d.Y, d.X) / Deg;
        return a < 0 ? a + 360 : a;
    }

    /// <summary>How far a part has come from where it was launched.</summary>
    public static float Travelled(Vector2 launchPoint, Vector2 now) => Vector2.Distance(launchPoint, now);

    const float Deg = MathF.PI / 180;
}
