namespace Cloudstep.Platform.Animation;

/// <summary>
/// A named moment of a clip. When the clip passes <see cref="Time"/> the animator calls <see cref="Callback"/>, or else
/// the method called <see cref="Function"/> on every component of the animated object that has one.
/// </summary>
public sealed class MotionEvent
{
    /// <summary>Seconds from the start of the clip.</summary>
    public required float Time { get; init; }
    public string Function { get; init; } = "";
    /// <summary>Passed to a receiving method that takes a string.</summary>
    public string? Text { get; init; }
    /// <summary>Passed to a receiving method that takes a float.</summary>
    public float Number { get; init; }
    public Action? Callback { get; init; }
}
