namespace Cloudstep.Game;

/// <summary>
/// The generator behind content randomness (split-mix, 64 bits a draw). It is seeded again for every draw from
/// the runtime's seed stream, so a game replays from its seed, and a draw allocates nothing.
/// </summary>
public sealed class ContentRandom
{
    const double UnitScale = 1.0 / (1UL << 53);
    ulong state;

    public void Seed(int seed) => state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ 0xD1B54A32D192ED03UL;

    public ulong NextULong()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * UnitScale;

    /// <summary>An integer in [min, max); call only with min &lt; max.</summary>
    public int Next(int min, int max) => (int)(min + (long)(NextULong() % (ulong)((long)max - min)));
}
