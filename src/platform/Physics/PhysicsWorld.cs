using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using NVector = System.Numerics.Vector2;

namespace Cloudstep.Platform.Physics;

/// <summary>
/// The physics of one runtime: bodies, colliders, contacts and queries. It steps with the frame's fixed steps
/// (after every OnStep), then hands the step's contacts to the colliders' components. Code that moves objects
/// between steps is seen by the next step and by every query made after the move, in the same frame too.
/// </summary>
public sealed partial class PhysicsWorld : IFrameSystem
{
    readonly Runtime runtime;
    readonly World world = new(nkast.Aether.Physics2D.Common.Vector2.Zero);
    readonly List<RigidBody> bodies = [];
    readonly List<Collider> colliders = [];
    readonly ShapeBuilder builder = new();
    // Kept for the colliders below a body as it comes: projectiles and sparks come and go all fight long.
    readonly List<Collider> bodyColliders = [];
    readonly Contacts contacts;
    long syncedVersion = -1;
    bool dirty;

    PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        contacts = new Contacts(this);
        Matrix.Changed += Refilter;
    }

    /// <summary>The physics of <paramref name="runtime"/>, made on first use.</summary>
    public static PhysicsWorld Of(Runtime runtime)
    {
        var existing = runtime.GetSystem<PhysicsWorld>();
        if (existing is not null) return existing;
        var made = new PhysicsWorld(runtime);
        runtime.AddSystem(made);
        return made;
    }

    /// <summary>Which layers meet which.</summary>
    public LayerMatrix Matrix { get; } = new();

    /// <summary>Whether overlap queries and casts report triggers as well as solid colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    internal World Simulation => world;
    internal List<RigidBody> Bodies => bodies;

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Step) Step();
        else if (phase == FramePhase.Animate) Interpolate();
    }

    void Step()
    {
        SyncNow();
        foreach (var rb in bodies) rb.PreviousPosition = rb.CurrentPosition;
        contacts.Sense();
        world.Step(FrameClock.StepSeconds);
        foreach (var rb in bodies)
            if (rb.Kind != BodyKind.Static) FollowBody(rb);
        syncedVersion = Transform.LatestVersion;
        contacts.Collect();
        contacts.Deliver(runtime);
    }

    static void FollowBody(RigidBody rb)
    {
        var body = rb.Body!;
        var t = rb.Transform;
        var pos = body.Position.ToN();
        rb.CurrentPosition = pos;
        var now = t.Position;
        if (now.X != pos.X || now.Y != pos.Y) t.Position = new Vector3(pos, now.Z);
        if (!rb.FixedRotation && body.Rotation != rb.BodyAngle)
        {
            t.LocalEuler += new Vector3(0, 0, (body.Rotation - rb.BodyAngle) * Convert.Degrees);
            rb.BodyAngle = body.Rotation;
        }
        rb.WrittenVersion = t.ChainVersion;
    }

    // Objects of interpolating bodies are drawn between the last two step positions, by how far the frame has
    // run into the next step.
    void Interpolate()
    {
        Sync();
        var alpha = Math.Clamp((float)(runtime.Time.StepAccumulator / FrameClock.StepSeconds), 0, 1);
        foreach (var rb in bodies)
        {
            if (!rb.Interpolate || rb.Kind == BodyKind.Static) continue;
            var t = rb.Transform;
            var drawn = NVector.Lerp(rb.PreviousPosition, rb.CurrentPosition, alpha);
            var now = t.Position;
            if (now.X == drawn.X && now.Y == drawn.Y) continue;
            t.Position = new Vector3(drawn, now.Z);
            rb.WrittenVersion = t.ChainVersion;
        }
        syncedVersion = Transform.LatestVersion;
    }

    internal void MarkDirty() => dirty = true;

    /// <summary>Brings bodies and shapes in line with objects that code moved, scaled or reshaped.</summary>
    internal void Sync()
    {
        if (!dirty && Transform.LatestVersion == syncedVersion) return;
        SyncNow();
    }

    void SyncNow()
    {
        dirty = false;
        foreach (var rb in bodies)
        {
            var version = rb.Transform.ChainVersion;
            if (version == rb.WrittenVersion) continue;
            var (pos, angle) = Pose(rb.Transform);
            rb.Body!.SetTransform(pos.ToA(), angle);
            rb.CurrentPosition = rb.PreviousPosition = pos;
            rb.BodyAngle = angle;
            rb.WrittenVersion = version;
        }
        foreach (var c in colliders)
        {
            if (c.Host is null)
            {
                // Its body went: it moves to the nearest body left above it, or stands on its own.
                Attach(c);
                continue;
            }
            if (c.BuiltLayer != c.Layer) Filter(c);
            var version = c.Transform.ChainVersion;
            if (!c.ShapeDirty && version == c.SeenVersion) continue;
            c.SeenVersion = version;
            var host = c.OwnsHost ? c.Transform : c.Home!.Transform;
            var (pos, angle) = Pose(host);
            if (c.OwnsHost && (c.Host!.Position.ToN() != pos || c.Host.Rotation != angle)) c.Host.SetTransform(pos.ToA(), angle);
            var toBody = LocalToBody(c, pos, angle);
            if (c.ShapeDirty || !Near(toBody, c.BuiltMatrix, pos)) BuildFixtures(c, toBody);
        }
        syncedVersion = Transform.LatestVersion;
    }

    static (NVector pos, float angle) Pose(Transform t) => (t.WorldMatrix.Translation, t.RotationZ * Convert.Radians);

    static Matrix3x2 LocalToBody(Collider c, NVector pos, float angle)
    {
        Matrix3x2.Invert(Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(pos), out var inverse);
        return c.Transform.WorldMatrix * inverse;
    }

    // How far a collider's placement on its body may drift before its shapes are made again. The offset is worked
    // out from world positions, whose rounding grows with the distance from the origin: far out in a room it
    // wavers by more than a fixed bound from one frame to the next while nothing moves.
    const float TurnAndScaleTolerance = 1e-5f, OffsetTolerancePerUnit = 1e-6f;

    static bool Near(Matrix3x2 a, Matrix3x2 b, NVector bodyAt)
    {
        const float e = TurnAndScaleTolerance;
        var offset = e + OffsetTolerancePerUnit * MathF.Max(MathF.Abs(bodyAt.X), MathF.Abs(bodyAt.Y));
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e && MathF.Abs(a.M21 - b.M21) < e
            && MathF.Abs(a.M22 - b.M22) < e && MathF.Abs(a.M31 - b.M31) < offset && MathF.Abs(a.M32 - b.M32) < offset;
    }

    internal void AddBody(RigidBody rb)
    {
        var (pos, angle) = Pose(rb.Transform);
        rb.Configure(world.CreateBody(pos.ToA(), angle, RigidBody.Map(rb.Kind)));
        rb.WrittenVersion = rb.Transform.ChainVersion;
        bodies.Add(rb);
        rb.Owner.CollectComponents(bodyColliders, includeInactive: false);
        foreach (var c in bodyColliders)
            if (c.IsActiveAndEnabled && c.World == this) Attach(c);
        bodyColliders.Clear();
    }

    internal void RemoveBody(RigidBody rb)
    {
        if (rb.Body is null) return;
        bodies.Remove(rb);
        // Its colliders come off now and find a new home at the next sync. Most go with it (an object that ends or
        // is switched off takes its colliders next), and homing them at once would make shapes only to drop them.
        foreach (var c in colliders)
            if (c.Home == rb) Detach(c);
        world.Remove(rb.Body);
        rb.Body = null;
        dirty = true;
    }

    internal void AddCollider(Collider c)
    {
        colliders.Add(c);
        Attach(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (!colliders.Remove(c)) return;
        // Its pairs are missing from the next step's contacts, so its partners hear of the end then.
        Detach(c);
    }

    // Re-homes a collider onto the nearest enabled body above it, or onto a static body of its own.
    void Attach(Collider c)
    {
        if (c.Host is not null) Detach(c);
        var rb = NearestBody(c.Owner);
        Transform host;
        if (rb is not null)
        {
            c.Host = rb.Body;
            c.OwnsHost = false;
            c.Home = rb;
            host = rb.Transform;
        }
        else
        {
            var (p, a) = Pose(c.Transform);
            c.Host = world.CreateBody(p.ToA(), a, BodyType.Static);
            c.OwnsHost = true;
            c.Home = null;
            host = c.Transform;
        }
        var (pos, angle) = Pose(host);
        c.SeenVersion = c.Transform.ChainVersion;
        BuildFixtures(c, LocalToBody(c, pos, angle));
    }

    static RigidBody? NearestBody(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var rb = o.GetComponent<RigidBody>();
            if (rb is { IsActiveAndEnabled: true, Body: not null }) return rb;
        }
        return null;
    }

    void Detach(Collider c)
    {
        if (c.Host is null) return;
        foreach (var f in c.Fixtures) c.Host.Remove(f);
        c.Fixtures.Clear();
        if (c.OwnsHost) world.Remove(c.Host);
        c.Host = null;
        c.Home = null;
    }

    void BuildFixtures(Collider c, Matrix3x2 toBody)
    {
        var host = c.Host!;
        foreach (var f in c.Fixtures) host.Remove(f);
        c.Fixtures.Clear();
        c.Build(builder, toBody);
        foreach (var shape in builder.Shapes)
        {
            var f = host.CreateFixture(shape);
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            c.Fixtures.Add(f);
        }
        c.BuiltMatrix = toBody;
        c.ShapeDirty = false;
        Filter(c);
        c.Home?.ApplyMass();
    }

    void Filter(Collider c)
    {
        var layer = c.Layer;
        c.BuiltLayer = layer;
        var category = (Category)Layers.Bit(layer);
        var meets = (Category)Matrix.MaskOf(layer);
        foreach (var f in c.Fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = meets;
        }
    }

    void Refilter()
    {
        foreach (var c in colliders) Filter(c);
    }

    internal bool Meet(Collider a, Collider b) => Matrix.Collide(a.Layer, b.Layer);
}
