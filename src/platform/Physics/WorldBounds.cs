/*
 * Holds a box as two corners, which Union widens and Contains tests with edges included.
 */
using System.Numerics;

namespace Cloudstep.Platform.Physics;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct WorldBounds(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inverted infinities contain no point and leave the other box unchanged in Union.
    /// </summary>
    public static WorldBounds Empty => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public WorldBounds Union(WorldBounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
