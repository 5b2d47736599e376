/*
 * Builds the player's animation in code: Graph fills five clips with curves for the parts the
 * figure has, then joins them into a state graph driven by triggers. Whole-body motion goes on the
 * rig's path and limb motion on the part paths below it. Swing is shared by the idle, walk and
 * attack clips; it keeps the weapon in the hand, using Finer for denser keys and Local for the
 * resting positions. Graph reads those positions from the rig, so the rig must stand in its rest
 * pose when it is called.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Content.Fight.Player;

/// <summary>
/// The player body's five clips and how they follow the fight player's triggers: "Idel" and "Move" switch between
/// standing and walking, "Attack" strikes (its event launches the auto-attack), "Hit" flinches, "Die" falls for good.
/// </summary>
static class PlayerClips
{
    /// <summary>
    /// Each word names a clip, its state and the trigger that leads there, so changing one also
    /// changes the trigger the graph listens for.
    /// </summary>
    public const string Idel = "Idel", Move = "Move", Attack = "Attack", Hit = "Hit", Die = "Die";
    /// <summary>
    /// Taken with nameof, so renaming the handler renames the event with it.
    /// </summary>
    public const string StrikeEvent = nameof(Cloudstep.Game.PlayerColliderControler.OnSendNormalAttack);

    const float Breath = 1.8f, BreathRise = 0.025f, HeadLift = 0.012f, HairSway = 3f;
    const float Stride = 0.56f, LegSwing = 24f, ArmSwing = 16f, Bob = 0.035f;
    /// <summary>
    /// Times are seconds and must keep the order 0, WindUp, StrikeAt, StrikeLength. The arm drops
    /// from 80 to -55 degrees, 135 in all, within 0.08 seconds.
    /// </summary>
    const float StrikeLength = 0.5f, WindUp = 0.18f, StrikeAt = 0.26f, WindUpAngle = 80f, StrikeAngle = -55f, Lean = -6f;
    const float FlinchLength = 0.32f, FlinchAngle = 9f, FlinchShade = 0.35f;
    const float FallLength = 1.1f, FallAngle = 84f, FallDrop = 0.05f, FallFade = 0.55f;

    public static AnimatorGraph Graph(SceneObject rig, CutoutFigure? figure)
    {
        // Position curves hold absolute local heights, so they must start from the part's own
        // resting height; an offset alone would pull the part to the rig's origin. A missing part
        // gives 0.
        float Y(string part) => rig.FindChild(part)?.Transform.LocalPosition.Y ?? 0;
        string P(string part) => FightPlayerBodies.Rig + "/" + part;
        var rigPath = FightPlayerBodies.Rig;
        // A missing part gets no curve. With no figure at all, just the curves on the rig itself
        // remain, and the idle clip has none.
        bool Has(string part) => figure?.Part(part) is not null;

        // The last key of each curve repeats the first, so the loop closes without a jump. The
        // same holds for the walk.
        var idle = new MotionClip(Idel, Breath, loop: true);
        var half = Breath / 2;
        if (Has("body")) idle.Curve(P("body"), ClipProperty.ScaleY, (0, 1), (half, 1 + BreathRise), (Breath, 1));
        foreach (var part in new[] { "head", "hair", "ribbon" })
            if (Has(part)) idle.Curve(P(part), ClipProperty.PositionY, (0, Y(part)), (half, Y(part) + HeadLift), (Breath, Y(part)));
        if (Has("ribbon")) idle.Curve(P("ribbon"), ClipProperty.Rotation, (0, 0), (Breath * 0.3f, HairSway * 2), (Breath * 0.7f, -HairSway), (Breath, 0));
        if (Has("hair")) idle.Curve(P("hair"), ClipProperty.Rotation, (0, 0), (half, HairSway), (Breath, 0));
        Swing(idle, rig, figure, (0, 0), (half, -3), (Breath, 0));

        var move = new MotionClip(Move, Stride, loop: true);
        // A quarter stride is 0.14 seconds: the legs are furthest apart at q and 3q and pass each
        // other at 0 and 2q.
        float q = Stride / 4;
        if (Has("legFront")) move.Curve(P("legFront"), ClipProperty.Rotation, (0, 0), (q, LegSwing), (2 * q, 0), (3 * q, -LegSwing), (Stride, 0));
        if (Has("legBack")) move.Curve(P("legBack"), ClipProperty.Rotation, (0, 0), (q, -LegSwing), (2 * q, 0), (3 * q, LegSwing), (Stride, 0));
        // The front arm swings against the front leg, and the back arm against the front arm.
        Swing(move, rig, figure, (0, 0), (q, -ArmSwing), (2 * q, 0), (3 * q, ArmSwing), (Stride, 0));
        if (Has("armBack")) move.Curve(P("armBack"), ClipProperty.Rotation, (0, 0), (q, ArmSwing), (2 * q, 0), (3 * q, -ArmSwing), (Stride, 0));
        if (Has("ribbon")) move.Curve(P("ribbon"), ClipProperty.Rotation, (0, 10), (2 * q, 16), (Stride, 10));
        // The body rises twice a stride, at q and 3q, when the legs are spread.
        move.Curve(rigPath, ClipProperty.PositionY, (0, 0), (q, Bob), (2 * q, 0), (3 * q, Bob), (Stride, 0));

        // The strike winds up visibly before it lands; the weapon arm carries the weapon by its own curve.
        var attack = new MotionClip(Attack, StrikeLength);
        Swing(attack, rig, figure, (0, 0), (WindUp, WindUpAngle), (StrikeAt, StrikeAngle), (StrikeLength, 0));
        // Lean is negative, so the body tips by 6 degrees during the wind-up and by -6 at the
        // blow.
        attack.Curve(rigPath, ClipProperty.Rotation, (0, 0), (WindUp, -Lean), (StrikeAt, Lean), (StrikeLength, 0));
        // Fires at 0.26 seconds, the key where the arm reaches StrikeAngle, so the shot leaves
        // with the blow.
        attack.Event(StrikeAt, StrikeEvent);

        var hit = new MotionClip(Hit, FlinchLength);
        hit.Curve(rigPath, ClipProperty.Rotation, (0, 0), (FlinchLength * 0.3f, FlinchAngle), (FlinchLength, 0));
        // Green and blue fall to 0.35 at 0.08 seconds while red is left alone, which flushes the
        // figure red.
        hit.Curve(rigPath, ClipProperty.ColorG, (0, 1), (FlinchLength * 0.25f, FlinchShade), (FlinchLength, 1));
        hit.Curve(rigPath, ClipProperty.ColorB, (0, 1), (FlinchLength * 0.25f, FlinchShade), (FlinchLength, 1));

        var die = new MotionClip(Die, FallLength);
        // A short rock the other way until 0.22 seconds, then the fall to 84 degrees at 0.715; the
        // repeated angle keeps the body down to the clip's end.
        die.Curve(rigPath, ClipProperty.Rotation, (0, 0), (FallLength * 0.2f, -8), (FallLength * 0.65f, FallAngle), (FallLength, FallAngle));
        die.Curve(rigPath, ClipProperty.PositionY, (0, 0), (FallLength * 0.65f, -FallDrop), (FallLength, -FallDrop));
        die.Curve(rigPath, ClipProperty.ColorR, (0, 1), (FallLength, FallFade));
        die.Curve(rigPath, ClipProperty.ColorG, (0, 1), (FallLength, FallFade));
        die.Curve(rigPath, ClipProperty.ColorB, (0, 1), (FallLength, FallFade));

        var graph = new AnimatorGraph();
        graph.State(Idel, idle);
        graph.State(Move, move);
        graph.State(Attack, attack);
        graph.State(Hit, hit);
        graph.State(Die, die);
        graph.DefaultState = Idel;
        // Death can cut into any state, and no transition leads out of it.
        graph.Transition(AnimatorGraph.FromAny, Die).OnTrigger(Die);
        graph.Transition(Idel, Move).OnTrigger(Move);
        graph.Transition(Move, Idel).OnTrigger(Idel);
        // Attack and Hit start from standing or walking alone, so the graph has no way from a
        // strike into a flinch or back. Both end in Idel, even if the player was walking before.
        foreach (var from in new[] { Idel, Move })
        {
            graph.Transition(from, Attack).OnTrigger(Attack);
            graph.Transition(from, Hit).OnTrigger(Hit);
        }
        graph.Transition(Attack, Idel).AfterExit();
        graph.Transition(Hit, Idel).AfterExit();
        return graph;
    }

    // The weapon arm turns about its shoulder; the weapon turns with it and its grip follows the hand around the
    // shoulder, since a part follows its parent through its own curves.
    static void Swing(MotionClip clip, SceneObject rig, CutoutFigure? figure, params (float time, float angle)[] keys)
    {
        // Without a front arm the weapon gets no curves either, as there is no shoulder to turn
        // about.
        if (figure?.Part("armFront") is null) return;
        keys = Finer(keys);
        var arm = Local(rig, "armFront");
        clip.Curve(FightPlayerBodies.Rig + "/armFront", ClipProperty.Rotation, keys);
        if (figure.Part("weapon") is null) return;
        var grip = Local(rig, "weapon");
        var path = FightPlayerBodies.Rig + "/weapon";
        clip.Curve(path, ClipProperty.Rotation, keys);
        var x = new (float, float)[keys.Length];
        var y = new (float, float)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // Both positions must be in the same parent's space. A grip 0.4 below the shoulder,
            // turned by 90 degrees, lands 0.4 to its right at shoulder height; at angle 0 it is
            // the resting grip.
            var turned = arm + System.Numerics.Vector2.Transform(grip - arm, System.Numerics.Matrix3x2.CreateRotation(keys[i].angle * MathF.PI / 180));
            x[i] = (keys[i].time, turned.X);
            y[i] = (keys[i].time, turned.Y);
        }
        clip.Curve(path, ClipProperty.PositionX, x);
        clip.Curve(path, ClipProperty.PositionY, y);
    }

    // Keys a few degrees apart, so the grip keeps to the arc between them instead of cutting across it.
    static (float time, float angle)[] Finer((float time, float angle)[] keys)
    {
        const float MostDegrees = 10;
        var fine = new List<(float, float)> { keys[0] };
        for (var i = 1; i < keys.Length; i++)
        {
            var (t0, a0) = keys[i - 1];
            var (t1, a1) = keys[i];
            // The 80-degree wind-up gives 8 steps, the 135-degree blow 14 and the 55-degree return
            // 6, so 3 spans become 29 keys. Equal angles still give one step, which keeps the
            // later key.
            var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(a1 - a0) / MostDegrees));
            for (var k = 1; k <= steps; k++) fine.Add((t0 + (t1 - t0) * k / steps, a0 + (a1 - a0) * k / steps));
        }
        return [.. fine];
    }

    static System.Numerics.Vector2 Local(SceneObject rig, string part)
    {
        var p = rig.FindChild(part)?.Transform.LocalPosition ?? default;
        return new(p.X, p.Y);
    }
}
