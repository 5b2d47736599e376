namespace Cloudstep.Platform.Animation;

/// <summary>A state of a controller: a clip played at a speed.</summary>
public sealed class GraphState(string name, MotionClip clip)
{
    public string Name { get; } = name;
    public MotionClip Clip { get; } = clip;
    public float Speed { get; init; } = 1;
    public override string ToString() => Name;
}

/// <summary>
/// The shared graph of an animator: states, the transitions between them and the default values of the parameters.
/// The animators that use it keep their own current state, time and parameter values.
/// </summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<string, GraphState> states = [];
    readonly List<GraphTransition> transitions = [];

    /// <summary>Stands for every state as the start of a transition.</summary>
    public const string FromAny = "*";

    /// <summary>The state an animator enters when it starts; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyCollection<GraphState> States => states.Values;
    public IReadOnlyList<GraphTransition> Transitions => transitions;

    public GraphState State(string name, MotionClip clip, float speed = 1)
    {
        var state = new GraphState(name, clip) { Speed = speed };
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public GraphState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>A transition from <paramref name="from"/> (or <see cref="FromAny"/>) to <paramref name="to"/>; add its conditions.</summary>
    public GraphTransition Transition(string from, string to)
    {
        if (from != FromAny && !states.ContainsKey(from)) throw new ArgumentException($"No state named {from}.", nameof(from));
        if (!states.ContainsKey(to)) throw new ArgumentException($"No state named {to}.", nameof(to));
        var t = new GraphTransition(from, to);
        transitions.Add(t);
        return t;
    }
}
