namespace Cloudstep.Platform.Animation;

/// <summary>
/// Where a playing clip is: seconds since it began, counted on past the end (so the number of loops and the time
/// since a one-shot ended stay known), and the sampling time inside the clip.
/// </summary>
internal static class ClipClock
{
    // A frame longer than a few loops of a short clip fires each event at most this many times.
    const int MaxLoopsPerFrame = 4;

    public static float SampleTime(MotionClip clip, float elapsed)
    {
        if (elapsed <= 0) return 0;
        if (!clip.Loop) return MathF.Min(elapsed, clip.Length);
        var t = elapsed % clip.Length;
        return t;
    }

    /// <summary>
    /// Calls <paramref name="fire"/> for each event passed between <paramref name="from"/> and <paramref name="to"/>
    /// (included; <paramref name="from"/> too on the first update, so events at the start fire), in order; stops
    /// when it answers false (the clip was left).
    /// </summary>
    public static void Passed(MotionClip clip, float from, float to, bool fresh, Func<MotionEvent, bool> fire)
    {
        var events = clip.Events;
        if (events.Count == 0 || to <= from) return;
        if (fresh) from = MathF.BitDecrement(from);
        var len = clip.Length;
        if (!clip.Loop)
        {
            // By index: a clip's events are looked at every frame, and an enumerator would be made each time.
            for (var i = 0; i < events.Count; i++)
                if (events[i] is var e && e.Time > from && e.Time <= to && !fire(e)) return;
            return;
        }
        var first = (int)MathF.Floor(MathF.Max(from, 0) / len);
        var last = (int)MathF.Floor(to / len);
        first = Math.Max(first, last - MaxLoopsPerFrame + 1);
        for (var cycle = first; cycle <= last; cycle++)
        {
            var lo = from - cycle * len;
            var hi = to - cycle * len;
            for (var i = 0; i < events.Count; i++)
                if (events[i] is var e && e.Time > lo && e.Time <= hi && e.Time < len + (cycle == last ? 1e-6f : 0) && !fire(e)) return;
        }
    }
}
