namespace Cloudstep.Platform.Animation;

/// <summary>
/// Plays clip transitions on the figure it is attached to, one at a time, firing the transition's events and the
/// clip's own. Playing the transition that is already on goes on with it; one that has ended starts again. When
/// the object also carries an <see cref="Animator"/>, switching that animator off holds this player too.
/// </summary>
public class AnimationComponent : Component, IAnimated
{
    readonly Dictionary<ClipTransition, ClipState> states = [];
    readonly Dictionary<MotionClip, ClipBinding> bindings = [];
    readonly PoseDefaults defaults = new();
    readonly Func<MotionEvent, bool> deliver;
    int played;

    public AnimationComponent()
    {
        deliver = Deliver;
        Graph = new PlayableGraph(this);
    }

    /// <summary>The graph this player plays through.</summary>
    public PlayableGraph Graph { get; }

    public ClipState? CurrentState { get; private set; }
    /// <summary>Multiplies every transition's speed.</summary>
    public float Speed { get; set; } = 1;
    public AnimationClock Clock { get; set; }

    /// <summary>The player that owns <paramref name="state"/>.</summary>
    public static AnimationComponent? Get(ClipState? state) => state?.Component;

    /// <summary>The player that owns <paramref name="graph"/>.</summary>
    public static AnimationComponent? Get(PlayableGraph? graph) => graph?.Owner;

    /// <summary>The player whose state has an event running now; null outside events.</summary>
    public static AnimationComponent? GetCurrent() => ClipState.Current?.Component;

    /// <summary>Plays <paramref name="transition"/>, or goes on with it when it is already playing.</summary>
    public ClipState Play(ClipTransition transition)
    {
        if (transition.Clip is null) throw new ArgumentException("The transition has no clip.", nameof(transition));
        transition.Prepare();
        if (CurrentState is { } on && on.Transition == transition && !on.HasEnded) return on;
        if (!states.TryGetValue(transition, out var state)) states[transition] = state = new ClipState(this, transition);
        if (CurrentState is { } previous && previous.Clip != transition.Clip) Binding(previous.Clip).Release(Binding(transition.Clip), defaults);
        var start = transition.NormalizedStartTime;
        // Events at the start time fire on the first update.
        state.Time = MathF.Max(0, start) * transition.Clip.Length;
        state.Fresh = true;
        CurrentState = state;
        played++;
        Binding(transition.Clip).Sample(ClipClock.SampleTime(transition.Clip, state.Time));
        return state;
    }

    protected internal override void OnEnable() => AnimationSystem.Of(Runtime).Add(this);

    protected internal override void OnDisable() => AnimationSystem.Of(Runtime).Remove(this);

    void IAnimated.Advance(FrameClock clock)
    {
        if (CurrentState is not { } state) return;
        if (Owner.GetComponent<Animator>() is { Enabled: false }) return;
        var dt = Clock == AnimationClock.Real ? clock.UnscaledDelta : clock.Delta;
        var clip = state.Clip;
        var from = state.Time;
        state.Time += dt * MathF.Max(0, Speed * state.Transition.Speed);
        Binding(clip).Sample(ClipClock.SampleTime(clip, state.Time));
        var version = played;
        var first = state.Fresh;
        if (state.Time > from) state.Fresh = false;
        var outer = ClipState.Enter(state);
        try
        {
            ClipClock.Passed(clip, from, state.Time, first, deliver);
            if (version != played) return;
            var lo = from / clip.Length;
            if (first) lo = MathF.BitDecrement(lo);
            if (!FireTransitionEvents(state, lo, state.Time / clip.Length, version)) return;
            var end = state.Transition.Events;
            if (end.OnEnd is { } onEnd && state.NormalizedTime >= end.EndTime) onEnd();
        }
        finally
        {
            ClipState.Leave(outer);
        }
    }

    // Fires the events passed between two normalized times, each loop of a looping clip again; false once the clip was left.
    bool FireTransitionEvents(ClipState state, float from, float to, int version)
    {
        var events = state.Transition.Events;
        if (events.Count == 0 || to <= from) return true;
        var loop = state.Clip.Loop;
        var first = loop ? (int)MathF.Floor(MathF.Max(from, 0)) : 0;
        var last = loop ? (int)MathF.Floor(to) : 0;
        for (var cycle = Math.Max(first, last - 3); cycle <= last; cycle++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var t = e.NormalizedTime + cycle;
                if (t <= from || t > to) continue;
                e.Callback?.Invoke();
                if (version != played || !EnabledInWorld) return false;
            }
        }
        return true;
    }

    bool Deliver(MotionEvent e)
    {
        var version = played;
        EventReceivers.Send(Owner, e);
        return version == played && EnabledInWorld;
    }

    ClipBinding Binding(MotionClip clip)
    {
        if (!bindings.TryGetValue(clip, out var b)) bindings[clip] = b = new ClipBinding(clip, Owner, defaults);
        return b;
    }
}
