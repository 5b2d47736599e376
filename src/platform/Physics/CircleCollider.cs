namespace Cloudstep.Platform.Physics;

/// <summary>A circle; under uneven scale it takes the larger of the two scales.</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Invalidate();
        }
    }

    protected override void BuildShapes(ShapeBuilder shapes) => shapes.Circle(Offset, radius);
}
