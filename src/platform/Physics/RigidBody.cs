using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Cloudstep.Platform.Physics;

/// <summary>How a body moves.</summary>
public enum BodyKind
{
    /// <summary>Moved by velocity and pushed by contacts.</summary>
    Dynamic,
    /// <summary>Moved by velocity alone; pushes dynamic bodies and is never pushed.</summary>
    Kinematic,
    /// <summary>Stands still unless code moves its object.</summary>
    Static,
}

/// <summary>
/// Makes its object and the colliders on it and below it one body of the physics world. When code moves the
/// object, the body follows before the next step or query; after each step the object follows the body.
/// </summary>
public sealed class RigidBody : Component
{
    BodyKind kind;
    Vector2 velocity;
    float angularVelocity, linearDamping, mass = 1;
    bool fixedRotation = true;
    internal Body? Body;
    internal long WrittenVersion = -1;
    internal Vector2 PreviousPosition, CurrentPosition;
    internal float BodyAngle;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            kind = value;
            if (Body is null) return;
            Body.BodyType = Map(value);
            ApplyMass();
        }
    }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? velocity : Body.LinearVelocity.ToN();
        set
        {
            velocity = value;
            if (Body is not null) Body.LinearVelocity = value.ToA();
        }
    }

    /// <summary>Degrees a second about z (turning the object only when <see cref="FixedRotation"/> is off).</summary>
    public float AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.AngularVelocity * Convert.Degrees;
        set
        {
            angularVelocity = value;
            if (Body is not null) Body.AngularVelocity = value * Convert.Radians;
        }
    }

    /// <summary>How fast velocity fades on its own, per second.</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            if (Body is not null) Body.LinearDamping = value;
        }
    }

    /// <summary>A dynamic body's mass, whatever the size of its shapes.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value;
            ApplyMass();
        }
    }

    /// <summary>Contacts never turn the body (on by default: figures in a top-down fight stay upright).</summary>
    public bool FixedRotation
    {
        get => fixedRotation;
        set
        {
            fixedRotation = value;
            if (Body is not null) Body.FixedRotation = value;
        }
    }

    /// <summary>
    /// Draws the object between its last two step positions, so motion looks smooth when frames and steps differ
    /// in rate. The object then trails the body by up to one step between frames.
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>The body's position in the world; setting it moves the object (the body follows).</summary>
    public Vector2 Position
    {
        get => Body is null ? new Vector2(Transform.Position.X, Transform.Position.Y) : Body.Position.ToN();
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    protected internal override void OnEnable() => PhysicsWorld.Of(Runtime).AddBody(this);

    protected internal override void OnDisable() => PhysicsWorld.Of(Runtime).RemoveBody(this);

    internal void Configure(Body body)
    {
        Body = body;
        body.Tag = this;
        body.SleepingAllowed = false;
        body.FixedRotation = fixedRotation;
        body.LinearDamping = linearDamping;
        body.LinearVelocity = velocity.ToA();
        body.AngularVelocity = angularVelocity * Convert.Radians;
        CurrentPosition = PreviousPosition = body.Position.ToN();
        BodyAngle = body.Rotation;
    }

    internal void ApplyMass()
    {
        if (Body is null || kind != BodyKind.Dynamic || Body.FixtureList.Count == 0) return;
        Body.Mass = MathF.Max(mass, 1e-4f);
    }

    internal static BodyType Map(BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };
}
