using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The experience curve: what a level needs to rise, and what an idle tick may give at a level.</summary>
public sealed class calcLevelMaxExp
{
    const ulong LevelZeroExp = 100;
    const long LevelZeroMin = 1;
    const long LevelZeroMax = 10;
    const ulong MinShare = 100;
    const ulong MaxShare = 10;

    static readonly Shared<calcLevelMaxExp> shared = new(static () => new calcLevelMaxExp());

    public static calcLevelMaxExp instance => shared.Value;

    /// <summary>level × (level² + 5) × 46 − 85 (100 at level 0), in 64 bits, held at the largest value beyond.</summary>
    public ulong CalcMaxExp(uint level)
    {
        if (level == 0) return LevelZeroExp;
        var need = (UInt128)level * ((UInt128)level * level + 5) * 46 - 85;
        return need > ulong.MaxValue ? ulong.MaxValue : (ulong)need;
    }

    /// <summary>The idle tick's range: a hundredth and a tenth of the curve, each with a small random part.</summary>
    public void CalcMinAndMaxExp(uint level, out long min, out long Max)
    {
        if (level == 0)
        {
            min = LevelZeroMin;
            Max = LevelZeroMax;
            return;
        }
        var c = CalcMaxExp(level);
        min = Saturating.Add((long)(c / MinShare), RandomHelper.GetRandomint(1, 5));
        Max = Saturating.Add((long)(c / MaxShare), RandomHelper.GetRandomint(1, 50));
    }
}
