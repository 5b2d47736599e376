/*
 * Keeps a list of named calls with their due game times and invokes the due ones by reflection on
 * each Run. Cancelling only marks an entry; Run skips marked entries and removes them after its
 * pass, so an invoked method may add or cancel calls while the list is walked by index.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudstep.Platform;

/// <summary>Calls of a component's method by name after a delay in game time. They fire on inactive objects too.</summary>
internal sealed class DelayedCalls(Runtime runtime)
{
    /// <summary>
    /// A failed lookup is cached as null too, so a wrong name is searched for once per type.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    sealed class Entry
    {
        public required Component Target;
        public required string Method;
        public double At;
        public float Repeat;
        public bool Cancelled;
    }

    readonly List<Entry> entries = [];

    public void Add(Component target, string method, float seconds, float repeat)
    {
        if (Find(target.GetType(), method) is null)
        {
            runtime.Log.Error($"{target} has no method named {method} to call later.");
            return;
        }
        entries.Add(new Entry { Target = target, Method = method, At = runtime.Time.Time + Math.Max(0, seconds), Repeat = repeat });
    }

    public void Cancel(Component target, string? method)
    {
        foreach (var e in entries)
            if (e.Target == target && (method is null || e.Method == method)) e.Cancelled = true;
    }

    public void Run()
    {
        var now = runtime.Time.Time;
        // Calls added during this pass lie past this count and wait for the next Run, even with
        // zero delay.
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var e = entries[i];
            if (e.Cancelled || e.At > now + 1e-9) continue;
            // Rescheduling comes before the call, so the method can cancel its own repeat.
            // Counting from the due time avoids drift: due at 1.0 with repeat 0.5 and run at 1.02,
            // it is next due at 1.5.
            if (e.Repeat > 0) e.At += e.Repeat;
            else e.Cancelled = true;
            if (e.Target.Destroyed)
            {
                e.Cancelled = true;
                continue;
            }
            var method = Find(e.Target.GetType(), e.Method)!;
            try
            {
                method.Invoke(e.Target, null);
            }
            catch (TargetInvocationException ex)
            {
                // Reflection wraps what the method threw, so the inner exception is logged and the
                // remaining calls still run.
                runtime.Log.Exception(ex.InnerException ?? ex, e.Target.Owner.Path);
            }
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    static MethodInfo? Find(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
}
