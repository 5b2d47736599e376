using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Physics = Cloudstep.Platform.Physics;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>One attack of a ranged enemy, as the designer declares it; it makes its state on the enemy's body.</summary>
public abstract record RangedAttack(string Name)
{
    /// <summary>The moment, in seconds from the attack's start, at which it is shown in the gallery.</summary>
    public abstract float ShowAt { get; }

    public abstract AniCharacterState Build(EnemyBody body);

    protected static MotionClip Clip(EnemyBody body, string name, float length, bool loop, params (float time, Pose pose)[] keys) =>
        PoseClip.Build(body.Figure, name, length, loop, keys);

    /// <summary>A point of the body, at a share of its width in front and a share of its height up.</summary>
    protected static Transform Point(EnemyBody body, string name, float front, float up)
    {
        var point = new SceneObject(name);
        point.SetParent(body.Root, keepWorld: false);
        point.Transform.LocalPosition = new Vector3(body.Figure.Size.X * front, body.Figure.Size.Y * up, 0);
        return point.Transform;
    }
}

/// <summary>
/// A clip whose named event (<see cref="ProjectAttackTransition.FireEvent"/>, the burst or the spawn) puts its
/// skill objects into the room at the moment <see cref="CastAt"/>, after a wind-up the player sees coming.
/// </summary>
public sealed record CastAttack(string Name, float Length, (float time, Pose pose)[] Keys, float CastAt, string Event, params Template[] Skills) : RangedAttack(Name)
{
    public int MultiValue { get; init; } = 1;
    public float RangePos { get; init; } = 2.5f;
    /// <summary>Where the skill objects appear: shares of the figure's width in front and height up.</summary>
    public float Front { get; init; } = 0.35f;
    public float Up { get; init; } = 0.45f;

    /// <summary>How long after the cast the gallery shows it: long enough for the first shots to be on their way.</summary>
    public float ShowAfter { get; init; } = 0.3f;

    public override float ShowAt => CastAt + ShowAfter;

    public override AniCharacterState Build(EnemyBody body)
    {
        var transition = new ProjectAttackTransition(Clip(body, Name, Length, false, Keys))
        {
            SkillPoint = Point(body, "SkillPoint-" + Name, Front, Up),
            Bulltprefab = Skills,
            MultiValue = MultiValue,
            RangePos = RangePos,
        };
        transition.Events.Add(CastAt / Length, null, Event);
        return body.Root.AddComponent(new BasicActionState { control = body.Control, Animation = transition });
    }
}

/// <summary>Takes a projectile in hand (<see cref="Take"/>), holds it up while aiming (<see cref="Aim"/>) and lobs it at the target.</summary>
public sealed record HeldLob(string Name, float TakeLength, (float time, Pose pose)[] Take, float AimLength, (float time, Pose pose)[] Aim, Template Projectile) : RangedAttack(Name)
{
    /// <summary>The hand: the part that holds the projectile, and where on it, in world units from its joint.</summary>
    public string HandPart { get; init; } = "armFront";
    public Vector2 Hand { get; init; } = new(0.05f, -0.3f);

    public override float ShowAt => TakeLength + AimLength * 0.6f;

    public override AniCharacterState Build(EnemyBody body)
    {
        var holder = body.Root.FindChild(EnemyFigure.ArtName + "/" + HandPart) ?? body.Root;
        var hand = new SceneObject("Hand-" + Name);
        hand.SetParent(holder, keepWorld: false);
        hand.Transform.LocalPosition = new Vector3(Hand, 0);
        return body.Root.AddComponent(new DelayProjectAttackState
        {
            control = body.Control,
            StartAnima = new ClipTransition(Clip(body, Name + "-take", TakeLength, false, Take)),
            EndAnima = new ClipTransition(Clip(body, Name + "-aim", AimLength, false, Aim)),
            BulltPoint = hand.Transform,
            BulltPrefab = Projectile,
        });
    }
}

/// <summary>
/// Leaps at where the target stood: a crouch, the flight held in <see cref="Air"/>, a landing that sends out
/// <see cref="Shock"/> at the feet, <see cref="Count"/> times, then a finish back to rest.
/// </summary>
public sealed record Leaps(string Name, float CrouchLength, Pose Crouch, Pose Air, float LandLength, Pose Landed, Template Shock) : RangedAttack(Name)
{
    public int Count { get; init; } = 3;
    /// <summary>Seconds a leap over its whole span takes.</summary>
    public float Seconds { get; init; } = 0.7f;
    public float FinishLength { get; init; } = 0.5f;

    public override float ShowAt => CrouchLength + 0.2f;

    public override AniCharacterState Build(EnemyBody body)
    {
        var land = new ProjectAttackTransition(Clip(body, Name + "-land", LandLength, false, (0, Landed), (LandLength, Crouch)))
        {
            SkillPoint = Point(body, "SkillPoint-" + Name, 0, 0),
            Bulltprefab = [Shock],
        };
        land.Events.Add(0, null, ProjectAttackTransition.FireEvent);
        return body.Root.AddComponent(new RepetitionAttackstate
        {
            control = body.Control,
            StarRepeatAnimation = new ClipTransition(Clip(body, Name + "-crouch", CrouchLength, false, (0, Pose.Rest), (CrouchLength, Crouch))),
            ProcessAnimation = new ClipTransition(Clip(body, Name + "-air", 0.4f, true, (0, Air), (0.2f, Air.Rot("body", -4)), (0.4f, Air))),
            EndRepeetAnimation = land,
            EndAnimation = new ClipTransition(Clip(body, Name + "-finish", FinishLength, false, (0, Crouch), (FinishLength, Pose.Rest))),
            RepeatCount = Count,
            Speed = Seconds,
        });
    }
}

/// <summary>
/// Throws the figure's own weapon (its part <see cref="WeaponPart"/>) in an arc at the target: a wind-up
/// (<see cref="Start"/>), a wait with the hand out while the weapon lies (<see cref="Wait"/>), and the catch
/// (<see cref="Catch"/>) as it flies home. The weapon hurts whoever it meets while it is out of the hand.
/// </summary>
public sealed record WeaponThrow(string Name, float StartLength, (float time, Pose pose)[] Start, Pose Wait, float CatchLength, (float time, Pose pose)[] Catch) : RangedAttack(Name)
{
    public const string WeaponPart = "weapon";
    /// <summary>Seconds the weapon's flight over its whole span takes.</summary>
    public float Seconds { get; init; } = 0.7f;
    /// <summary>How far it tilts in flight, in degrees.</summary>
    public float MaxRota { get; init; } = 150;
    /// <summary>Units a frame it flies home at.</summary>
    public float ReturnSpeed { get; init; } = 0.16f;

    public override float ShowAt => StartLength + 0.35f;

    // The pale streak of cold air a whirling blade leaves.
    const float StreakWidth = 0.5f, StreakLife = 0.18f;
    static readonly SkiaSharp.SKColor StreakColour = new(0xd8, 0xf4, 0xec);

    public override AniCharacterState Build(EnemyBody body)
    {
        var weapon = Weapon(body);
        return body.Root.AddComponent(new ThrowCombAttackState
        {
            control = body.Control,
            StartAnimation = new ClipTransition(Clip(body, Name + "-start", StartLength, false, Start)),
            ProcessAnimation = new ClipTransition(Clip(body, Name + "-wait", 0.8f, true, (0, Wait), (0.4f, Wait.Rot("body", 3)), (0.8f, Wait))),
            EndAnimation = new ClipTransition(Clip(body, Name + "-catch", CatchLength, false, Catch)),
            Weapon = weapon,
            Speed = Seconds,
            MaxRota = MaxRota,
            layerMask = Physics.Layers.Mask(FightLayers.EnemySkill),
            sizeV2 = new Vector2(2.6f, 2.6f),
            boxCoilder = Point(body, "Catch-" + Name, 0.2f, 0.3f),
            adsorbPoint = Point(body, "Hand-" + Name, 0.15f, 0.45f),
        });
    }

    // The figure's weapon part becomes a thing of its own that can leave the hand: the same picture, sorted with
    // the figure, hurting on touch, whirling about its middle with a streak behind it while it flies, and with a
    // glowing ring for when it lies on the ground.
    WeaponControl Weapon(EnemyBody body)
    {
        var part = body.Root.FindChild(EnemyFigure.ArtName + "/" + WeaponPart);
        var look = part?.GetComponent<Platform.Effects.SpriteRenderer>();
        var weapon = new SceneObject("Thrown-" + WeaponPart) { Tag = ThrowCombAttackState.WeaponTag, Layer = FightLayers.EnemySkill };
        weapon.SetParent(body.Root, keepWorld: false);
        weapon.Transform.LocalPosition = new Vector3(body.Figure.Has(WeaponPart) ? body.Figure.Rest(WeaponPart) : Vector2.Zero, 0);
        var held = new SceneObject("Held");
        held.SetParent(weapon, keepWorld: false);
        var landed = new SceneObject("Landed");
        landed.SetParent(weapon, keepWorld: false);
        var turning = new SceneObject("Whirl");
        turning.SetParent(held, keepWorld: false);
        if (look is { Sprite: { } picture })
        {
            part!.SetActive(false);
            var middle = WeaponWhirl.MiddleOf(picture, look.Size ?? picture.Size);
            turning.Transform.LocalPosition = new Vector3(middle, 0);
            var inHand = new SceneObject("Picture");
            inHand.SetParent(turning, keepWorld: false);
            inHand.Transform.LocalPosition = new Vector3(-middle, 0);
            foreach (var holder in new[] { inHand, landed })
            {
                var copy = holder.AddComponent(new Platform.Effects.SpriteRenderer { Sprite = look.Sprite, Size = look.Size, SortingLayer = look.SortingLayer, Material = look.Material });
                if (body.Root.GetComponent<Player.FigureDepthSort>() is { } sort) sort.Parts = [.. sort.Parts, copy];
            }
        }
        var streak = RangedLooks.Trail(turning, StreakWidth, StreakColour, StreakLife);
        streak.Emitting = false;
        weapon.AddComponent(new WeaponWhirl { Holder = body.Root, Held = held, Turning = turning.Transform, Streak = streak });
        SkillLooks.Ring(landed, "Glow", 0.45f, new SkiaSharp.SKColor(0x7c, 0xf0, 0xc8, 170), 0.05f, glow: 0.1f, flatten: SkillLooks.GroundFlatten);
        weapon.AddComponent(new Physics.RigidBody { Kind = Physics.BodyKind.Kinematic });
        weapon.AddComponent(new Physics.CircleCollider { Radius = 0.35f, IsTrigger = true, Enabled = false });
        weapon.AddComponent<ThrownEdge>();
        return weapon.AddComponent(new WeaponControl { Weapon1 = held, Weapon2 = landed, moveSpeed = ReturnSpeed, RotaAngle = 0.12f });
    }
}
