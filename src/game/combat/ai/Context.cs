namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>
/// The thing the nodes act on while a tree runs: made with a value it becomes the current one, and disposing it
/// puts back the one before, so trees may run inside one another. A value type, so a tick allocates nothing.
/// </summary>
public struct Context<T> : IDisposable where T : class
{
    [ThreadStatic] static T? current;

    public T? Previous;

    public Context(T value)
    {
        Previous = current;
        current = value;
    }

    /// <summary>The value of the innermost open context on this thread.</summary>
    public static T? Current => current;

    public static implicit operator Context<T>(T value) => new(value);

    public readonly void Dispose() => current = Previous;
}
