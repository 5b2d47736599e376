/*
 * Sorts colour keys and samples them into a table at construction, after which nothing changes.
 * Exact blends the two keys around a position, while Evaluate reads the nearest table entry,
 * trading precision for speed.
 */
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>Colours at positions from 0 to 1, blended linearly between; sampled through a small table for speed.</summary>
public sealed class Gradient
{
    const int TableSize = 64;
    readonly (float at, SKColor color)[] keys;
    readonly SKColor[] table = new SKColor[TableSize];

    public Gradient(params (float at, SKColor color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(keys));
        // Exact walks the keys upward, so they must be sorted before it fills the table; keys at
        // equal positions keep their given order.
        this.keys = [.. keys.OrderBy(k => k.at)];
        for (var i = 0; i < TableSize; i++) table[i] = Exact(i / (float)(TableSize - 1));
    }

    public static Gradient Of(SKColor from, SKColor to) => new((0, from), (1, to));

    /// <summary>A colour whose alpha fades from <paramref name="startAlpha"/> to 0.</summary>
    public static Gradient FadeOut(SKColor color, byte startAlpha = 255) => Of(color.WithAlpha(startAlpha), color.WithAlpha(0));

    public SKColor Evaluate(float t)
    {
        // Adding 0.5 rounds to the nearest entry: t = 0.5 gives 31.5 + 0.5 = 32.
        var i = (int)(Math.Clamp(t, 0, 1) * (TableSize - 1) + 0.5f);
        return table[i];
    }

    public SKColor Exact(float t)
    {
        if (t <= keys[0].at) return keys[0].color;
        if (t >= keys[^1].at) return keys[^1].color;
        // A numeric t here lies strictly between the end keys, so the search stops by the last.
        var hi = 1;
        while (keys[hi].at < t) hi++;
        var (a0, c0) = keys[hi - 1];
        var (a1, c1) = keys[hi];
        var f = a1 <= a0 ? 1 : (t - a0) / (a1 - a0);
        return Lerp(c0, c1, f);
    }

    /// <summary>
    /// The casts drop fractions: 0 to 255 at f = 0.5 gives 127.
    /// </summary>
    public static SKColor Lerp(SKColor a, SKColor b, float f) => new(
        (byte)(a.Red + (b.Red - a.Red) * f), (byte)(a.Green + (b.Green - a.Green) * f),
        (byte)(a.Blue + (b.Blue - a.Blue) * f), (byte)(a.Alpha + (b.Alpha - a.Alpha) * f));
}
