namespace Cloudstep.Platform.Physics;

/// <summary>
/// The 32 physics layers (a scene object's <see cref="SceneObject.Layer"/>) and masks over them: bit n of a mask
/// stands for layer n.
/// </summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>A mask of every layer.</summary>
    public const int Everything = -1;

    /// <summary>A mask of the given layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= Bit(layer);
        return mask;
    }

    public static int Bit(int layer) =>
        layer is >= 0 and < Count ? 1 << layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0 to 31.");
}
