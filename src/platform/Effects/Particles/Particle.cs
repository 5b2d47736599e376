using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>One live particle, in the system's local units or in the world, as the system simulates.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    /// <summary>Degrees.</summary>
    public float Rotation;
    public float Spin;
    public SKColor StartColor;
    /// <summary>Unique within its system while it lives: what tells one particle from another as the pool reorders.</summary>
    public uint Id;

    public readonly float NormalizedAge => Lifetime <= 0 ? 1 : Age / Lifetime;
}
