namespace Cloudstep.Platform.Physics;

/// <summary>Which pairs of layers meet: every pair does until told otherwise. The matrix is symmetric.</summary>
public sealed class LayerMatrix
{
    readonly int[] rows = new int[Layers.Count];

    public LayerMatrix() => Array.Fill(rows, Layers.Everything);

    /// <summary>Raised after a change, so the world can refilter its colliders.</summary>
    internal event Action? Changed;

    public bool Collide(int a, int b) => (rows[a] & Layers.Bit(b)) != 0;

    public void SetCollide(int a, int b, bool collide)
    {
        if (collide)
        {
            rows[a] |= Layers.Bit(b);
            rows[b] |= Layers.Bit(a);
        }
        else
        {
            rows[a] &= ~Layers.Bit(b);
            rows[b] &= ~Layers.Bit(a);
        }
        Changed?.Invoke();
    }

    /// <summary>The mask of layers that layer <paramref name="layer"/> meets.</summary>
    public int MaskOf(int layer) => rows[layer];
}
