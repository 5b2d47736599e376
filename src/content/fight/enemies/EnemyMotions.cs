/*
 * Builds each enemy's four shared clips as short lists of timed whole-body poses, which PoseClip
 * turns into a MotionClip for the given figure. EnemyTemplates.Build calls all four once the
 * figure exists, handing idle and move to the local animation state and hit and die to the health
 * bar component. Nothing is kept between calls.
 */
using Cloudstep.Platform.Animation;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// The clips every enemy has, made from the parts its figure holds: breathing, walking, flinching and falling.
/// Parts are known by their names (body, head, jaw, arms, legs, hind legs, wings, tail, cape, ribbon).
/// </summary>
public static class EnemyMotions
{
    /// <summary>
    /// Hit and Die also use fixed key times, so HitLength must stay above 0.07 and DieLength above
    /// 0.62 to keep their keys in order.
    /// </summary>
    const float IdleLength = 1.6f, MoveLength = 0.56f, HitLength = 0.32f, DieLength = 0.85f;

    public static MotionClip Idle(EnemyFigure f)
    {
        var up = Pose.Rest.Scale("body", 1, 1.035f).Rot("head", 2).Rot("armFront", -3).Rot("armBack", 3)
            .Rot("tail", 7).Rot("wingFront", -4).Rot("wingBack", 4).Rot("cape", 4).Rot("ribbon", 6).Rot("jaw", -3);
        return PoseClip.Build(f, "idle", IdleLength, true, (0, Pose.Rest), (IdleLength / 2, up), (IdleLength, Pose.Rest));
    }

    public static MotionClip Move(EnemyFigure f)
    {
        // The sign of s picks the leading leg: 1 turns legFront by 24 and legBack by -24, -1 swaps
        // them, and 0 leaves only the body's lean of -3.
        Pose Stride(float s) => Pose.Rest.Rot("legFront", 24 * s).Rot("legBack", -24 * s).Rot("hindFront", -22 * s).Rot("hindBack", 22 * s)
            .Rot("armFront", -20 * s).Rot("armBack", 20 * s).Rot("tail", 10 * s).Rot("cape", 6 * s).Rot("ribbon", 8 * s)
            .Rot("wingFront", -6 * s).Rot("wingBack", 6 * s).Rot("body", -3);
        Pose Up(Pose p) => p.Move("body", 0, 0.045f).Rot("head", -2);
        var q = MoveLength / 4;
        // Keys fall at 0, 0.14, 0.28, 0.42 and 0.56 seconds, so the body rises twice a cycle, and
        // the equal first and last poses close the loop without a jump.
        return PoseClip.Build(f, "move", MoveLength, true,
            (0, Stride(1)), (q, Up(Stride(0))), (2 * q, Stride(-1)), (3 * q, Up(Stride(0))), (MoveLength, Stride(1)));
    }

    public static MotionClip Hit(EnemyFigure f)
    {
        var flinch = Pose.Rest.Rot("body", 9).Move("body", -0.06f, 0).Rot("head", 10).Rot("armFront", 25).Rot("armBack", 18)
            .Rot("jaw", -14).Rot("wingFront", 30).Rot("wingBack", 20).Color(1, 0.42f, 0.38f);
        return PoseClip.Build(f, "hit", HitLength, false, (0, Pose.Rest), (0.07f, flinch), (HitLength, Pose.Rest));
    }

    public static MotionClip Die(EnemyFigure f)
    {
        var struck = Pose.Rest.Rot("body", 12).Rot("head", 14).Rot("jaw", -18).Color(1, 0.4f, 0.36f);
        // The drop follows the figure's height: one 2 units tall sinks 0.44.
        Pose Fallen() => Pose.Rest.Rot("body", 78).Move("body", -0.12f, -f.Size.Y * 0.22f).Rot("head", 20).Rot("jaw", -20)
            .Rot("legFront", -30).Rot("legBack", 25).Rot("hindFront", -30).Rot("hindBack", 25).Rot("armFront", 40).Rot("armBack", -30)
            .Rot("wingFront", 40).Rot("wingBack", -20).Color(0.75f, 0.7f, 0.7f);
        // Repeating the fallen pose holds the body down from 0.45 to 0.62 before it fades.
        return PoseClip.Build(f, "die", DieLength, false,
            (0, Pose.Rest), (0.1f, struck), (0.45f, Fallen()), (0.62f, Fallen()), (DieLength, Fallen().Fade(0)));
    }
}
