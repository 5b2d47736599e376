using System.Numerics;

namespace Cloudstep.Platform;

/// <summary>
/// Placement of a scene object relative to its parent. The world is flat: rotation about z turns,
/// while rotation about x or y foreshortens, so a half turn about y mirrors.
/// </summary>
public sealed class Transform
{
    Vector3 localPosition, localEuler, localScale = Vector3.One;
    Matrix3x2 world = Matrix3x2.Identity;
    float worldZ;
    bool dirty = true;
    long parentVersion = -1;
    internal long Version;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set { localEuler = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    /// <summary>The local part of the world matrix, as used for drawing and hit tests.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            const float rad = MathF.PI / 180f;
            var sx = localScale.X * MathF.Cos(localEuler.Y * rad);
            var sy = localScale.Y * MathF.Cos(localEuler.X * rad);
            return Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(localEuler.Z * rad)
                * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return world;
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(world.Translation, worldZ);
        }
        set
        {
            var parent = Parent;
            if (parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(parent.WorldMatrix, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - parent.Position.Z);
        }
    }

    /// <summary>World rotation about z in degrees (sum of the chain; enough for a flat world).</summary>
    public float RotationZ
    {
        get
        {
            float sum = 0;
            for (var t = this; t is not null; t = t.Parent) sum += t.localEuler.Z;
            return sum;
        }
    }

    /// <summary>Product of the local scales up the chain, with mirroring folded in.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = WorldMatrix;
            return new Vector2(new Vector2(m.M11, m.M12).Length() * MathF.Sign(m.M11 == 0 ? 1 : m.M11),
                new Vector2(m.M21, m.M22).Length() * MathF.Sign(m.M22 == 0 ? 1 : m.M22));
        }
    }

    /// <summary>Faces the object right (false) or mirrored left (true) by a half turn about y.</summary>
    public bool Mirrored
    {
        get => MathF.Abs(MathF.Cos(localEuler.Y * MathF.PI / 180f) + 1) < 1e-3f;
        set => LocalEuler = localEuler with { Y = value ? 180 : 0 };
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    static long versions;

    /// <summary>The newest version of any transform: unchanged means nothing anywhere has moved since it was read.</summary>
    internal static long LatestVersion => Interlocked.Read(ref versions);

    // Versions come from one counter, so the largest in a chain changes whenever any link moves.
    internal void Invalidate()
    {
        dirty = true;
        Version = Interlocked.Increment(ref versions);
    }

    void Refresh()
    {
        var parent = Parent;
        var pv = parent is null ? 0 : parent.ChainVersion;
        if (!dirty && pv == parentVersion) return;
        parentVersion = pv;
        dirty = false;
        world = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
        worldZ = localPosition.Z + (parent?.Position.Z ?? 0);
    }

    /// <summary>Changes whenever this transform or any ancestor moves.</summary>
    internal long ChainVersion
    {
        get
        {
            long v = Version;
            for (var p = Parent; p is not null; p = p.Parent) v = Math.Max(v, p.Version);
            return v;
        }
    }

    internal void ParentChanged() => Invalidate();
}
