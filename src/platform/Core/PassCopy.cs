namespace Cloudstep.Platform;

/// <summary>
/// A list's copy, taken before a pass that runs every frame and may change the list: one array, kept and grown,
/// so taking it again allocates nothing once the list has been as long.
/// </summary>
internal sealed class PassCopy<T> where T : class
{
    T[] items = [];
    int count;

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Take(List<T> source)
    {
        if (items.Length < source.Count) items = new T[Math.Max(source.Count, items.Length * 2)];
        source.CopyTo(items);
        // What the list no longer holds is let go of, so the copy keeps nothing alive.
        if (count > source.Count) Array.Clear(items, source.Count, count - source.Count);
        count = source.Count;
    }
}
