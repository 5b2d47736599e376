using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Skills;

/// <summary>
/// Builds the parts of a skill template in one element's shades: the console at its root, the damaging parts
/// below it, and their looks. A move's head is a blade, a stunt's a toothed ring, a divine art's a seal.
/// </summary>
public sealed class SkillKit(Runtime runtime, propertiesType element)
{
    public const string SkillTag = "Skill";
    const string Layer = "Effects";
    /// <summary>How far a console looks for an enemy to aim at.</summary>
    const float AimRadius = 9;

    public readonly ElementShades Shades = SkillPalette.Of(element);

    public Sprite? Art(string name) => runtime.Assets.Load<Sprite>("skills/" + name);

    public static SceneObject Node(string name, SceneObject? parent, Vector2 at = default, float turn = 0)
    {
        var node = new SceneObject(name);
        if (parent is not null) node.SetParent(parent, keepWorld: false);
        node.Transform.LocalPosition = new Vector3(at, 0);
        node.Transform.LocalEuler = new Vector3(0, 0, turn);
        return node;
    }

    // ---- Consoles ----

    /// <summary>A root that aims by <paramref name="mode"/>; <paramref name="speed"/> and <paramref name="range"/> are for travelling and for fan shots.</summary>
    public NormalAttackMoveScript Aimed(SceneObject root, SkillSendMode mode, float speed = 0, float range = 0) =>
        root.AddComponent(new NormalAttackMoveScript { layerMask = SkillLayers.EnemyMask, sendMode = mode, Radius = AimRadius, Speed = speed, EndDic = range });

    /// <summary>A root that stays where it was made and aims at nothing.</summary>
    public SkillBaseConsolePane Plain(SceneObject root) =>
        root.AddComponent(new SkillBaseConsolePane { layerMask = SkillLayers.EnemyMask, sendMode = SkillSendMode.None });

    // ---- Damaging parts ----

    /// <summary>A flying part on a body of its own: a trigger that passes through, or a solid one that stops at what it strikes.</summary>
    public SkillAttrSetScript Projectile(SceneObject on, SkillTrigerType trigger, float range, Collider shape, Vector2 velocity = default)
    {
        var solid = trigger == SkillTrigerType.ColliderEnter;
        var body = Body(on, shape, solid ? BodyKind.Dynamic : BodyKind.Kinematic);
        return on.AddComponent(new SkillAttrSetScript { TrigerType = trigger, EndNumber = range, Rig2D = body, VelSpeed = velocity });
    }

    /// <summary>A part that hurts what it passes through and goes with the object that carries it.</summary>
    public BaseSkillControl Edge(SceneObject on, Collider shape)
    {
        Body(on, shape, BodyKind.Kinematic);
        return on.AddComponent(new BaseSkillControl { TrigerType = SkillTrigerType.TriggerEnter });
    }

    /// <summary>An area that opens after <paramref name="period"/> and hurts one enemy inside every period until <paramref name="lifetime"/>.</summary>
    public LieDiScreipt Area(SceneObject on, float period, float lifetime, Collider shape)
    {
        Body(on, shape, BodyKind.Kinematic);
        return on.AddComponent(new LieDiScreipt { TrigerType = SkillTrigerType.Stay, WaitTime = period, DelayTime = lifetime });
    }

    /// <summary>Makes a particle system hurt: by particles drifting into enemies (counted a moment later), by particles striking them, or both.</summary>
    public ParticleSkillScript Hurting(ParticleSystem system, bool drift, bool strike)
    {
        system.Owner.AddComponent(new ParticleContacts { TriggerEnabled = drift, CollisionEnabled = strike, CollidesWith = SkillLayers.EnemyMask });
        return system.Owner.AddComponent(new ParticleSkillScript());
    }

    RigidBody Body(SceneObject on, Collider shape, BodyKind kind)
    {
        on.Layer = SkillLayers.Skill;
        on.Tag = SkillTag;
        var body = on.AddComponent(new RigidBody { Kind = kind, FixedRotation = true });
        shape.IsTrigger = kind != BodyKind.Dynamic;
        on.AddComponent(shape);
        return body;
    }

    public static BoxCollider Box(float w, float h) => new() { Size = new Vector2(w, h) };
    public static CircleCollider Circle(float r) => new() { Radius = r };

    // ---- Looks ----

    /// <summary>A move's blade of light, <paramref name="length"/> long, pointing along the object's right axis.</summary>
    public void Blade(SceneObject on, float length, float thickness = 0.3f)
    {
        Picture(on, "dart", new Vector2(length, length * thickness), Shades.Mid, 2);
        Picture(on, "dart-core", new Vector2(length, length * thickness), Shades.Light, 3);
    }

    /// <summary>A stunt's toothed ring of <paramref name="radius"/>.</summary>
    public void Ring(SceneObject on, float radius, byte alpha = 255)
    {
        // A wide field keeps a fine band; scaling the small ring up would make it a heavy wheel.
        if (radius > WideRing)
        {
            Picture(on, "ring-wide", new Vector2(radius * 2), Shades.Mid.WithAlpha(alpha), 2);
            return;
        }
        Picture(on, "ring", new Vector2(radius * 2), Shades.Mid.WithAlpha(alpha), 2);
        Picture(on, "ring-core", new Vector2(radius * 2), Shades.Light.WithAlpha(alpha), 3);
    }

    const float WideRing = 1.2f;

    /// <summary>A divine art's seal of <paramref name="radius"/>, flat on the ground, under everything that stands.</summary>
    public void Seal(SceneObject on, float radius, byte alpha = 235)
    {
        Picture(on, "seal", new Vector2(radius * 2), Shades.Mid.WithAlpha(alpha), -20, "Default");
        Picture(on, "seal-core", new Vector2(radius * 2), Shades.Light.WithAlpha(alpha), -19, "Default");
    }

    /// <summary>A look of its own that swells in and fades out over <paramref name="seconds"/>.</summary>
    public SceneObject Passing(SceneObject parent, string name, float seconds, float grow = 0.25f, Vector2 at = default)
    {
        var node = Node(name, parent, at);
        node.AddComponent(new SkillLifetime { Seconds = seconds, GrowSeconds = grow });
        return node;
    }

    void Picture(SceneObject on, string art, Vector2 size, SKColor tint, int order, string layer = Layer)
    {
        var holder = Node(art, on);
        holder.AddComponent(new SpriteRenderer { Sprite = Art(art), Size = size, Tint = tint, SortingLayer = layer, SortingOrder = order });
    }

    /// <summary>A fading ribbon behind a moving part, its element's body going to its heart at the head.</summary>
    public TrailRenderer Trail(SceneObject on, float width, float life = 0.3f)
    {
        var holder = Node("Trail", on);
        return holder.AddComponent(new TrailRenderer
        {
            Width = width,
            PointLife = life,
            PointSpacing = 0.06f,
            WidthCurve = Curve.Line(1, 0.1f),
            ColorGradient = new Gradient((0, Shades.Light), (0.35f, Shades.Mid.WithAlpha(220)), (1, Shades.Deep.WithAlpha(0))),
            GlowWidth = width * 0.5f,
            GlowStrength = 0.2f,
            SortingLayer = Layer,
            SortingOrder = 1,
        });
    }

    /// <summary>The element's own particles (leaves, drops, flames...), left in the world as the part moves.</summary>
    public ParticleSystem Motes(SceneObject on, float rate, float size, float life = 0.6f, float speed = 0.6f, Action<ParticleSystem>? more = null)
    {
        var holder = Node("Motes", on);
        var system = holder.AddComponent(new ParticleSystem
        {
            Sprite = Art(Shades.Motif),
            Rate = rate,
            Size = new RandomRange(size * 0.6f, size),
            Lifetime = new RandomRange(life * 0.6f, life),
            Speed = new RandomRange(speed * 0.3f, speed),
            Shape = ParticleShape.Circle,
            Radius = size,
            Rotation = new RandomRange(0, 360),
            Spin = new RandomRange(-180, 180),
            Color = Shades.Mid,
            ColorAlt = Bright,
            ColorByAge = new Gradient((0, SKColors.White), (0.7f, SKColors.White.WithAlpha(200)), (1, SKColors.White.WithAlpha(0))),
            SizeByAge = Curve.Line(1, 0.4f),
            Space = ParticleSpace.World,
            Cycle = 1,
            SortingLayer = Layer,
            SortingOrder = 0,
        });
        more?.Invoke(system);
        return system;
    }

    /// <summary>A one-shot spray of the element's particles that removes its object when the last has died.</summary>
    public ParticleSystem Spray(SceneObject on, string name, float seconds, Action<ParticleSystem> settings) =>
        SprayOn(Node(name, on), seconds, settings);

    /// <summary>A one-shot spray on <paramref name="holder"/> itself.</summary>
    public ParticleSystem SprayOn(SceneObject holder, float seconds, Action<ParticleSystem> settings)
    {
        var system = holder.AddComponent(new ParticleSystem
        {
            Sprite = Art(Shades.Motif),
            Loop = false,
            Cycle = seconds,
            AfterStop = AfterStop.Destroy,
            Rotation = new RandomRange(0, 360),
            Spin = new RandomRange(-240, 240),
            Color = Shades.Mid,
            ColorAlt = Bright,
            ColorByAge = new Gradient((0, SKColors.White), (0.75f, SKColors.White.WithAlpha(210)), (1, SKColors.White.WithAlpha(0))),
            Space = ParticleSpace.World,
            SortingLayer = Layer,
            SortingOrder = 4,
        });
        settings(system);
        return system;
    }

    /// <summary>Between the element's body and its heart: particles stay coloured on a pale floor.</summary>
    SKColor Bright => Gradient.Lerp(Shades.Mid, Shades.Light, 0.45f);

    /// <summary>A soft haze of the element's colour; painted over, not added, since added light turns white on a pale floor.</summary>
    public ParticleSystem Glow(SceneObject on, float rate, float size, float life = 0.4f)
    {
        var holder = Node("Glow", on);
        return holder.AddComponent(new ParticleSystem
        {
            Rate = rate,
            Size = new RandomRange(size * 0.5f, size),
            Lifetime = new RandomRange(life * 0.5f, life),
            Speed = new RandomRange(0.05f, 0.3f),
            Shape = ParticleShape.Circle,
            Radius = size * 0.3f,
            Color = Shades.Mid.WithAlpha(70),
            ColorAlt = Shades.Light.WithAlpha(90),
            ColorByAge = Gradient.FadeOut(SKColors.White),
            Space = ParticleSpace.World,
            Cycle = 1,
            SortingLayer = Layer,
            SortingOrder = 5,
        });
    }

    /// <summary>A jagged bolt through given points, drawn over everything else of the skill.</summary>
    public LineRenderer Bolt(SceneObject on, float width)
    {
        var holder = Node("Bolt", on);
        return holder.AddComponent(new LineRenderer
        {
            Width = width,
            ColorGradient = new Gradient((0, Shades.Mid), (0.5f, Bright), (1, Shades.Mid)),
            GlowWidth = width * 1.2f,
            GlowStrength = 0.3f,
            SortingLayer = Layer,
            SortingOrder = 6,
        });
    }
}
