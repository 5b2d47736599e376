namespace Cloudstep.Platform.Animation;

/// <summary>One transition being played by an <see cref="AnimationComponent"/>: its time and whether it is still on.</summary>
public sealed class ClipState
{
    [ThreadStatic] static ClipState? running;

    internal ClipState(AnimationComponent component, ClipTransition transition)
    {
        Component = component;
        Transition = transition;
    }

    public AnimationComponent Component { get; }
    /// <summary>The graph of the player that plays it.</summary>
    public PlayableGraph Graph => Component.Graph;
    public ClipTransition Transition { get; }
    public MotionClip Clip => Transition.Clip!;

    /// <summary>Seconds played since the start, counted on past the end.</summary>
    public float Time { get; internal set; }
    /// <summary>Not yet updated since it was played: events at the start time are still to fire.</summary>
    internal bool Fresh;
    public float NormalizedTime => MathF.Max(Time, 0) / Clip.Length;

    /// <summary>A clip that does not loop has ended once its time reaches its length; it then holds its last pose.</summary>
    public bool HasEnded => !Clip.Loop && NormalizedTime >= 1;

    /// <summary>The state whose event is running now, on this thread; null outside events.</summary>
    public static ClipState? Current => running;

    internal static ClipState? Enter(ClipState state)
    {
        var outer = running;
        running = state;
        return outer;
    }

    internal static void Leave(ClipState? outer) => running = outer;

    public override string ToString() => $"{Component} playing {Transition}";
}
