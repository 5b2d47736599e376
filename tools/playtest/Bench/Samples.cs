namespace Cloudstep.Playtest.Bench;

/// <summary>A series of measurements of one kind, read as a median and higher percentiles.</summary>
public sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public double Median => Percentile(50);

    /// <summary>The nearest-rank percentile: the smallest value at least <paramref name="percent"/> % of the series reach.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public double Max => values.Count == 0 ? double.NaN : values.Max();
}
