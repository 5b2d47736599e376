/*
 * Builds a capsule from two end circles and a box between them, asking for a rebuild whenever the
 * size is set.
 */
using System.Numerics;

namespace Cloudstep.Platform.Physics;

/// <summary>A rectangle with round ends on its longer axis: a standing figure's feet and body.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector2 size = new(0.5f, 1);

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Invalidate();
        }
    }

    protected override void BuildShapes(ShapeBuilder shapes)
    {
        var upright = size.Y >= size.X;
        var r = (upright ? size.X : size.Y) / 2;
        // Size (0.5, 1) gives r 0.25 and half 0.25: circles at y ±0.25 around the offset.
        var half = (upright ? size.Y : size.X) / 2 - r;
        var axis = upright ? Vector2.UnitY : Vector2.UnitX;
        shapes.Circle(Offset + axis * half, r);
        shapes.Circle(Offset - axis * half, r);
        // Equal sides make half 0: the circles coincide and no box is needed.
        if (half > 0) shapes.Box(Offset, upright ? new Vector2(size.X, half * 2) : new Vector2(half * 2, size.Y));
    }
}
