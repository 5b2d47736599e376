using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using NVector = System.Numerics.Vector2;

namespace Cloudstep.Platform.Physics;

/// <summary>
/// A shape of the physics world on its object. It belongs to the nearest enabled <see cref="RigidBody"/> on its
/// object or above it; without one it stands still on a static body of its own, which follows the object when code
/// moves it. Its layer and tag are its object's.
/// </summary>
public abstract class Collider : Component
{
    bool isTrigger;
    NVector offset;
    internal readonly List<Fixture> Fixtures = [];
    internal Body? Host;
    internal bool OwnsHost, ShapeDirty = true;
    internal long SeenVersion = -1;
    internal int BuiltLayer = -1;
    internal Matrix3x2 BuiltMatrix;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            // Built anew, so that the simulation pairs the new shapes by their new kind.
            Invalidate();
        }
    }

    /// <summary>Where the shape sits from the object's origin, in the object's units.</summary>
    public NVector Offset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    /// <summary>The rigid body this collider moves with, or null when it stands on its own.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            // A collider whose body went finds its new home at the next sync: asking for it is such a moment.
            if (Host is null && IsActiveAndEnabled) World?.Sync();
            return Home;
        }
    }

    /// <summary>The body it is on as the world last placed it, without bringing the world up to date.</summary>
    internal RigidBody? Home;

    public int Layer => Owner.Layer;
    public bool CompareTag(string tag) => Owner.CompareTag(tag);

    /// <summary>The box around the collider in the world, as the simulation last placed it.</summary>
    public WorldBounds Bounds
    {
        get
        {
            World?.Sync();
            var bounds = WorldBounds.Empty;
            foreach (var f in Fixtures)
            {
                var xf = f.Body.GetTransform();
                for (var child = 0; child < f.Shape.ChildCount; child++)
                {
                    f.Shape.ComputeAABB(out AABB box, ref xf, child);
                    bounds = bounds.Union(new WorldBounds(box.LowerBound.ToN(), box.UpperBound.ToN()));
                }
            }
            return bounds;
        }
    }

    /// <summary>Whether the world point lies inside the collider (lines and chains contain no point).</summary>
    public bool OverlapPoint(NVector point)
    {
        World?.Sync();
        var p = point.ToA();
        foreach (var f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    internal PhysicsWorld? World { get; private set; }

    /// <summary>Describes the shape in the object's local units; <see cref="Offset"/> is for the collider to add.</summary>
    protected abstract void BuildShapes(ShapeBuilder shapes);

    internal void Build(ShapeBuilder builder, Matrix3x2 localToBody)
    {
        builder.Begin(localToBody);
        BuildShapes(builder);
    }

    /// <summary>Asks for the shapes to be made again before the next step or query.</summary>
    protected void Invalidate()
    {
        ShapeDirty = true;
        World?.MarkDirty();
    }

    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(Runtime);
        World.AddCollider(this);
    }

    protected internal override void OnDisable() => World?.RemoveCollider(this);
}
