using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>
/// The skill objects of the ranged enemies: shots and their emitters, thrown stones that warn where they land,
/// scattered paper and petals, flying talismans and sprays. Each piece that hurts carries the contact damage that
/// hurts with its enemy's attributes.
/// </summary>
public static class RangedSkills
{
    public const string Prefix = "EnemySkill-";

    const int SkillLayer = FightLayers.EnemySkill;
    // A shard's middle trails its point by this share of its length.
    const float ShardTail = 0.2f;

    /// <summary>A piece that hurts on touch: a trigger circle on a body that the code moves.</summary>
    static EnemyAllAnySkill Hurts(SceneObject on, float radius, EnemySkillType type = EnemySkillType.OnceAttack, float every = 0.5f)
    {
        on.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        on.AddComponent(new CircleCollider { Radius = radius, IsTrigger = true });
        return on.AddComponent(new EnemyAllAnySkill { EnemySkillType = type, MaxTimer = every });
    }

    /// <summary>A glowing shot with a trail that is spent on its hit; it moves only as its emitter or mover moves it.</summary>
    public static Template Shot(string name, float radius, SKColor color) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        RangedLooks.Shot(root, radius, color);
        RangedLooks.Trail(root, radius * 1.3f, color);
        Hurts(root, radius * 0.9f);
        root.AddComponent<SkillBurstOnHit>();
        return root;
    });

    /// <summary>Shots that circle their emitter, one at each of <paramref name="radii"/>, turned by the emitter.</summary>
    public static Template Orbiting(string name, float size, SKColor color, params float[] radii) => new(Prefix + name, () =>
    {
        var root = new SceneObject(name);
        foreach (var radius in radii)
        {
            var orb = SkillLooks.Root("Orb");
            orb.SetParent(root, keepWorld: false);
            orb.Transform.LocalPosition = new Vector3(radius, 0, 0);
            RangedLooks.Shot(orb, size, color);
            Hurts(orb, size * 0.9f);
            orb.AddComponent<SkillBurstOnHit>();
        }
        return root;
    });

    /// <summary>A shot that flies on by itself, straight ahead.</summary>
    public static Template Flying(string name, float radius, SKColor color, float speed, float distance) => new(Prefix + name, () =>
    {
        var root = Shot(name, radius, color).Instantiate();
        root.AddComponent(new SpitMoveControl { _Speed = speed, _EndDic = distance });
        return root;
    });

    /// <summary>A sharp shard that flies on by itself: a crystal splinter, a stone chip.</summary>
    public static Template Shard(string name, float length, SKColor color, float speed, float distance, bool aims = false) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        // A lens of crystal: a soft glow, a deep contour that holds on a pale floor, the body and its bright core.
        (string name, float radius, SKColor colour, float flatten, float glow)[] layers =
        [
            ("Glow", 0.7f, color.WithAlpha(110), 0.4f, 0.3f),
            ("Contour", 0.62f, RangedLooks.Deep(color), 0.32f, 0),
            ("Body", 0.55f, color, 0.26f, 0),
            ("Blade", 0.38f, RangedLooks.Lighter(color), 0.14f, 0),
        ];
        foreach (var (part, radius, colour, flatten, glow) in layers)
            RangedLooks.Disc(root, part, length * radius, colour, glow: length * glow, flatten: flatten).Transform.LocalPosition = new Vector3(-length * ShardTail, 0, 0);
        Hurts(root, length * 0.35f);
        root.AddComponent<SkillBurstOnHit>();
        if (speed > 0) root.AddComponent(new SpitMoveControl { _Speed = speed, _EndDic = distance });
        if (aims) root.AddComponent(new AimAtTarget());
        return root;
    });

    /// <summary>
    /// An emitter of shots aimed at the target: a flickering knot that fires its fans (turning or flying) or its one
    /// spread, and then is gone.
    /// </summary>
    public static Template Emitter(string name, Template bullet, SKColor color, Action<BulltControlScript> settings) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        var knot = new SceneObject("Knot");
        knot.SetParent(root, keepWorld: false);
        SkillLooks.Ring(knot, "Ring", 0.22f, color.WithAlpha(200), 0.05f, glow: 0.12f);
        RangedLooks.Disc(knot, "Heart", 0.12f, color.WithAlpha(150), glow: 0.15f, additive: true);
        knot.AddComponent(new Spin { Rate = 220 });
        var emitter = new BulltControlScript { Bullt = bullet };
        settings(emitter);
        // A spread faces with its enemy itself, so it sits on a part of its own under the aimed root.
        var random = emitter.BIsMove == BulltModeType.Random;
        Mirroring(root, random).AddComponent(emitter);
        root.AddComponent(new AimAtTarget { PartsMirror = random });
        return root;
    });

    /// <summary>A spread of single shots aimed at the target, each flying by itself.</summary>
    public static Template Spread(string name, Template bullet, Action<RandomShotsScript> settings) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        var spread = new RandomShotsScript { Bullt = bullet };
        settings(spread);
        Mirroring(root, true).AddComponent(spread);
        root.AddComponent(new AimAtTarget { PartsMirror = true });
        return root;
    });

    static SceneObject Mirroring(SceneObject root, bool own)
    {
        if (!own) return root;
        root.AddComponent<EndWithSkill>();
        var part = SkillLooks.Root("Facing");
        part.SetParent(root, keepWorld: false);
        return part;
    }

    /// <summary>
    /// A ring of pieces standing about the cast point for <paramref name="seconds"/>, each hurting again and again
    /// while touched: the stand emitter hands them their enemy.
    /// </summary>
    public static Template StandingRing(string name, int pieces, float radius, SKColor color, float seconds) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        var wheel = new SceneObject("Wheel");
        wheel.SetParent(root, keepWorld: false);
        wheel.AddComponent(new Spin { Rate = 300 });
        for (var i = 0; i < pieces; i++)
        {
            var a = i * MathF.Tau / pieces;
            var blade = new SceneObject("Blade" + i) { Layer = SkillLayer, Tag = SkillLooks.SkillTag };
            blade.SetParent(wheel, keepWorld: false);
            blade.Transform.LocalPosition = new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius * SkillLooks.GroundFlatten, 0);
            blade.Transform.LocalEuler = new Vector3(0, 0, a * 180 / MathF.PI + 90);
            RangedLooks.Stroke(blade, "Edge", new Vector2(-0.28f, 0), new Vector2(0.28f, 0), 0.12f, color, glow: 0.12f, taper: true);
            Hurts(blade, 0.22f, EnemySkillType.MultiAttack, 0.4f);
        }
        SkillLooks.Ring(root, "Track", radius, color.WithAlpha(90), 0.04f, flatten: SkillLooks.GroundFlatten);
        root.AddComponent(new BulltControlScript { BIsMove = BulltModeType.Stand, EndTimer = seconds });
        root.AddComponent(new Bloom { From = 0.3f, To = 1, Time = 0.2f, Fade = false });
        return root;
    });

    /// <summary>
    /// A thrown stone (or bone, or boulder) that tumbles in an arc to where its target stood, marked on the ground
    /// while it flies, and bursts there: only the burst hurts.
    /// </summary>
    public static Template Lob(string name, float size, float burstRadius, SKColor stone, SKColor burst, bool aimsItself, float speed = 7, bool drops = false) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        var flying = new SceneObject("Flying");
        flying.SetParent(root, keepWorld: false);
        RangedLooks.Disc(flying, "Stone", size, stone);
        SkillLooks.Ring(flying, "Rim", size * 0.8f, RangedLooks.Darker(stone), size * 0.22f);
        RangedLooks.Stroke(flying, "Shine", new Vector2(-size * 0.4f, size * 0.3f), new Vector2(size * 0.2f, size * 0.45f), size * 0.25f, RangedLooks.Lighter(stone));
        flying.AddComponent(new Spin { Rate = 400 });
        var mark = new SceneObject("Mark");
        mark.SetParent(root, keepWorld: false);
        SkillLooks.Ring(mark, "Edge", burstRadius, burst.WithAlpha(170), 0.05f, glow: 0.06f, flatten: SkillLooks.GroundFlatten);
        RangedLooks.Disc(mark, "Shade", burstRadius * 0.9f, new SKColor(20, 16, 24, 60), flatten: SkillLooks.GroundFlatten);
        var fx = new SceneObject("Burst");
        fx.SetParent(root, keepWorld: false);
        RangedLooks.Disc(fx, "Flash", burstRadius, burst.WithAlpha(150), glow: burstRadius * 0.5f, additive: true, flatten: SkillLooks.GroundFlatten);
        SkillLooks.Ring(fx, "Shock", burstRadius, RangedLooks.Lighter(burst), 0.12f, glow: 0.2f, flatten: SkillLooks.GroundFlatten);
        RangedLooks.Sparks(fx, burst, RangedLooks.Lighter(burst), 4, 16);
        fx.AddComponent(new Bloom { From = 0.5f, To = 1.15f, Time = 0.4f });
        fx.SetActive(false);
        root.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        root.AddComponent(new CircleCollider { Radius = burstRadius * (1 + SkillLooks.GroundFlatten) / 2, IsTrigger = true });
        var motion = root.AddComponent(new SkillParabolicMotionScript
        {
            EnemySkillType = EnemySkillType.OnceAttack,
            IsStart = aimsItself,
            IsFight = false,
            Speed = speed,
            ThrowObject = flying,
            VFxEffect = fx,
            EffectTimer = 0.45f,
        });
        root.AddComponent(new LandingMark { Motion = motion, Mark = mark });
        mark.SetActive(false);
        if (drops) root.AddComponent(new DropOnSpot());
        return root;
    });

    /// <summary>
    /// A thrower of <paramref name="count"/> small pieces over a four-cornered patch in front of the cast point:
    /// the patch shows faintly as they fly, and every piece that lies there hurts whoever steps on it.
    /// </summary>
    public static Template Scatter(string name, SKColor piece, SKColor patch, Vector2 size, int count = ThrowGasCount) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        var area = root.AddComponent(new PolygonCollider { IsTrigger = true, Enabled = false });
        var (w, h) = (size.X, size.Y);
        // Wider at the far end: the pieces fan out as they go.
        area.SetPoints(new Vector2(0.4f, -h * 0.35f), new Vector2(w, -h * 0.5f), new Vector2(w, h * 0.5f), new Vector2(0.4f, h * 0.35f));
        var shade = new SceneObject("Patch");
        shade.SetParent(root, keepWorld: false);
        shade.Transform.LocalPosition = new Vector3(w * 0.55f, 0, 0);
        RangedLooks.Disc(shade, "Mist", h * 0.45f, patch.WithAlpha(50), glow: h * 0.2f, additive: true, flatten: 0.8f).Transform.LocalScale = new Vector3(w / h * 0.9f, 1, 1);
        shade.AddComponent(new Bloom { From = 0.2f, To = 1, Time = 0.6f, Fade = false });
        root.AddComponent(new ThrowGasControlScript { CoinPrefab = Piece(name + "-Piece", piece), CoinCount = count, Col2D = area });
        return root;
    });

    const int ThrowGasCount = 20;

    static Template Piece(string name, SKColor color) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        RangedLooks.Stroke(root, "Slip", new Vector2(-0.12f, 0), new Vector2(0.12f, 0), 0.16f, color, glow: 0.05f);
        RangedLooks.Stroke(root, "Mark", new Vector2(-0.05f, 0), new Vector2(0.05f, 0), 0.05f, new SKColor(150, 40, 30, 220));
        root.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        root.AddComponent(new CircleCollider { Radius = 0.16f, IsTrigger = true });
        root.AddComponent(new FightCoinMoveScript { Speed = 4.5f, quaternion = new Vector3(0, 0, 200) });
        return root;
    });

    /// <summary>A talisman that spins off in a random direction and lands as a seal that burns whoever stands on it.</summary>
    public static Template Talisman(string name, SKColor paper, SKColor seal) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        var spin = new SceneObject("Spin");
        spin.SetParent(root, keepWorld: false);
        RangedLooks.Stroke(spin, "Paper", new Vector2(-0.2f, 0), new Vector2(0.2f, 0), 0.13f, paper, glow: 0.08f);
        RangedLooks.Stroke(spin, "Ink", new Vector2(-0.12f, 0), new Vector2(0.12f, 0), 0.035f, new SKColor(160, 30, 30));
        spin.AddComponent(new Spin { Rate = 720 });
        var landed = new SceneObject("Seal") { Layer = SkillLayer, Tag = SkillLooks.SkillTag };
        landed.SetParent(root, keepWorld: false);
        SkillLooks.Ring(landed, "Circle", 0.55f, seal.WithAlpha(200), 0.05f, glow: 0.1f, flatten: SkillLooks.GroundFlatten);
        SkillLooks.Ring(landed, "Inner", 0.34f, seal.WithAlpha(140), 0.035f, glow: 0.06f, flatten: SkillLooks.GroundFlatten);
        RangedLooks.Stroke(landed, "Paper", new Vector2(-0.18f, 0.02f), new Vector2(0.18f, 0.02f), 0.14f, paper);
        Hurts(landed, 0.45f, EnemySkillType.MultiAttack, 0.6f);
        landed.AddComponent(new Bloom { From = 0.2f, To = 1, Time = 0.25f, Fade = false });
        landed.SetActive(false);
        root.AddComponent(new FightMoveScript { FightSpin = spin, FuLuPrefab = landed, Speed = 4, LandedTime = 1.6f });
        return root;
    });

    /// <summary>A spray of particles the way its enemy faces, hurting while it reaches the player.</summary>
    public static Template Spray(string name, SKColor color, SKColor alt, float reach, float arc, float seconds) => new(Prefix + name, () =>
    {
        var root = SkillLooks.Root(name);
        root.AddComponent(new AimAtTarget { PartsMirror = true, MaxTurn = 100 });
        var spray = Mirroring(root, true);
        var speed = reach / 0.7f;
        spray.AddComponent(new ParticleSystem
        {
            Loop = false,
            Cycle = seconds,
            Rate = 120,
            Shape = ParticleShape.Cone,
            Direction = 0,
            Arc = arc,
            Radius = 0.1f,
            Speed = new RandomRange(speed * 0.8f, speed),
            Lifetime = new RandomRange(0.55f, 0.7f),
            Size = new RandomRange(0.22f, 0.46f),
            SizeByAge = Platform.Animation.Curve.Of(Platform.Animation.CurveMode.Smooth, (0, 0.5f), (0.4f, 1.2f), (1, 1.6f)),
            Color = color,
            ColorAlt = alt,
            ColorByAge = new Gradient((0, SKColors.White), (0.7f, SKColors.White.WithAlpha(200)), (1, SKColors.White.WithAlpha(0))),
            Space = ParticleSpace.World,
            SortingLayer = "Effects",
        });
        spray.AddComponent(new SkillParticleTriggerScript { MaxTimer = 0.45f });
        return root;
    });
}

/// <summary>Shows a thrown stone's mark on the spot it will land, for as long as it flies.</summary>
public sealed class LandingMark : Component
{
    public SkillParabolicMotionScript? Motion;
    public SceneObject? Mark;

    protected override void AfterFrame()
    {
        if (Motion is null || Mark is null) return;
        if (Mark.ActiveSelf != Motion.BStart) Mark.SetActive(Motion.BStart);
        if (Motion.BStart) Mark.Transform.Position = Motion.TargetPostion;
    }
}

/// <summary>Drops a thrown object onto the spot it was made at, from above: its mark warns where it strikes.</summary>
public sealed class DropOnSpot : Component
{
    public float Height = 3.5f;

    protected override void OnStart()
    {
        if (GetComponent<SkillParabolicMotionScript>() is not { } motion) return;
        var spot = Transform.Position;
        Transform.Position = spot + new Vector3(0, Height, 0);
        motion.OnStartParebolicMotion(spot);
    }
}
