/*
 * Keeps a box's size and passes it with the offset to the shape builder; setting the size asks for
 * a rebuild.
 */
using System.Numerics;

namespace Cloudstep.Platform.Physics;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Invalidate();
        }
    }

    protected override void BuildShapes(ShapeBuilder shapes) => shapes.Box(Offset, size);
}
