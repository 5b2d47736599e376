namespace Cloudstep.Platform.Animation;

/// <summary>A test on the animator's parameters that a transition needs.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionKind Kind, string Parameter, float Threshold = 0);

public enum AnimatorConditionKind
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
public sealed class AnimatorTransition(string from, string to)
{
    readonly List<AnimatorCondition> conditions = [];

    public string From { get; } = from;
    public string To { get; } = to;
    public float? ExitTime { get; private set; }
    /// <summary>From any state: whether the transition may also restart its own target.</summary>
    public bool CanEnterSelf { get; private set; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public AnimatorTransition OnTrigger(string trigger) => With(new(AnimatorConditionKind.Trigger, trigger));
    public AnimatorTransition When(string boolean, bool value = true) =>
        With(new(value ? AnimatorConditionKind.IsTrue : AnimatorConditionKind.IsFalse, boolean));
    public AnimatorTransition WhenAbove(string number, float threshold) => With(new(AnimatorConditionKind.Greater, number, threshold));
    public AnimatorTransition WhenBelow(string number, float threshold) => With(new(AnimatorConditionKind.Less, number, threshold));

    /// <summary>Waits until the current state has reached <paramref name="normalized"/> (1 by default: its end).</summary>
    public AnimatorTransition AfterExit(float normalized = 1)
    {
        ExitTime = normalized;
        return this;
    }

    public AnimatorTransition AllowSelf()
    {
        CanEnterSelf = true;
        return this;
    }

    AnimatorTransition With(AnimatorCondition c)
    {
        conditions.Add(c);
        return this;
    }

    public override string ToString() => $"{From} -> {To}";
}
