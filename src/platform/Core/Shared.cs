namespace Cloudstep.Platform;

/// <summary>
/// Process-wide state (a singleton, a static table) held per <see cref="Runtime"/>, so that a new runtime starts
/// empty and a test can quit the game and start it again. Declare as a static readonly field.
/// </summary>
public sealed class Shared<T>
{
    readonly int slot = SharedSlots.Next();
    readonly Func<T>? initial;

    public Shared(Func<T>? initial = null) => this.initial = initial;

    public T Value
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
            if (runtime.TryGetShared(slot, out var value)) return (T)value!;
            var made = initial is null ? default! : initial();
            runtime.SetShared(slot, made);
            return made;
        }
        set => (Runtime.Current ?? throw new InvalidOperationException("No runtime is running.")).SetShared(slot, value);
    }
}

/// <summary>Numbers the holders of every type from one counter, so two holders of different types never share a slot.</summary>
internal static class SharedSlots
{
    static int slots;

    public static int Next() => Interlocked.Increment(ref slots) - 1;
}
