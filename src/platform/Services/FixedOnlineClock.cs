namespace Cloudstep.Platform;

/// <summary>An online clock that answers on the next frame with the wall clock's date, or fails when told to.</summary>
public sealed class FixedOnlineClock(Runtime runtime) : IOnlineClock
{
    /// <summary>When set, every request fails.</summary>
    public bool Offline { get; set; }
    /// <summary>When set, answers with this date instead of the wall clock's.</summary>
    public DateTime? Date { get; set; }
    public int Requests { get; private set; }

    public void Request(Action<bool, DateTime> answer)
    {
        Requests++;
        var ok = !Offline;
        var date = Date ?? runtime.WallClock.UtcNow;
        runtime.Post(() => answer(ok, ok ? date : default));
    }
}
