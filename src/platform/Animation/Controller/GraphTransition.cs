namespace Cloudstep.Platform.Animation;

/// <summary>
/// A way from one state to another, taken when all its triggers are set (taking it uses them up) and, with an exit
/// time, once the current state has played that far (normalized: 1 is the end of the first pass). Transitions are
/// tried in the order added; one from any state never restarts its own target.
/// </summary>
public sealed class GraphTransition(string from, string to)
{
    readonly List<string> triggers = [];

    public string From { get; } = from;
    public string To { get; } = to;
    public float? ExitTime { get; private set; }
    public IReadOnlyList<string> Triggers => triggers;

    public GraphTransition OnTrigger(string trigger)
    {
        triggers.Add(trigger);
        return this;
    }

    /// <summary>Waits until the current state has reached <paramref name="normalized"/> (1 by default: its end).</summary>
    public GraphTransition AfterExit(float normalized = 1)
    {
        ExitTime = normalized;
        return this;
    }

    public override string ToString() => $"{From} -> {To}";
}
