using System.Globalization;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// All content randomness: world generation, drops, shop stock, adventures, experience rolls, the tribulation and
/// ids. Integer ranges exclude their upper bound, enum picks include both ends.
/// </summary>
public static class RandomHelper
{
    const double RenTierEnd = 0.55;
    const double DiTierEnd = 0.9;
    const int TierSteps = 4;
    const int FloatDecimals = 2;

    static readonly Shared<ContentRandom> generator = new(static () => new ContentRandom());

    /// <summary>The generator, seeded afresh from the runtime's seed stream at every read.</summary>
    public static ContentRandom globalRandom
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
            var g = generator.Value;
            g.Seed(runtime.NextSeed());
            return g;
        }
    }

    /// <summary>An integer in [min, max); max when min is not less than max.</summary>
    public static int GetRandomint(int min, int max) => min < max ? globalRandom.Next(min, max) : max;

    /// <summary>A float in [0, 1), which the conversion may round up to 1.</summary>
    public static float GetRandomFloat() => (float)globalRandom.NextDouble();

    /// <summary>A float in [min, max] rounded to two decimals; max when min is not less than max.</summary>
    public static float GetRandomFloat(float min, float max)
    {
        if (!(min < max)) return max;
        var value = min + globalRandom.NextDouble() * (max - min);
        return (float)Math.Round(value, FloatDecimals, MidpointRounding.AwayFromZero);
    }

    /// <summary>A declared value from <paramref name="MinType"/> to <paramref name="MaxType"/>, both included.</summary>
    public static T GetRandomRangeEnum<T>(T MinType, T MaxType) where T : struct, Enum
    {
        var first = EnumValues<T>.IndexOf(MinType);
        var last = EnumValues<T>.IndexOf(MaxType);
        return EnumValues<T>.Ascending[GetRandomint(first, last + 1)];
    }

    public static T GetRandomEnum<T>() where T : struct, Enum =>
        EnumValues<T>.Ascending[GetRandomint(0, EnumValues<T>.Ascending.Length)];

    /// <summary>The item grade: a tier (Ren 55 %, DI 35 %, Tian 10 %), then one of its four grades alike.</summary>
    public static StepsType GetRandomItemSteps()
    {
        var d = globalRandom.NextDouble();
        var first = d < RenTierEnd ? StepsType.RenDownSteps : d < DiTierEnd ? StepsType.DIDownSteps : StepsType.TianDownSteps;
        return GetRandomRangeEnum(first, first + (TierSteps - 1));
    }

    /// <summary>
    /// The experience roll: the lower third of the range 55 % of the time, up to the half 35 %, the rest 10 %.
    /// Bounds are held within the 32-bit range; a bracket whose bounds meet or cross gives its lower bound.
    /// </summary>
    public static float GetRandomExp(float minexp, float maxexp)
    {
        var b = Saturating.TruncateLong(maxexp - minexp);
        var d = globalRandom.NextDouble();
        var third = Saturating.Truncate((float)(b / 3) + minexp);
        var half = Saturating.Truncate((float)(b / 2) + minexp);
        var (low, high) = d < RenTierEnd ? (Saturating.Truncate(minexp), third)
            : d < DiTierEnd ? (third, half)
            : (half, Saturating.Truncate(maxexp));
        return low < high ? GetRandomint(low, high) : low;
    }

    /// <summary>A per-install id: up to 16 lower-case hexadecimal digits.</summary>
    public static string GuidTo16String() => GuidTo16String(globalRandom);

    /// <summary>A per-install id drawn from <paramref name="random"/>, which leaves the content's own sequence as it was.</summary>
    public static string GuidTo16String(ContentRandom random)
    {
        var product = 1UL;
        for (var word = 0; word < 2; word++)
        {
            var bytes = random.NextULong();
            for (var i = 0; i < sizeof(ulong); i++) product = unchecked(product * (((bytes >> (8 * i)) & 0xFF) + 1));
        }
        var ticks = (Runtime.Current ?? throw new InvalidOperationException("No runtime is running.")).WallClock.Now.Ticks;
        return unchecked(product - (ulong)ticks).ToString("x", CultureInfo.InvariantCulture);
    }
}
