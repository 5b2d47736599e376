namespace Cloudstep.Platform.Animation;

/// <summary>A test on the animator's parameters that a transition needs.</summary>
public readonly record struct GraphCondition(ConditionKind Kind, string Parameter, float Threshold = 0);

public enum ConditionKind
{
    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    Trigger,
    IsTrue,
    IsFalse,
    Greater,
    Less,
}

/// <summary>
/// A way from one state to another, taken when all its conditions hold and, with an exit time, once the current
/// state has played that far (normalized: 1 is the end of the first pass). Transitions are tried in the order added.
/// </summary>
public sealed class GraphTransition(string from, string to)
{
    readonly List<GraphCondition> conditions = [];

    public string From { get; } = from;
    public string To { get; } = to;
    public float? ExitTime { get; private set; }
    /// <summary>From any state: whether the transition may also restart its own target.</summary>
    public bool CanEnterSelf { get; private set; }
    public IReadOnlyList<GraphCondition> Conditions => conditions;

    public GraphTransition OnTrigger(string trigger) => With(new(ConditionKind.Trigger, trigger));
    public GraphTransition When(string boolean, bool value = true) =>
        With(new(value ? ConditionKind.IsTrue : ConditionKind.IsFalse, boolean));
    public GraphTransition WhenAbove(string number, float threshold) => With(new(ConditionKind.Greater, number, threshold));
    public GraphTransition WhenBelow(string number, float threshold) => With(new(ConditionKind.Less, number, threshold));

    /// <summary>Waits until the current state has reached <paramref name="normalized"/> (1 by default: its end).</summary>
    public GraphTransition AfterExit(float normalized = 1)
    {
        ExitTime = normalized;
        return this;
    }

    public GraphTransition AllowSelf()
    {
        CanEnterSelf = true;
        return this;
    }

    GraphTransition With(GraphCondition c)
    {
        conditions.Add(c);
        return this;
    }

    public override string ToString() => $"{From} -> {To}";
}
