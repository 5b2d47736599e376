namespace Cloudstep.Platform.Animation;

/// <summary>How a curve moves from one key to the next.</summary>
public enum CurveMode
{
    /// <summary>Straight lines between keys.</summary>
    Linear,
    /// <summary>Eases out of each key and into the next: cut-out limbs swing without corners or overshoot.</summary>
    Smooth,
    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}

/// <summary>A value at a time.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>A value over time, given by keys sorted by time; before the first and after the last key it holds.</summary>
public sealed class Curve
{
    readonly Keyframe[] keys;

    public Curve(CurveMode mode, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.Time)];
        Mode = mode;
    }

    /// <summary>A curve from pairs of time and value.</summary>
    public static Curve Of(CurveMode mode, params (float time, float value)[] keys) =>
        new(mode, [.. keys.Select(k => new Keyframe(k.time, k.value))]);

    /// <summary>From <paramref name="from"/> at 0 to <paramref name="to"/> at 1.</summary>
    public static Curve Line(float from, float to) => new(CurveMode.Linear, new Keyframe(0, from), new Keyframe(1, to));

    public CurveMode Mode { get; }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        var span = b.Time - a.Time;
        var f = span <= 0 ? 1 : (time - a.Time) / span;
        f = Mode switch
        {
            CurveMode.Step => 0,
            CurveMode.Smooth => f * f * (3 - 2 * f),
            _ => f,
        };
        return a.Value + (b.Value - a.Value) * f;
    }
}
