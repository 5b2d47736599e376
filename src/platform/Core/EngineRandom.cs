namespace Cloudstep.Platform;

/// <summary>
/// The engine's seeded generator (xorshift128). Its state can be saved and restored, and draws allocate nothing.
/// </summary>
public sealed class EngineRandom
{
    uint x, y, z, w;

    public EngineRandom(int seed) => InitState(seed);

    public void InitState(int seed)
    {
        // Spread the seed as the classic Mersenne initialiser does, so nearby seeds give unrelated streams.
        x = (uint)seed;
        y = 1812433253u * x + 1;
        z = 1812433253u * y + 1;
        w = 1812433253u * z + 1;
        if ((x | y | z | w) == 0) w = 1;
    }

    public (uint, uint, uint, uint) State
    {
        get => (x, y, z, w);
        set => (x, y, z, w) = value;
    }

    public uint NextUInt()
    {
        var t = x ^ (x << 11);
        x = y;
        y = z;
        z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>A value in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) * (1f / (1 << 24));

    /// <summary>An integer in [min, max); max when max &lt;= min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        return (int)(min + (long)(NextUInt() % (ulong)((long)max - min)));
    }

    /// <summary>A float in [min, max] (both ends possible).</summary>
    public float Range(float min, float max) => min + (max - min) * ((NextUInt() >> 8) * (1f / ((1 << 24) - 1)));
}
