using Cloudstep.Content.Fight.Enemies;

namespace Cloudstep.Content.Fight.Melee;

/// <summary>
/// The attack poses of the figures of the black-wind mountain, the ruined monastery and the old sanctum, made from
/// whatever parts a figure has (parts it lacks are passed over). Every wind-up draws the figure back and reddens it,
/// so a blow reads from across the room before it lands.
/// </summary>
static class MeleePoses
{
    static readonly string[] FrontLimbs = ["armFront", "armHighFront", "armMidFront", "armLowFront", "wingFront", "swordFront", "paperFront", "foreFront"];
    static readonly string[] BackLimbs = ["armBack", "armHighBack", "armMidBack", "armLowBack", "wingBack", "swordBack", "paperBack", "foreBack"];

    /// <summary>The colour of a figure gathering itself to strike.</summary>
    public static Pose Glow(this Pose p) => p.Color(1, 0.6f, 0.48f);

    static Pose Limbs(this Pose p, float front, float back)
    {
        foreach (var a in FrontLimbs) p.Rot(a, front);
        foreach (var a in BackLimbs) p.Rot(a, back);
        return p;
    }

    /// <summary>A blow drawn back: limbs and weapon up and behind, the body leaning away.</summary>
    public static Pose Drawn(float lift = 1) => Pose.Rest.Limbs(150 * lift, 115 * lift).Rot("weapon", 25 * lift).Rot("body", 8 * lift)
        .Move("body", -0.08f * lift, 0.02f * lift).Rot("head", 8 * lift).Rot("neck", 14 * lift).Rot("tail", 18 * lift)
        .Rot("halo", 15 * lift).Rot("swordFan", 10 * lift).Rot("scarf", 10 * lift).Rot("sash", 8 * lift).Glow();

    /// <summary>The blow thrown: limbs down and forward, the body lunging after them.</summary>
    public static Pose Thrown(float reach = 1) => Pose.Rest.Limbs(45 * reach, 25 * reach).Rot("weapon", -20).Rot("body", -12)
        .Move("body", 0.16f * reach, -0.01f).Rot("head", -8).Rot("jaw", -22).Rot("neck", -18).Rot("tail", -12)
        .Rot("halo", -15).Rot("swordFan", -14).Rot("scarf", -12).Rot("sash", -10);

    /// <summary>Gathered low to spring: the start of a dash.</summary>
    public static Pose Crouch() => Drawn(0.6f).Move("body", -0.1f, -0.06f).Rot("legFront", -14).Rot("legBack", 14)
        .Rot("hindFront", -18).Rot("hindBack", -18).Rot("foreFront", 12).Rot("foreBack", 12).Rot("tail", 14).Glow();

    /// <summary>Running flat out, <paramref name="s"/> −1 to 1 through a stride.</summary>
    public static Pose Rush(float s) => Pose.Rest.Rot("body", -10).Limbs(-40 + 12 * s, -40 - 12 * s)
        .Rot("legFront", 28 * s).Rot("legBack", -28 * s).Rot("hindFront", -26 * s).Rot("hindBack", 26 * s)
        .Rot("foreFront", 30 * s).Rot("foreBack", -30 * s).Rot("tail", 26).Rot("scarf", 24).Rot("sash", 18)
        .Rot("wingFront", 30 * s).Rot("wingBack", -30 * s).Move("body", 0, 0.03f * MathF.Abs(s)).Color(1, 0.8f, 0.72f);

    /// <summary>Arms raised in a channel; <paramref name="tremble"/> −1 to 1 shakes it.</summary>
    public static Pose Channel(float tremble) => Pose.Rest.Limbs(100 + 6 * tremble, 85 - 6 * tremble).Rot("head", 4).Rot("jaw", -12)
        .Rot("halo", 20 * tremble).Rot("swordFan", 8 * tremble).Rot("lid", 8 * tremble).Rot("tail", 16 * tremble)
        .Rot("paperHigh", 20 * tremble).Rot("paperLow", -20 * tremble).Rot("neck", 12).Rot("tassel", 14 * tremble)
        .Move("body", 0.015f * tremble, 0.05f).Glow();

    /// <summary>The channel let go: everything flung outward.</summary>
    public static Pose Release() => Pose.Rest.Limbs(70, 50).Rot("body", -6).Move("body", 0, -0.03f).Rot("head", -10).Rot("jaw", -24)
        .Rot("halo", -30).Rot("swordFan", -20).Rot("lid", -14).Rot("paperHigh", -30).Rot("paperLow", 30);

    /// <summary>A spin in place, <paramref name="s"/> −1 to 1 through a turn.</summary>
    public static Pose Spin(float s) => Pose.Rest.Limbs(70 * s, -70 * s).Rot("weapon", 40 * s).Rot("body", 8 * s)
        .Rot("head", -6 * s).Rot("swordFan", 25 * s).Rot("halo", 30 * s).Rot("swordFront", 60 * s).Rot("swordBack", -60 * s)
        .Rot("scarf", 20 * s).Rot("sash", 20 * s).Rot("tassel", 25 * s).Color(1, 0.78f, 0.7f);

    /// <summary>Swollen to burst: <paramref name="share"/> 0 to 1.</summary>
    public static Pose Swell(float share) => Channel(share * 2 - 1).Scale("body", 1 + 0.3f * share, 1 + 0.3f * share)
        .Color(1, 1 - 0.55f * share, 1 - 0.65f * share);

    /// <summary>Unseen: the moment before appearing behind the target.</summary>
    public static Pose Hidden() => Pose.Rest.Fade(0);
}
