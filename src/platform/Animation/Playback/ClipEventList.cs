using System.Collections;

namespace Cloudstep.Platform.Animation;

/// <summary>
/// The events of a clip transition, in time order, and its end event. An event fires once each time the clip's
/// normalized time passes it; the end event fires on every update once its time has passed, until the clip is left.
/// </summary>
public sealed class ClipEventList : IReadOnlyList<ClipEvent>
{
    readonly List<ClipEvent> items = [];

    public ClipEvent EndEvent { get; set; } = new(float.NaN, null);

    /// <summary>The end event's callback: <c>Events.OnEnd += …</c> adds to it.</summary>
    public Action? OnEnd
    {
        get => EndEvent.Callback;
        set => EndEvent.Callback = value;
    }

    /// <summary>The end event's time; the end of the clip when it has none of its own.</summary>
    public float EndTime => float.IsNaN(EndEvent.NormalizedTime) ? 1 : EndEvent.NormalizedTime;

    public int Count => items.Count;
    public ClipEvent this[int index] => items[index];

    public ClipEvent Add(float normalizedTime, Action? callback, string name = "")
    {
        var e = new ClipEvent(normalizedTime, callback, name);
        var at = items.FindLastIndex(x => x.NormalizedTime <= normalizedTime) + 1;
        items.Insert(at, e);
        return e;
    }

    /// <summary>The index of the first event called <paramref name="name"/> from <paramref name="start"/> on, or −1.</summary>
    public int IndexOf(string name, int start = 0)
    {
        for (var i = Math.Max(0, start); i < items.Count; i++)
            if (items[i].Name == name) return i;
        return -1;
    }

    public ClipEvent? Find(string name)
    {
        var i = IndexOf(name);
        return i < 0 ? null : items[i];
    }

    public IEnumerator<ClipEvent> GetEnumerator() => items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
