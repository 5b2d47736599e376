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
    public const string Idel = "Idel", Move = "Move", Attack = "Attack", Hit = "Hit", Die = "Die";
    public const string StrikeEvent = nameof(Cloudstep.Game.PlayerColliderControler.OnSendNormalAttack);

    const float Breath = 1.8f, BreathRise = 0.025f, HeadLift = 0.012f, HairSway = 3f;
    const float Stride = 0.56f, LegSwing = 24f, ArmSwing = 16f, Bob = 0.035f;
    const float StrikeLength = 0.5f, WindUp = 0.18f, StrikeAt = 0.26f, WindUpAngle = -75f, StrikeAngle = 60f, Lean = -6f;
    const float FlinchLength = 0.32f, FlinchAngle = 9f, FlinchShade = 0.35f;
    const float FallLength = 1.1f, FallAngle = 84f, FallDrop = 0.05f, FallFade = 0.55f;

    public static AnimatorGraph Graph(SceneObject rig, CutoutFigure? figure)
    {
        float Y(string part) => rig.FindChild(part)?.Transform.LocalPosition.Y ?? 0;
        string P(string part) => FightPlayerBodies.Rig + "/" + part;
        var rigPath = FightPlayerBodies.Rig;
        bool Has(string part) => figure?.Part(part) is not null;

        var idle = new MotionClip(Idel, Breath, loop: true);
        var half = Breath / 2;
        if (Has("body")) idle.Curve(P("body"), ClipProperty.ScaleY, (0, 1), (half, 1 + BreathRise), (Breath, 1));
        foreach (var part in new[] { "head", "hair", "ribbon" })
            if (Has(part)) idle.Curve(P(part), ClipProperty.PositionY, (0, Y(part)), (half, Y(part) + HeadLift), (Breath, Y(part)));
        if (Has("ribbon")) idle.Curve(P("ribbon"), ClipProperty.Rotation, (0, 0), (Breath * 0.3f, HairSway * 2), (Breath * 0.7f, -HairSway), (Breath, 0));
        if (Has("hair")) idle.Curve(P("hair"), ClipProperty.Rotation, (0, 0), (half, HairSway), (Breath, 0));
        if (Has("armFront")) idle.Curve(P("armFront"), ClipProperty.Rotation, (0, 0), (half, -3), (Breath, 0));

        var move = new MotionClip(Move, Stride, loop: true);
        float q = Stride / 4;
        if (Has("legFront")) move.Curve(P("legFront"), ClipProperty.Rotation, (0, 0), (q, LegSwing), (2 * q, 0), (3 * q, -LegSwing), (Stride, 0));
        if (Has("legBack")) move.Curve(P("legBack"), ClipProperty.Rotation, (0, 0), (q, -LegSwing), (2 * q, 0), (3 * q, LegSwing), (Stride, 0));
        if (Has("armFront")) move.Curve(P("armFront"), ClipProperty.Rotation, (0, 0), (q, -ArmSwing), (2 * q, 0), (3 * q, ArmSwing), (Stride, 0));
        if (Has("armBack")) move.Curve(P("armBack"), ClipProperty.Rotation, (0, 0), (q, ArmSwing), (2 * q, 0), (3 * q, -ArmSwing), (Stride, 0));
        if (Has("ribbon")) move.Curve(P("ribbon"), ClipProperty.Rotation, (0, 10), (2 * q, 16), (Stride, 10));
        move.Curve(rigPath, ClipProperty.PositionY, (0, 0), (q, Bob), (2 * q, 0), (3 * q, Bob), (Stride, 0));

        // The strike winds up visibly before it lands; the weapon arm carries the weapon by its own curve.
        var attack = new MotionClip(Attack, StrikeLength);
        foreach (var part in new[] { "armFront", "weapon" })
            if (Has(part)) attack.Curve(P(part), ClipProperty.Rotation, (0, 0), (WindUp, WindUpAngle), (StrikeAt, StrikeAngle), (StrikeLength, 0));
        attack.Curve(rigPath, ClipProperty.Rotation, (0, 0), (WindUp, -Lean), (StrikeAt, Lean), (StrikeLength, 0));
        attack.Event(StrikeAt, StrikeEvent);

        var hit = new MotionClip(Hit, FlinchLength);
        hit.Curve(rigPath, ClipProperty.Rotation, (0, 0), (FlinchLength * 0.3f, FlinchAngle), (FlinchLength, 0));
        hit.Curve(rigPath, ClipProperty.ColorG, (0, 1), (FlinchLength * 0.25f, FlinchShade), (FlinchLength, 1));
        hit.Curve(rigPath, ClipProperty.ColorB, (0, 1), (FlinchLength * 0.25f, FlinchShade), (FlinchLength, 1));

        var die = new MotionClip(Die, FallLength);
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
        graph.Transition(AnimatorGraph.FromAny, Die).OnTrigger(Die);
        graph.Transition(Idel, Move).OnTrigger(Move);
        graph.Transition(Move, Idel).OnTrigger(Idel);
        foreach (var from in new[] { Idel, Move })
        {
            graph.Transition(from, Attack).OnTrigger(Attack);
            graph.Transition(from, Hit).OnTrigger(Hit);
        }
        graph.Transition(Attack, Idel).AfterExit();
        graph.Transition(Hit, Idel).AfterExit();
        return graph;
    }
}
