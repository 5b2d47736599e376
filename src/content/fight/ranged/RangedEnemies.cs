/*
 * Declares fifteen ranged enemies as data and turns each into a template. A kind pairs an
 * EnemyKind with attack records; Template passes the first to EnemyTemplates.Build and has each
 * attack add its state to the body it gets back. Guards then have their behaviour tree replaced by
 * one that shoots on sight. The kinds are static fields gathered into three lists, and Register
 * walks those lists, so a new kind must be added to one of them to get a template.
 */
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using static Cloudstep.Content.Fight.Ranged.RangedSkillSet;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>One ranged enemy: its kind (table row, figure, tactic, size) and its attacks.</summary>
public sealed record RangedKind(EnemyKind Kind, params RangedAttack[] Attacks)
{
    public string TemplateKey => Kind.TemplateKey;
}

/// <summary>
/// The enemies of the ghost realm of Cangzhou (504) and of the two sanctums, the Sky-Mending Pavilion (511) and
/// Mount Sumeru (512): three regulars, an elite with two attacks and a large boss with three, a map. Every attack
/// winds up in its clip before anything hurts, and what it throws can be walked out of.
/// </summary>
public static class RangedEnemies
{
    /// <summary>
    /// These choose how a CastAttack puts out its skills. The Burst and Spawn casts below set
    /// MultiValue, and the Spawn ones RangePos too; the Fire casts leave both at their defaults.
    /// </summary>
    const string Fire = ProjectAttackTransition.FireEvent, Burst = ProjectAttackTransition.MultiFireEvent, Spawn = ProjectAttackTransition.SpawnEvent;

    /// <summary>
    /// Attacks are built in the order written here, so their states are added to the body in that
    /// order.
    /// </summary>
    static RangedKind Kind(int id, string figure, EnemyTactic tactic, float pause, params RangedAttack[] attacks) =>
        new(new EnemyKind(id, figure, tactic) { Pause = pause }, attacks);

    /// <summary>
    /// Lets a key list stand inline in the middle of an argument list. In each cast below the last
    /// key's time equals the clip's length, and the cast falls between the second key, the full
    /// wind-up, and the third, the release: spit winds up until 0.5, casts at 0.6 and is thrown
    /// forward at 0.62. Keep that order when retiming, or the shot leaves before its warning. The
    /// cast is stored as a share of the length, here 0.6 / 1.1, about 0.55, so it must not exceed
    /// the length.
    /// </summary>
    static (float, Pose)[] Keys(params (float, Pose)[] keys) => keys;

    // ---- The ghost realm ----

    public static readonly RangedKind DrownedGhost = Kind(50401, "drowned-ghost", EnemyTactic.Brute, 0.1f,
        new CastAttack("spit", 1.1f, Keys(
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Rot("body", 7).Rot("head", 16).Rot("armFront", 30).Rot("armBack", 22).Rot("hairBack", 12)),
            (0.62f, Pose.Rest.Rot("body", -9).Move("body", 0.06f, 0).Rot("head", -18).Rot("armFront", -20).Rot("hairBack", -8)),
            (1.1f, Pose.Rest)), 0.6f, Fire, WaterSpit)
        { Front = 0.35f, Up = 0.62f });

    /// <summary>
    /// The aim opens with the body at 6 and the arm at 70 degrees, where the take ended, so the arm
    /// holding the bone does not jump between the two clips. The projectile hangs from the front
    /// arm and follows its swing to 140 degrees. The gallery shows it at 0.45 + 0.6 * 0.65 = 0.84
    /// seconds, while still aiming.
    /// </summary>
    public static readonly RangedKind BoneFerryman = Kind(50402, "bone-ferryman", EnemyTactic.Brute, 0.4f,
        new HeldLob("bone-lob",
            0.45f, Keys((0, Pose.Rest), (0.45f, Pose.Rest.Rot("body", 6).Rot("armFront", 70).Rot("head", 4))),
            0.65f, Keys((0, Pose.Rest.Rot("body", 6).Rot("armFront", 70)),
                (0.45f, Pose.Rest.Rot("body", 12).Rot("armFront", 140).Rot("head", 8).Rot("jaw", -12)),
                (0.65f, Pose.Rest.Rot("body", -8).Move("body", 0.05f, 0).Rot("armFront", -35).Rot("jaw", -20))),
            BoneLob));

    /// <summary>
    /// The body swells to 1.16 and shrinks to 0.88 as the volley leaves. The gallery moment is 0.55
    /// + 1.1 = 1.65 seconds, after the one-second clip has ended, because the picture is of the
    /// shots in flight and not of the pose.
    /// </summary>
    public static readonly RangedKind WispCluster = Kind(50403, "wisp-cluster", EnemyTactic.Brute, 0.4f,
        new CastAttack("ghost-volley", 1.0f, Keys(
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Scale("body", 1.16f, 1.16f).Rot("wispTop", 22).Rot("wispFront", -18).Rot("wispBack", 18).Color(0.8f, 1, 0.9f)),
            (0.62f, Pose.Rest.Scale("body", 0.88f, 0.9f).Rot("wispTop", -10)),
            (1.0f, Pose.Rest)), 0.55f, Fire, GhostFireVolley)
        { Front = 0.4f, Up = 0.5f, ShowAfter = 1.1f });

    /// <summary>
    /// The poses given to Leaps are crouch, flight and landing. Each landing clip runs from the
    /// landed pose back into the crouch, ready for the next leap or the finish. Its shock fires at
    /// the clip's very start, so the crouch and the flight are the whole warning. The glaive is the
    /// figure's part named "weapon": the throw hides that part and flies a copy of its picture, so
    /// the figure needs one with a sprite. The catch starts at the body and arm angles of the
    /// waiting pose.
    /// </summary>
    public static readonly RangedKind GhostGeneral = Kind(50411, "ghost-general", EnemyTactic.Brute, 0.45f,
        new Leaps("banner-leap", 0.55f,
            Pose.Rest.Rot("body", 9).Move("body", 0, -0.12f).Rot("legFront", 22).Rot("legBack", -16).Rot("armFront", 55).Rot("banner", -8),
            Pose.Rest.Rot("body", -10).Rot("legFront", -30).Rot("legBack", 30).Rot("armFront", 125).Rot("banner", 12).Rot("jaw", -10),
            0.35f, Pose.Rest.Rot("body", 12).Move("body", 0, -0.16f).Rot("armFront", -45).Rot("banner", 14).Rot("jaw", -16),
            GhostShock)
        { Count = 2, Seconds = 0.75f },
        new WeaponThrow("glaive-throw",
            0.6f, Keys((0, Pose.Rest), (0.6f, Pose.Rest.Rot("body", 10).Rot("armFront", 140).Rot("head", 6).Rot("banner", -8).Rot("jaw", -10))),
            Pose.Rest.Rot("body", -8).Rot("armFront", -30).Rot("armBack", 20).Rot("head", -4),
            0.5f, Keys((0, Pose.Rest.Rot("body", -8).Rot("armFront", -30)), (0.3f, Pose.Rest.Rot("body", 4).Rot("armFront", 40)), (0.5f, Pose.Rest)))
        { Seconds = 0.65f });

    /// <summary>
    /// Front and Up are shares of the figure's size, so the casting points move with it: the ring
    /// starts on the centre line at a quarter of the height, the paper money close to the ground.
    /// The spray keeps the sleeve thrown out from 0.7 to 1.9 seconds, drifting by just 5 degrees,
    /// so the pose goes on well after the cast at 0.62.
    /// </summary>
    public static readonly RangedKind DrownedBride = Kind(50421, "drowned-bride", EnemyTactic.Brute, 0.5f,
        new CastAttack("water-ring", 1.3f, Keys(
            (0, Pose.Rest),
            (0.6f, Pose.Rest.Rot("sleeveFront", 65).Rot("sleeveBack", -45).Rot("veilFront", 10).Rot("veilBack", -8).Rot("head", 6).Scale("body", 1.03f, 1.04f)),
            (0.75f, Pose.Rest.Rot("sleeveFront", -35).Rot("sleeveBack", 35).Rot("veilFront", -10).Rot("head", -4)),
            (1.3f, Pose.Rest)), 0.72f, Fire, WaterRing)
        { Front = 0, Up = 0.25f, ShowAfter = 1.4f },
        new CastAttack("paper-money", 1.35f, Keys(
            (0, Pose.Rest),
            (0.7f, Pose.Rest.Rot("body", 5).Rot("sleeveFront", 100).Rot("sleeveBack", 20).Rot("head", 8).Rot("hair", 6)),
            (0.85f, Pose.Rest.Rot("body", -6).Rot("sleeveFront", -60).Rot("veilFront", -14).Rot("hair", -8)),
            (1.35f, Pose.Rest)), 0.82f, Fire, PaperMoney)
        { Front = 0.18f, Up = 0.08f },
        new CastAttack("black-spray", 2.2f, Keys(
            (0, Pose.Rest),
            (0.55f, Pose.Rest.Rot("body", 6).Rot("sleeveFront", 45).Rot("head", 10).Rot("veilFront", 8)),
            (0.7f, Pose.Rest.Rot("body", -7).Rot("sleeveFront", -75).Rot("head", -6).Rot("veilFront", -12)),
            (1.9f, Pose.Rest.Rot("body", -6).Rot("sleeveFront", -70).Rot("head", -5).Rot("veilFront", -10)),
            (2.2f, Pose.Rest)), 0.62f, Fire, BlackSpray)
        { Front = 0.3f, Up = 0.5f });

    // ---- The Sky-Mending Pavilion ----

    public static readonly RangedKind CrystalGolem = Kind(51101, "crystal-golem", EnemyTactic.Guard, 0.4f,
        new CastAttack("shard-burst", 1.5f, Keys(
            (0, Pose.Rest),
            (0.55f, Pose.Rest.Rot("body", 8).Rot("armFront", 75).Rot("armBack", 45).Rot("head", -6).Color(0.85f, 0.95f, 1)),
            (0.65f, Pose.Rest.Rot("body", -8).Move("body", 0.05f, 0).Rot("armFront", -50).Rot("armBack", -20)),
            (1.2f, Pose.Rest.Rot("body", -6).Rot("armFront", -45)),
            (1.5f, Pose.Rest)), 0.62f, Burst, CrystalShard)
        { MultiValue = 3, Front = 0.4f, Up = 0.5f, ShowAfter = 0.5f });

    /// <summary>
    /// A burst of two. The wings go from 65 to -55 degrees within 0.1 seconds, and the cast at 0.62
    /// falls inside that beat.
    /// </summary>
    public static readonly RangedKind CranePuppet = Kind(51102, "crane-puppet", EnemyTactic.Brute, 0.1f,
        new CastAttack("talismans", 1.2f, Keys(
            (0, Pose.Rest),
            (0.55f, Pose.Rest.Rot("body", 6).Rot("wingFront", 65).Rot("wingBack", -35).Rot("head", 18)),
            (0.65f, Pose.Rest.Rot("body", -6).Rot("wingFront", -55).Rot("wingBack", 40).Rot("head", -12)),
            (1.2f, Pose.Rest)), 0.62f, Burst, Talisman)
        { MultiValue = 2, Front = 0.2f, Up = 0.55f, ShowAfter = 0.5f });

    /// <summary>
    /// The stone has no arms to swing, so its warning is swelling, spread shards, a wider eye and a
    /// change of tint.
    /// </summary>
    public static readonly RangedKind MendingStone = Kind(51103, "mending-stone", EnemyTactic.Brute, 0.4f,
        new CastAttack("chip-spread", 1.05f, Keys(
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Scale("body", 1.1f, 1.08f).Rot("shardFront", 22).Rot("shardBack", -22).Scale("eye", 1.3f, 1.3f).Color(0.9f, 1, 0.92f)),
            (0.6f, Pose.Rest.Scale("body", 0.92f, 0.94f).Rot("shardFront", -18).Rot("shardBack", 18)),
            (1.05f, Pose.Rest)), 0.56f, Fire, ChipSpread)
        { Front = 0.35f, Up = 0.45f });

    /// <summary>
    /// The dive sends out a shock at each of its three landings. The breath opens the jaw from -14
    /// to -36 degrees around the cast at 0.56, then holds it nearly still until 1.6 seconds before
    /// closing.
    /// </summary>
    public static readonly RangedKind ThunderRoc = Kind(51111, "thunder-roc", EnemyTactic.Brute, 0.45f,
        new Leaps("dive", 0.5f,
            Pose.Rest.Rot("body", 10).Move("body", 0, -0.1f).Rot("wingFront", 70).Rot("wingBack", 50).Rot("tail", 12).Rot("head", 8),
            Pose.Rest.Rot("body", -16).Rot("wingFront", -40).Rot("wingBack", -30).Rot("legFront", 30).Rot("legBack", 25).Rot("head", -12),
            0.32f, Pose.Rest.Rot("body", 8).Move("body", 0, -0.12f).Rot("wingFront", 30).Rot("wingBack", 20).Rot("jaw", -18),
            ThunderShock)
        { Count = 3, Seconds = 0.6f },
        new CastAttack("thunder-breath", 1.9f, Keys(
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Rot("body", 6).Rot("head", 22).Rot("jaw", -14).Rot("wingFront", 35).Rot("wingBack", 25)),
            (0.62f, Pose.Rest.Rot("body", -6).Rot("head", -14).Rot("jaw", -36).Rot("wingFront", -15)),
            (1.6f, Pose.Rest.Rot("body", -5).Rot("head", -12).Rot("jaw", -34)),
            (1.9f, Pose.Rest)), 0.56f, Fire, ThunderBreath)
        { Front = 0.42f, Up = 0.55f });

    /// <summary>
    /// Hand is given in world units from the arm's joint and does not scale with the figure, so
    /// this one sets its own, 0.9 below the joint where the default is 0.3. The rockfall rises by
    /// 0.12, then drops to -0.14 at 0.75 seconds, and the rocks are spawned at 0.74, with the
    /// stamp. Its RangePos of 3.2 is larger than the default 2.5. The stone volley is pictured at
    /// 0.7 + 1.5 = 2.2 seconds, after its clip has ended.
    /// </summary>
    public static readonly RangedKind SkyTitan = Kind(51121, "sky-titan", EnemyTactic.Brute, 0.55f,
        new HeldLob("boulder",
            0.6f, Keys((0, Pose.Rest), (0.6f, Pose.Rest.Rot("body", 8).Move("body", 0, -0.08f).Rot("armFront", 80).Rot("armBack", 30))),
            0.8f, Keys((0, Pose.Rest.Rot("body", 8).Rot("armFront", 80)),
                (0.55f, Pose.Rest.Rot("body", 14).Rot("armFront", 160).Rot("armBack", 40).Rot("head", 8)),
                (0.8f, Pose.Rest.Rot("body", -10).Move("body", 0.1f, 0).Rot("armFront", -40).Rot("head", -6))),
            Boulder)
        { Hand = new(0.1f, -0.9f) },
        new CastAttack("stone-volley", 1.3f, Keys(
            (0, Pose.Rest),
            (0.6f, Pose.Rest.Rot("body", 10).Rot("armFront", 95).Rot("armBack", 60).Rot("head", 6)),
            (0.72f, Pose.Rest.Rot("body", -10).Move("body", 0.1f, 0).Rot("armFront", -45).Rot("armBack", -25)),
            (1.3f, Pose.Rest)), 0.7f, Fire, StoneVolley)
        { Front = 0.3f, Up = 0.45f, ShowAfter = 1.5f },
        new CastAttack("rockfall", 1.6f, Keys(
            (0, Pose.Rest),
            (0.6f, Pose.Rest.Move("body", 0, 0.12f).Rot("armFront", 150).Rot("armBack", -140).Rot("head", 14).Rot("patch", 20)),
            (0.75f, Pose.Rest.Move("body", 0, -0.14f).Scale("body", 1.04f, 0.94f).Rot("armFront", 20).Rot("armBack", -20).Rot("head", -8)),
            (1.6f, Pose.Rest)), 0.74f, Spawn, FallingRock)
        { MultiValue = 3, RangePos = 3.2f, ShowAfter = 0.8f });

    // ---- Mount Sumeru ----

    public static readonly RangedKind MountainYaksha = Kind(51201, "mountain-yaksha", EnemyTactic.Brute, 0.4f,
        new WeaponThrow("trident-throw",
            0.55f, Keys((0, Pose.Rest), (0.55f, Pose.Rest.Rot("body", 10).Rot("armFront", 130).Rot("head", 6).Rot("jaw", -12))),
            Pose.Rest.Rot("body", -8).Rot("armFront", -35).Rot("jaw", -20),
            0.45f, Keys((0, Pose.Rest.Rot("body", -8).Rot("armFront", -35)), (0.28f, Pose.Rest.Rot("body", 4).Rot("armFront", 35)), (0.45f, Pose.Rest))));

    /// <summary>
    /// The hub turns on through 120 and 200 degrees to 360 instead of back to 0. A full turn looks
    /// the same as rest, so the wheel never spins backwards and the end of the clip shows no jump.
    /// </summary>
    public static readonly RangedKind GoldenWheel = Kind(51202, "golden-wheel", EnemyTactic.Brute, 0.1f,
        new CastAttack("blade-wheel", 1.5f, Keys(
            (0, Pose.Rest),
            (0.45f, Pose.Rest.Scale("body", 1.15f, 1.15f).Rot("hub", 120).Rot("ribbons", 30).Color(1, 0.95f, 0.8f)),
            (0.55f, Pose.Rest.Scale("body", 0.92f, 0.92f).Rot("hub", 200).Rot("ribbons", -20)),
            (1.5f, Pose.Rest.Rot("hub", 360))), 0.5f, Fire, BladeWheel)
        { Front = 0, Up = 0.3f });

    /// <summary>
    /// Uses Spawn with a RangePos of 2.8 and two blooms, and keeps the default Front and Up.
    /// </summary>
    public static readonly RangedKind LotusSpirit = Kind(51203, "lotus-spirit", EnemyTactic.Brute, 0.4f,
        new CastAttack("lotus-bloom", 1.4f, Keys(
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Rot("leafFront", 40).Rot("leafBack", -40).Scale("crown", 1.25f, 1.25f).Move("body", 0, 0.06f).Color(1, 0.92f, 0.95f)),
            (0.62f, Pose.Rest.Rot("leafFront", -15).Rot("leafBack", 15).Scale("crown", 0.95f, 0.95f)),
            (1.4f, Pose.Rest)), 0.55f, Spawn, LotusBloom)
        { MultiValue = 2, RangePos = 2.8f, ShowAfter = 0.7f });

    /// <summary>
    /// Two casts told apart by their wind-up: fox-fire lifts the tails and head and bursts twice,
    /// while fox-spread draws the body back by 0.1 and then lunges to 0.12 in front, firing once at
    /// 0.58, just before the lunge is complete.
    /// </summary>
    public static readonly RangedKind NineTailedFox = Kind(51211, "nine-tailed-fox", EnemyTactic.Brute, 0.4f,
        new CastAttack("fox-fire", 1.3f, Keys(
            (0, Pose.Rest),
            (0.55f, Pose.Rest.Rot("tailsFront", 30).Rot("tailsMid", 22).Rot("tailsBack", 14).Rot("head", 16).Rot("jaw", -12)),
            (0.68f, Pose.Rest.Rot("tailsFront", -12).Rot("tailsMid", -8).Rot("head", -8).Rot("jaw", -26)),
            (1.3f, Pose.Rest)), 0.62f, Burst, FoxFireLob)
        { MultiValue = 2, Front = 0.35f, Up = 0.6f, ShowAfter = 0.5f },
        new CastAttack("fox-spread", 1.1f, Keys(
            (0, Pose.Rest),
            (0.5f, Pose.Rest.Rot("body", 6).Move("body", -0.1f, 0).Rot("tailsFront", 40).Rot("tailsMid", 30).Rot("tailsBack", 20).Rot("foreFront", 20)),
            (0.6f, Pose.Rest.Rot("body", -6).Move("body", 0.12f, 0).Rot("head", -10).Rot("jaw", -30).Rot("foreFront", -25)),
            (1.1f, Pose.Rest)), 0.58f, Fire, FoxFireSpread)
        { Front = 0.45f, Up = 0.5f });

    /// <summary>
    /// Stomp is a Leaps with two landings, each taking 0.8 seconds for a leap over the whole span.
    /// The other two casts differ in where they start: petal-storm at a tenth of the height,
    /// trunk-volley at 0.55 of it and nearly half a width in front. The trunk winds up to 70
    /// degrees for the first and 95 for the second.
    /// </summary>
    public static readonly RangedKind SixTuskedElephant = Kind(51221, "six-tusked-elephant", EnemyTactic.Brute, 0.55f,
        new Leaps("stomp", 0.6f,
            Pose.Rest.Rot("body", 6).Move("body", 0, -0.1f).Rot("legFront", 14).Rot("legFront2", 18).Rot("head", 10).Rot("trunk", 25).Rot("ear", 10),
            Pose.Rest.Rot("body", -6).Move("body", 0, 0.1f).Rot("legFront", -20).Rot("legFront2", -24).Rot("legBack", 12).Rot("head", -8).Rot("trunk", 45),
            0.4f, Pose.Rest.Move("body", 0, -0.14f).Scale("body", 1.03f, 0.95f).Rot("trunk", -20).Rot("ear", -12),
            ElephantShock)
        { Count = 2, Seconds = 0.8f },
        new CastAttack("petal-storm", 1.4f, Keys(
            (0, Pose.Rest),
            (0.65f, Pose.Rest.Rot("head", 14).Rot("trunk", 70).Rot("ear", 18).Rot("howdah", 4)),
            (0.8f, Pose.Rest.Rot("head", -8).Rot("trunk", -30).Rot("ear", -12)),
            (1.4f, Pose.Rest)), 0.78f, Fire, PetalScatter)
        { Front = 0.35f, Up = 0.1f },
        new CastAttack("trunk-volley", 1.5f, Keys(
            (0, Pose.Rest),
            (0.6f, Pose.Rest.Rot("head", 12).Rot("trunk", 95).Rot("tusks", 6).Rot("tusksBack", 6).Rot("ear", 14)),
            (0.72f, Pose.Rest.Rot("head", -6).Rot("trunk", 40).Rot("ear", -10)),
            (1.5f, Pose.Rest)), 0.7f, Fire, TrunkVolley)
        { Front = 0.48f, Up = 0.55f, ShowAfter = 1.5f });

    /// <summary>
    /// Static initializers run from top to bottom, so these lists must stay below the kinds; placed
    /// above them they would hold nulls.
    /// </summary>
    public static IReadOnlyList<RangedKind> GhostRealm { get; } = [DrownedGhost, BoneFerryman, WispCluster, GhostGeneral, DrownedBride];
    public static IReadOnlyList<RangedKind> Pavilion { get; } = [CrystalGolem, CranePuppet, MendingStone, ThunderRoc, SkyTitan];
    public static IReadOnlyList<RangedKind> Sumeru { get; } = [MountainYaksha, GoldenWheel, LotusSpirit, NineTailedFox, SixTuskedElephant];

    /// <summary>
    /// Makes a new list at each read, in the order of the three maps.
    /// </summary>
    public static IEnumerable<RangedKind> All => [.. GhostRealm, .. Pavilion, .. Sumeru];

    /// <summary>Registers every kind's template under its key; the maps' enemy lists find them there.</summary>
    public static void Register(Runtime runtime)
    {
        foreach (var kind in All) Template(runtime, kind);
    }

    /// <summary>
    /// The building sits in a factory stored under the key, so each run makes a new root with its
    /// own attack states.
    /// </summary>
    public static Template Template(Runtime runtime, RangedKind kind) =>
        runtime.Assets.Templates.Add(kind.TemplateKey, () =>
        {
            // ToList makes the attacks build at once and once only. Select alone is lazy: each
            // walk over it would add the states to the body again.
            var root = EnemyTemplates.Build(runtime, kind.Kind, body => kind.Attacks.Select(a => a.Build(body)).ToList());
            // A guard that shoots needs no one in arm's reach: whoever it sees, it shoots at.
            if (kind.Kind.Tactic == EnemyTactic.Guard && root.GetComponent<BehaviourTreeBrain>() is { } brain && root.GetComponent<Control>() is { } control)
                brain.OnFixeUpdate = RangedTrees.Sentry(kind.Kind, root.GetComponents<AniCharacterState>().First(s => s != control.Idel));
            return root;
        });
}
