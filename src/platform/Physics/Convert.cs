/*
 * Copies vectors component by component between the two libraries' types and holds the factors
 * between degrees and radians.
 */
using System.Numerics;
using AVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cloudstep.Platform.Physics;

/// <summary>Between the platform's vectors and the simulation's own.</summary>
internal static class Convert
{
    public static AVector ToA(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToN(this AVector v) => new(v.X, v.Y);

    /// <summary>
    /// Multiplies an angle in degrees: 180 becomes pi.
    /// </summary>
    public const float Radians = MathF.PI / 180f;
    public const float Degrees = 180f / MathF.PI;
}
