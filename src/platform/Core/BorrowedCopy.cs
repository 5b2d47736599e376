using System.Buffers;

namespace Cloudstep.Platform;

/// <summary>
/// A copy of a list to walk while the walk changes the list, in an array borrowed from the shared pool and given
/// back when disposed: a fight makes, moves and ends objects almost every frame.
/// </summary>
internal readonly struct BorrowedCopy<T> : IDisposable where T : class
{
    readonly T[] array;
    readonly int count;

    BorrowedCopy(T[] array, int count)
    {
        this.array = array;
        this.count = count;
    }

    // Generic in the list's type, so a list that is a struct (the child list) is read where it stands.
    public static BorrowedCopy<T> Of<TList>(TList items) where TList : IReadOnlyList<T>
    {
        var array = ArrayPool<T>.Shared.Rent(items.Count);
        for (var i = 0; i < items.Count; i++) array[i] = items[i];
        return new BorrowedCopy<T>(array, items.Count);
    }

    public ReadOnlySpan<T> Span => array.AsSpan(0, count);

    public void Dispose() => ArrayPool<T>.Shared.Return(array, clearArray: true);
}
