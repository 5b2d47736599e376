/*
 * Builds the enemy kinds of three maps as static data and registers them. Small helpers pair each
 * move with the skill it casts and work out the skill's warning from the same length that drives
 * the move's clip, so figure and ground mark stay in step. Maps groups the finished kinds, Kinds
 * flattens that list and Register walks it. Static fields are set from top to bottom, so the
 * colours must stay above the kinds and the kinds above Maps, or Maps would hold nulls.
 */
using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Melee;

/// <summary>
/// The enemies of the black-wind mountain, the ruined monastery and the old sanctum. Each map has three regulars,
/// an elite with two attacks and a large boss with three or more; every attack warns on the ground before it lands.
/// </summary>
public static class MeleeKinds
{
    /// <summary>
    /// These are read while the kinds below are being built; moved beneath them, they would still
    /// be the default, fully transparent colour.
    /// </summary>
    static readonly SKColor Gale = new(0xa8, 0xc4, 0xdc), Earth = new(0xd0, 0x98, 0x58), Dusk = new(0xb0, 0x80, 0xe0);
    static readonly SKColor BlackWind = new(0x7c, 0x8c, 0xa0), Blood = new(0xe0, 0x50, 0x3c);
    static readonly SKColor Chant = new(0xe8, 0xb8, 0x60), Lantern = new(0xff, 0xa8, 0x3a), Venom = new(0x9c, 0xdc, 0x4a);
    static readonly SKColor Gold = new(0xf4, 0xcc, 0x5c), Bronze = new(0xe8, 0xa0, 0x48);
    static readonly SKColor Jade = new(0x62, 0xd8, 0xa8), Blade = new(0xd4, 0xec, 0xff), Talisman = new(0xf2, 0xd4, 0x60);
    static readonly SKColor Flame = new(0xff, 0x80, 0x3c), Ghost = new(0x90, 0xa0, 0xf0);

    /// <summary>A blow thrown from a drawn stance: its warning is the stance, its skill lands in front.</summary>
    static EnemyAttack Swing(string name, float length, Template skill, float reach = 0.6f) => new(name, length,
        [(0, Pose.Rest), (length * 0.5f, MeleePoses.Drawn()), (length * 0.6f, MeleePoses.Thrown()), (length * 0.8f, MeleePoses.Thrown(0.6f)), (length, Pose.Rest)],
        length * 0.6f, skill, SkillPlace.Front)
    { Reach = reach };

    /// <summary>
    /// Takes no warning time, unlike the ring helpers: the swing or dash that uses it decides when
    /// the blow is made.
    /// </summary>
    static Template Blow(string name, float width, float height, SKColor color) => EnemySkills.Strike(name, new Vector2(width, height), color);

    /// <summary>The warning and blow of a strike from behind, timed to the clip's throw.</summary>
    static BlinkMove Blink(string name, float radius, SKColor color, float length = 1.1f) =>
        new(name, EnemySkills.Area(name, radius, BlinkMove.WarnFor(length), color)) { Length = length };

    /// <summary>
    /// The release is made when the raise clip ends, so it warns through the hold plus 0.3 of the
    /// finish: a duration of 0.8 gives 0.8 + 0.6 × 0.3 = 0.98 s. That sum assumes the default
    /// EndLength; giving a move made here another one would put the burst out of step with the
    /// fling.
    /// </summary>
    static ChannelMove Channel(string name, float radius, float duration, SKColor color, bool shield = false, Template? swarm = null) =>
        new(name, EnemySkills.Area(name, radius, ChannelMove.WarnFor(duration), color, 0.2f), duration) { Shield = shield, Swarm = swarm };

    /// <summary>
    /// Warning and hurting share the loop, so the ring stops hurting as the hold ends: 2.4 s with a
    /// 0.6 s warning leaves 1.8 s. Keep warn below loopTime. The stream, when asked for, takes the
    /// ring's colour.
    /// </summary>
    static HoldMove Hold(string name, float radius, float loopTime, SKColor color, float reach = 0, float warn = 0.6f, bool breath = false) =>
        new(name, MeleeSkills.Aura(name, radius, warn, loopTime - warn, color), loopTime) { Reach = reach, Breath = breath ? color : null };

    /// <summary>A burst that flares for a moment and scorches whoever it catches a few times over.</summary>
    static BurstMove Burst(string name, float radius, SKColor color, float length = 1.2f) =>
        new(name, MeleeSkills.Aura(name, radius, length, BurstFlare, color, BurstFlare / 3)) { Length = length };

    /// <summary>
    /// Seconds the burst hurts. A third of it, 0.12 s, is passed as the interval because the aura's
    /// usual 0.45 s is longer than the whole flare.
    /// </summary>
    const float BurstFlare = 0.36f;

    // The black-wind mountain.
    public static readonly EnemyKind WindWolf = new(50201, "wind-wolf", EnemyTactic.Brute)
    { Moves = [new DashMove("pounce", Blow("wolf-bite", 1.2f, 1.2f, Gale)) { StartLength = 0.25f }], Pause = 0.05f };

    /// <summary>
    /// With no shield there is nothing to break, so once the ring is down it bursts even if the ape
    /// dies first.
    /// </summary>
    public static readonly EnemyKind BoulderApe = new(50202, "boulder-ape", EnemyTactic.Brute)
    { Moves = [Channel("boulder-slam", 1.5f, 0.8f, Earth)], Pause = 0.45f };

    /// <summary>
    /// The default 1.1 s clip throws at 0.66 s and the figure appears at 0.15 s, which leaves 0.51
    /// s of warning.
    /// </summary>
    public static readonly EnemyKind CliffImp = new(50203, "cliff-imp", EnemyTactic.Brute)
    { Moves = [Blink("cliff-dive", 1.0f, Dusk)], Pause = 0.6f };

    public static readonly EnemyKind BlackWindChief = new(50211, "black-wind-chief", EnemyTactic.Brute)
    {
        Moves = [new DashMove("whirl-rush", Blow("chief-rush", 1.3f, 1.3f, BlackWind)) { Strides = 3, Boost = 3.2f }, Hold("black-whirlwind", 1.5f, 2.4f, BlackWind, breath: true)],
        Scale = 1.1f,
        Pause = 0.4f,
    };

    public static readonly EnemyKind BlackBearDemon = new(50221, "black-bear-demon", EnemyTactic.Brute,
        Swing("bear-swipe", 1.1f, Blow("bear-swipe", 1.6f, 1.6f, Blood), 0.8f))
    {
        // Breaking the shield removes the waiting roar, but wisps already sent out stay. The
        // swarm's upper bound is exclusive, so 4 to 7 come.
        Moves =
        [
            Channel("black-wind-roar", 2.4f, 1.5f, BlackWind, shield: true, swarm: MeleeSkills.Swarm("bear-wisps", BlackWind)),
            new DashMove("bear-charge", Blow("bear-charge", 1.8f, 1.6f, Blood), 0.8f) { Boost = 2.6f, StartLength = 0.7f },
        ],
        Scale = 1.1f,
        Pause = 0.5f,
    };

    // The ruined monastery.
    public static readonly EnemyKind WoodenMonk = new(50301, "wooden-monk", EnemyTactic.Guard)
    { Moves = [Hold("wooden-chant", 1.6f, 2.8f, Chant)] };

    /// <summary>
    /// The ring warns for the clip's full 1.2 s, then flares where the ghost was last.
    /// </summary>
    public static readonly EnemyKind LanternGhost = new(50302, "lantern-ghost", EnemyTactic.Brute)
    { Moves = [Burst("lantern-burst", 1.5f, Lantern)], Pause = 0.3f };

    public static readonly EnemyKind RafterCentipede = new(50303, "rafter-centipede", EnemyTactic.Brute)
    { Moves = [Blink("rafter-drop", 1.1f, Venom, 1.2f)], Pause = 0.2f };

    public static readonly EnemyKind FallenMonk = new(50311, "fallen-monk", EnemyTactic.Brute)
    {
        Moves = [new DashMove("palm-rush", Blow("monk-palm", 1.2f, 1.3f, Gold)) { Strides = 2 }, Channel("golden-bell", 2.1f, 1.3f, Gold, shield: true)],
        Scale = 1.1f,
        Pause = 0.4f,
    };

    public static readonly EnemyKind BronzeGuardian = new(50321, "bronze-guardian", EnemyTactic.Brute,
        Swing("six-arm-flurry", 1.2f, Blow("guardian-flurry", 1.8f, 1.8f, Bronze), 0.8f))
    {
        Moves =
        [
            Hold("bronze-whirl", 2.0f, 2.6f, Bronze),
            Channel("halo-motes", 2.6f, 1.6f, Gold, shield: true, swarm: MeleeSkills.Swarm("halo-motes", Gold)),
        ],
        Scale = 1.1f,
        Pause = 0.5f,
    };

    // The old sanctum.
    public static readonly EnemyKind JadePuppet = new(51001, "jade-puppet", EnemyTactic.Brute)
    { Moves = [new DashMove("jade-lunge", Blow("jade-lunge", 1.2f, 1.2f, Jade)) { Boost = 2.6f, StartLength = 0.3f }], Pause = 0.05f };

    /// <summary>
    /// A 1.0 s clip warns for only 0.45 s, the shortest of the blinks here.
    /// </summary>
    public static readonly EnemyKind SwordSpirit = new(51002, "sword-spirit", EnemyTactic.Brute)
    { Moves = [Blink("sword-flash", 1.0f, Blade, 1.0f)], Pause = 0.55f };

    /// <summary>
    /// Built directly because Channel always adds a release ring, and here only the swarm attacks.
    /// EndLength 0 means no finish clip, so the clean-up runs when the state is left. Sends 3 to 5
    /// talismans.
    /// </summary>
    public static readonly EnemyKind TalismanSwarm = new(51003, "talisman-swarm", EnemyTactic.Brute)
    { Moves = [new ChannelMove("talisman-call", null, 0.9f) { EndLength = 0, Swarm = MeleeSkills.Swarm("talismans", Talisman, 3, 6) }], Pause = 0.9f };

    /// <summary>
    /// Reach sets the flame ring ahead of the qilin instead of at its feet; it then hurts for 2.2 −
    /// 0.5 = 1.7 s.
    /// </summary>
    public static readonly EnemyKind StoneQilin = new(51011, "stone-qilin", EnemyTactic.Brute)
    {
        Moves = [new DashMove("qilin-charge", Blow("qilin-horn", 1.4f, 1.3f, Flame)) { Strides = 2, Boost = 2.8f }, Hold("qilin-flame", 1.4f, 2.2f, Flame, reach: 0.9f, warn: 0.5f, breath: true)],
        Scale = 1.1f,
        Pause = 0.45f,
    };

    public static readonly EnemyKind HollowPatriarch = new(51021, "hollow-patriarch", EnemyTactic.Brute,
        Swing("fan-cut", 1.1f, Blow("patriarch-cut", 1.7f, 1.7f, Ghost), 0.8f))
    {
        // The shadow strike warns for 0.57 s, the fan for 1.78 s and the spin for 0.6 s.
        Moves =
        [
            Blink("sword-shadow", 1.4f, Blade, 1.2f),
            Channel("sword-fan", 2.6f, 1.6f, Ghost, shield: true, swarm: MeleeSkills.Swarm("flying-swords", Blade, 5, 9)),
            Hold("fan-spin", 2.0f, 2.4f, Ghost),
        ],
        Scale = 1.1f,
        Pause = 0.5f,
    };

    /// <summary>The kinds by map, for the gallery's sheets.</summary>
    public static IReadOnlyList<(MapLevelType map, IReadOnlyList<EnemyKind> kinds)> Maps { get; } =
    [
        (MapLevelType.HeiFengShan, [WindWolf, BoulderApe, CliffImp, BlackWindChief, BlackBearDemon]),
        (MapLevelType.JingLingChanYuan, [WoodenMonk, LanternGhost, RafterCentipede, FallenMonk, BronzeGuardian]),
        (MapLevelType.WuLingZon, [JadePuppet, SwordSpirit, TalismanSwarm, StoneQilin, HollowPatriarch]),
    ];

    /// <summary>Every kind of the three maps.</summary>
    public static IReadOnlyList<EnemyKind> Kinds => [.. Maps.SelectMany(m => m.kinds)];

    /// <summary>
    /// Goes by Maps, so a new kind must be listed there as well as declared, or it is not
    /// registered here.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        foreach (var kind in Kinds) EnemyTemplates.Register(runtime, kind);
    }
}
