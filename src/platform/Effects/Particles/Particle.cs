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

    public readonly float NormalizedAge => Lifetime <= 0 ? 1 : Age / Lifetime;
}
