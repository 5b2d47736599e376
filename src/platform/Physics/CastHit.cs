using System.Numerics;

namespace Cloudstep.Platform.Physics;

/// <summary>What a ray or a moving shape met first.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    /// <summary>The rigid body's transform when the collider has one, else the collider's own.</summary>
    public Transform Transform => Collider.AttachedBody?.Transform ?? Collider.Transform;
}
