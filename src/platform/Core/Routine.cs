using System.Collections;

namespace Cloudstep.Platform;

/// <summary>
/// A routine: an iterator that waits across frames. It yields null (next frame), a <see cref="Wait"/>,
/// another iterator or routine (runs it and waits for its end) or anything with <see cref="IAwaitable"/>.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    internal Wait? Waiting;
    internal Routine? Inner;
    internal IAwaitable? Awaiting;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs until the next wait. Returns false once the routine has ended.</summary>
    internal bool Advance(Runtime runtime)
    {
        while (!IsDone)
        {
            if (stack.Count == 0)
            {
                IsDone = true;
                break;
            }
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, Owner.Owner?.Path ?? Owner.GetType().Name);
                IsDone = true;
                break;
            }
            if (!more)
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    Waiting = Wait.NextFrame;
                    return true;
                case Wait wait:
                    Waiting = wait;
                    wait.Begin(runtime);
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    Inner = other;
                    return true;
                case IAwaitable awaitable:
                    Awaiting = awaitable;
                    return true;
                default:
                    Waiting = Wait.NextFrame;
                    return true;
            }
        }
        return false;
    }

    internal bool Ready(Runtime runtime, RoutinePhase phase)
    {
        if (Inner is not null)
        {
            if (!Inner.IsDone) return false;
            Inner = null;
            return phase == RoutinePhase.Frame;
        }
        if (Awaiting is not null)
        {
            if (!Awaiting.IsDone) return false;
            Awaiting = null;
            return phase == RoutinePhase.Frame;
        }
        return Waiting is null ? phase == RoutinePhase.Frame : Waiting.Ready(runtime, phase);
    }
}

/// <summary>Something a routine can wait on until it is done (a scene load, an answer).</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

internal enum RoutinePhase { Frame, EndOfFrame }

/// <summary>What a routine waits for.</summary>
public abstract class Wait
{
    internal static readonly Wait NextFrame = new FrameWait();

    /// <summary>Waits until the next frame's routine phase.</summary>
    public static Wait Frame => NextFrame;

    /// <summary>Waits until after this frame's late callbacks.</summary>
    public static readonly Wait EndOfFrame = new EndWait();

    /// <summary>Game seconds, which stop with the time scale.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, false);

    /// <summary>Real seconds, which run while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, true);

    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal virtual void Begin(Runtime runtime) { }
    internal abstract bool Ready(Runtime runtime, RoutinePhase phase);

    sealed class FrameWait : Wait
    {
        internal override bool Ready(Runtime runtime, RoutinePhase phase) => phase == RoutinePhase.Frame;
    }

    sealed class EndWait : Wait
    {
        internal override bool Ready(Runtime runtime, RoutinePhase phase) => phase == RoutinePhase.EndOfFrame;
    }

    sealed class SecondsWait(float seconds, bool real) : Wait
    {
        double until;

        internal override void Begin(Runtime runtime) =>
            until = (real ? runtime.Time.RealTime : runtime.Time.Time) + seconds;

        internal override bool Ready(Runtime runtime, RoutinePhase phase) =>
            phase == RoutinePhase.Frame && (real ? runtime.Time.RealTime : runtime.Time.Time) >= until - 1e-9;
    }

    sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override bool Ready(Runtime runtime, RoutinePhase phase) =>
            phase == RoutinePhase.Frame && condition();
    }
}

/// <summary>All live routines of a runtime, advanced in the frame's routine phases.</summary>
internal sealed class Routines(Runtime runtime)
{
    readonly List<Routine> live = [];

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.Destroyed || !owner.Owner.ActiveInHierarchy)
        {
            runtime.Log.Warning($"A routine cannot start on the inactive {owner}.");
            routine.Stop();
            return routine;
        }
        if (routine.Advance(runtime)) live.Add(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in live)
            if (r.Owner == owner) r.Stop();
    }

    public void StopAllUnder(SceneObject obj)
    {
        foreach (var r in live)
            if (r.Owner.Owner == obj || r.Owner.Owner.IsDescendantOf(obj)) r.Stop();
    }

    public void Run(RoutinePhase phase)
    {
        // Routines started during this pass wait for the next one.
        var count = live.Count;
        for (var i = 0; i < count && i < live.Count; i++)
        {
            var r = live[i];
            if (r.IsDone || !r.Ready(runtime, phase)) continue;
            r.Waiting = null;
            if (!r.Advance(runtime)) r.Stop();
        }
        live.RemoveAll(static r => r.IsDone);
    }
}
