namespace Cloudstep.Platform.Animation;

/// <summary>A moment of a played clip at a normalized time (0 its start, 1 its end), with an optional name.</summary>
public sealed class ClipEvent(float normalizedTime, Action? callback, string name = "")
{
    /// <summary>For the end event, NaN stands for the end of the clip.</summary>
    public float NormalizedTime { get; set; } = normalizedTime;
    public string Name { get; set; } = name;
    public Action? Callback { get; set; } = callback;
    public override string ToString() => $"{Name}@{NormalizedTime}";
}
