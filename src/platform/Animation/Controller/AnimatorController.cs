namespace Cloudstep.Platform.Animation;

/// <summary>A state of a controller: a clip played at a speed.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name { get; } = name;
    public AnimationClip Clip { get; } = clip;
    public float Speed { get; init; } = 1;
    public override string ToString() => Name;
}

/// <summary>
/// The shared graph of an animator: states, the transitions between them and the default values of the parameters.
/// The animators that use it keep their own current state, time and parameter values.
/// </summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, AnimatorState> states = [];
    readonly List<AnimatorTransition> transitions = [];

    /// <summary>Stands for every state as the start of a transition.</summary>
    public const string AnyState = "*";

    /// <summary>The state an animator enters when it starts; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyCollection<AnimatorState> States => states.Values;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorState State(string name, AnimationClip clip, float speed = 1)
    {
        var state = new AnimatorState(name, clip) { Speed = speed };
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>A transition from <paramref name="from"/> (or <see cref="AnyState"/>) to <paramref name="to"/>; add its conditions.</summary>
    public AnimatorTransition Transition(string from, string to)
    {
        if (from != AnyState && !states.ContainsKey(from)) throw new ArgumentException($"No state named {from}.", nameof(from));
        if (!states.ContainsKey(to)) throw new ArgumentException($"No state named {to}.", nameof(to));
        var t = new AnimatorTransition(from, to);
        transitions.Add(t);
        return t;
    }
}
