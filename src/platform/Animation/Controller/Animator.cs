namespace Cloudstep.Platform.Animation;

/// <summary>
/// Plays a controller's states on the figure it is attached to: keeps the current state, its time and the set
/// triggers; fires the clips' events; follows the transitions. Disabling it freezes the figure.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    AnimatorGraph? controller;
    GraphState? current;
    float elapsed;
    int entered;
    bool fresh;
    readonly Dictionary<MotionClip, ClipBinding> bindings = [];
    readonly PoseDefaults defaults = new();
    readonly HashSet<string> triggers = [];
    readonly Func<MotionEvent, bool> deliver;

    public Animator() => deliver = Deliver;

    public AnimatorGraph? Graph
    {
        get => controller;
        set
        {
            controller = value;
            current = null;
            bindings.Clear();
            if (Owner is not null) BindAll();
            if (Owner is not null && value?.DefaultState is { } first) Play(first);
        }
    }

    /// <summary>Multiplies the speed of every state; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;
    public AnimationClock Clock { get; set; }

    public string? CurrentState => current?.Name;
    /// <summary>Time in the current state over its clip's length: 1 at the end of the first pass, more after.</summary>
    public float NormalizedTime => current is null ? 0 : MathF.Max(elapsed, 0) / current.Clip.Length;

    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Enters a state at once, from <paramref name="normalizedTime"/>, whatever the transitions say.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        var s = controller?.Find(state) ?? throw new ArgumentException($"{this} has no state named {state}.", nameof(state));
        Enter(s, normalizedTime);
    }

    // Every clip is bound before the first pose, so the rest pose is taken from the untouched figure.
    void BindAll()
    {
        if (controller is null) return;
        foreach (var s in controller.States) Binding(s.Clip);
    }

    protected internal override void OnWake()
    {
        BindAll();
        if (current is null && controller?.DefaultState is { } first) Play(first);
    }

    protected internal override void OnEnable() => AnimationSystem.Of(Runtime).Add(this);

    protected internal override void OnDisable() => AnimationSystem.Of(Runtime).Remove(this);

    void IAnimated.Advance(FrameClock clock)
    {
        if (current is null) return;
        var dt = Clock == AnimationClock.Real ? clock.UnscaledDelta : clock.Delta;
        var state = current;
        var from = elapsed;
        elapsed += dt * MathF.Max(0, Speed * state.Speed);
        Binding(state.Clip).Sample(ClipClock.SampleTime(state.Clip, elapsed));
        var version = entered;
        var first = fresh;
        if (elapsed > from) fresh = false;
        ClipClock.Passed(state.Clip, from, elapsed, first, deliver);
        if (version == entered && EnabledInWorld) FollowTransitions();
    }

    bool Deliver(MotionEvent e)
    {
        var version = entered;
        EventReceivers.Send(Owner, e);
        return version == entered && EnabledInWorld;
    }

    void FollowTransitions()
    {
        if (controller is null || current is null) return;
        // Walked by index, as every transition and trigger is looked at every frame: an enumerator would be made each time.
        var transitions = controller.Transitions;
        GraphTransition? chosen = null;
        for (var i = 0; i < transitions.Count && chosen is null; i++)
            if (transitions[i] is var t && t.From == AnimatorGraph.FromAny && t.To != current.Name && Holds(t)) chosen = t;
        for (var i = 0; i < transitions.Count && chosen is null; i++)
            if (transitions[i] is var t && t.From == current.Name && Holds(t)) chosen = t;
        if (chosen is null) return;
        for (var i = 0; i < chosen.Triggers.Count; i++) triggers.Remove(chosen.Triggers[i]);
        Enter(controller.Find(chosen.To)!, 0);
    }

    bool Holds(GraphTransition t)
    {
        if (t.ExitTime is { } exit && NormalizedTime < exit) return false;
        for (var i = 0; i < t.Triggers.Count; i++)
            if (!triggers.Contains(t.Triggers[i])) return false;
        return true;
    }

    void Enter(GraphState state, float normalizedTime)
    {
        if (current is not null && current.Clip != state.Clip) Binding(current.Clip).Release(Binding(state.Clip), defaults);
        current = state;
        entered++;
        // Events at the entry time itself fire on the next update.
        elapsed = MathF.Max(0, normalizedTime) * state.Clip.Length;
        fresh = true;
        Binding(state.Clip).Sample(ClipClock.SampleTime(state.Clip, elapsed));
    }

    ClipBinding Binding(MotionClip clip)
    {
        if (!bindings.TryGetValue(clip, out var b)) bindings[clip] = b = new ClipBinding(clip, Owner, defaults);
        return b;
    }
}
