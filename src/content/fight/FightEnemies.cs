/*
 * Defines the five enemy kinds of the MangShanZhen map as data: an id, a figure name, a tactic and
 * one to three attacks, each a list of timed poses with the skill that goes with them. The static
 * fields are filled in the order they are written, and Kinds gathers them last. Register then
 * hands each kind to EnemyTemplates. FightEnemyLists names the same figures and ids for its rooms,
 * so a change to either has to be made in both places.
 */
using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Platform;
using SkiaSharp;

namespace Cloudstep.Content.Fight;

/// <summary>
/// The enemies of the mountain town: a straw sentry that guards its spot, a weasel bandit that strikes and
/// vanishes, a wine-jar imp that lobs splashes, the bristle boar (elite: gore and stomp) and the rooster general
/// (boss, large: wing cleave, dawn crow and ember rain).
/// </summary>
public static class FightEnemies
{
    /// <summary>
    /// The colours stand above the kinds because static fields are filled from top to bottom; a
    /// kind placed before them would be built with an unset colour.
    /// </summary>
    static readonly SKColor Straw = new(0xf0, 0xd2, 0x7a), Steel = new(0xdf, 0xec, 0xf4), Wine = new(0xc8, 0x6a, 0xd8);
    static readonly SKColor Earth = new(0xe8, 0x9a, 0x4a), Dawn = new(0xff, 0xc2, 0x4a), Ember = new(0xff, 0x6a, 0x2a);

    /// <summary>
    /// The attack's length, 1.3, is also the time of its last pose, which returns to rest. Each
    /// pose starts afresh from Pose.Rest, so the back arm turned by 10 at 0.45 is at rest again at
    /// 0.55. The 0.55 after the pose list equals the time of the thrust pose; retime the two
    /// together.
    /// </summary>
    public static readonly EnemyKind StrawSentry = new(5011, "straw-sentry", EnemyTactic.Guard,
        new EnemyAttack("jab", 1.3f, [
            (0, Pose.Rest),
            (0.45f, Pose.Rest.Rot("body", 8).Rot("armFront", 38).Rot("armBack", 10).Rot("head", 5)),
            (0.55f, Pose.Rest.Rot("body", -10).Move("body", 0.12f, 0).Rot("armFront", -58).Rot("head", -4)),
            (0.8f, Pose.Rest.Rot("body", -6).Move("body", 0.08f, 0).Rot("armFront", -40)),
            (1.3f, Pose.Rest)],
            0.55f, EnemySkills.Strike("straw-jab", new Vector2(1.1f, 1.5f), Straw), SkillPlace.Front)
        { Reach = 0.7f });

    /// <summary>
    /// The slash pose comes at 0.2, against 0.55 for the sentry's jab, so the player sees far less
    /// of a wind-up. The 0.2 after the list follows that pose, and the last 0.4 is spent going back
    /// to rest.
    /// </summary>
    public static readonly EnemyKind WeaselBandit = new(5012, "weasel-bandit", EnemyTactic.Chaser,
        new EnemyAttack("slash", 0.6f, [
            (0, Pose.Rest),
            (0.12f, Pose.Rest.Rot("body", 10).Rot("armFront", 80).Rot("armBack", 20).Rot("head", 6).Rot("tail", 14).Rot("cape", 10)),
            (0.2f, Pose.Rest.Rot("body", -14).Move("body", 0.18f, 0).Rot("armFront", -72).Rot("jaw", -12).Rot("tail", -10).Rot("cape", -12)),
            (0.6f, Pose.Rest)],
            0.2f, EnemySkills.Strike("weasel-slash", new Vector2(1.3f, 1.6f), Steel), SkillPlace.Front)
        { Reach = 0.65f })
    { StealthTimer = 1.2f, Pause = 0.05f, Scale = 0.8f };

    /// <summary>
    /// For this area attack the number after the poses is 0.3, earlier than the throwing pose at
    /// 0.6. Together with the 0.4 given to Area it makes 0.7, just after the arms come down, so a
    /// change to one of these times affects how the others fit.
    /// </summary>
    public static readonly EnemyKind WineJarImp = new(5013, "wine-jar-imp", EnemyTactic.Thrower,
        new EnemyAttack("lob", 1.1f, [
            (0, Pose.Rest),
            (0.45f, Pose.Rest.Rot("body", 12).Scale("body", 1.04f, 0.95f).Rot("armFront", 115).Rot("armBack", 60).Rot("head", 8)),
            (0.6f, Pose.Rest.Rot("body", -10).Rot("armFront", -40).Rot("armBack", -20).Rot("head", -6)),
            (1.1f, Pose.Rest)],
            0.3f, EnemySkills.Area("wine-splash", 1.1f, 0.4f, Wine), SkillPlace.Target)
        { Count = 3, Spread = 1.2f })
    { Pause = 0.5f, ThrowChance = 0.5f };

    /// <summary>
    /// The gore draws the body back by 0.12, then throws it forward by 0.35 at 0.55, the same time
    /// that follows its poses. The stomp gives 0.2 instead, which with its area's 0.45 makes 0.65,
    /// the time of the landing pose.
    /// </summary>
    public static readonly EnemyKind BristleBoar = new(5021, "bristle-boar", EnemyTactic.Brute,
        new EnemyAttack("gore", 1.0f, [
            (0, Pose.Rest),
            (0.45f, Pose.Rest.Rot("body", 6).Move("body", -0.12f, 0).Rot("head", 18).Rot("hindFront", 10).Rot("hindBack", 10).Rot("tail", 20)),
            (0.55f, Pose.Rest.Rot("body", -8).Move("body", 0.35f, 0).Rot("head", -25).Rot("jaw", -15).Rot("legFront", 25).Rot("hindBack", -20)),
            (1.0f, Pose.Rest)],
            0.55f, EnemySkills.Strike("boar-gore", new Vector2(1.4f, 1.6f), Earth), SkillPlace.Front)
        { Reach = 0.9f },
        new EnemyAttack("stomp", 1.2f, [
            (0, Pose.Rest),
            (0.55f, Pose.Rest.Rot("body", 14).Move("body", 0, 0.25f).Rot("legFront", 30).Rot("legBack", 25).Rot("head", 15).Rot("tail", 25)),
            (0.65f, Pose.Rest.Rot("body", -4).Move("body", 0, -0.04f).Scale("body", 1.05f, 0.92f).Rot("head", -10).Rot("jaw", -10)),
            (1.2f, Pose.Rest)],
            0.2f, EnemySkills.Area("boar-stomp", 2.2f, 0.45f, Earth), SkillPlace.Feet))
    { Pause = 0.25f };

    /// <summary>
    /// The cleave keeps 0.62 both as its swing pose and after the list. The crow's 0.2 and 0.5 make
    /// 0.7, between its two open-beaked poses at 0.6 and 1.1; the ember rain's 0.25 and 0.5 make
    /// 0.75, just before the wings are down at 0.8.
    /// </summary>
    public static readonly EnemyKind RoosterGeneral = new(5031, "rooster-general", EnemyTactic.Brute,
        new EnemyAttack("wing-cleave", 1.2f, [
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Rot("body", 8).Rot("wingFront", 70).Rot("wingBack", 30).Rot("head", 10).Rot("tail", 10)),
            (0.62f, Pose.Rest.Rot("body", -12).Move("body", 0.25f, 0).Rot("wingFront", -60).Rot("wingBack", -20).Rot("head", -8).Rot("ribbon", -20)),
            (1.2f, Pose.Rest)],
            0.62f, EnemySkills.Strike("rooster-cleave", new Vector2(1.8f, 2.0f), Dawn), SkillPlace.Front)
        { Reach = 0.9f },
        new EnemyAttack("dawn-crow", 1.5f, [
            (0, Pose.Rest),
            (0.6f, Pose.Rest.Rot("body", 6).Rot("head", 30).Rot("jaw", -30).Rot("wingFront", 45).Rot("wingBack", -45).Rot("ribbon", 25).Rot("tail", 15)),
            (1.1f, Pose.Rest.Rot("body", 4).Rot("head", 26).Rot("jaw", -34).Rot("wingFront", 50).Rot("wingBack", -50).Rot("ribbon", -20)),
            (1.5f, Pose.Rest)],
            0.2f, EnemySkills.Area("dawn-crow", 2.4f, 0.5f, Dawn), SkillPlace.Feet),
        new EnemyAttack("ember-rain", 1.6f, [
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Move("body", 0, 0.15f).Rot("wingFront", 90).Rot("wingBack", 80).Rot("head", 12).Rot("tail", 20)),
            (0.8f, Pose.Rest.Move("body", 0, -0.03f).Rot("wingFront", -30).Rot("wingBack", -25).Rot("head", -6)),
            (1.6f, Pose.Rest)],
            0.25f, EnemySkills.Area("ember-rain", 0.95f, 0.5f, Ember), SkillPlace.Target)
        { Count = 6, Spread = 1.5f })
    { Scale = 1.15f, Pause = 0.3f };

    /// <summary>The mountain town's kinds: three regulars, the elite, the boss.</summary>
    public static IReadOnlyList<EnemyKind> Kinds { get; } = [StrawSentry, WeaselBandit, WineJarImp, BristleBoar, RoosterGeneral];

    public static void Register(Runtime runtime)
    {
        HealthBarTemplate.Register(runtime);
        // Only kinds listed in Kinds get here, so a new field must be added there too, and to a
        // map's roster before a room can draw it.
        foreach (var kind in Kinds) EnemyTemplates.Register(runtime, kind);
    }
}
