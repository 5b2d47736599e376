namespace Cloudstep.Playtest.Monkey;

/// <summary>The last actions of a run, with the game minute each began at, for replaying a failure.</summary>
public sealed class ActionLog(int capacity = 30)
{
    readonly Queue<string> lines = new();

    public int Count { get; private set; }

    /// <summary>Where every action is also written as it happens, when tracing.</summary>
    public TextWriter? Trace { get; set; }

    public void Add(double minute, string action)
    {
        Count++;
        var line = FormattableString.Invariant($"{minute,7:0.00}  {action}");
        Trace?.WriteLine(line);
        lines.Enqueue(line);
        if (lines.Count > capacity) lines.Dequeue();
    }

    public IEnumerable<string> Last => lines;
}
