using System.Collections.Concurrent;

namespace Cloudstep.Platform;

/// <summary>
/// The rewarded video on a desktop, where no ad service exists: a placement is loaded as soon as it is added, and
/// a show lasts <see cref="Seconds"/> of real time, which whoever paints it (<see cref="Showing"/>) may cut short.
/// Like a real service it reports the video's events from a thread of its own, never from inside a call.
/// </summary>
public sealed class LocalRewardedVideo(double seconds = LocalRewardedVideo.DefaultSeconds) : IRewardedVideo
{
    public const double DefaultSeconds = 5;
    readonly ConcurrentDictionary<string, bool> loaded = new(StringComparer.Ordinal);
    RewardedVideoCallbacks handlers = new();

    /// <summary>How long a video plays when nobody closes it.</summary>
    public double Seconds { get; } = seconds;

    /// <summary>Raised inside <see cref="Show"/> (on the caller's thread) with the video that begins.</summary>
    public event Action<VideoShow>? Showing;

    public VideoConsent DataConsent => VideoConsent.NonPersonalized;
    public bool IsEuTraffic => false;

    public void SetChannel(string channel) { }
    public void SetSubChannel(string subChannel) { }
    public void SetCustomData(IReadOnlyDictionary<string, string> data) { }
    public void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> data) { }
    public void SetDebugLog(bool on) { }
    public void RequestUserLocation(Action<string> answer) => Report(() => answer("local"));
    public void ShowConsentDialog() { }
    public void SetDownloadListener(Action<VideoDownload> listener) { }
    public void Init(string appId, string appKey) { }
    public void SetHandlers(RewardedVideoCallbacks handlers) => this.handlers = handlers;

    public void AddAutoLoad(string placementId)
    {
        loaded[placementId] = true;
        var events = handlers;
        Report(() => events.Loaded?.Invoke(placementId));
    }

    public void RemoveAutoLoad(string placementId) => loaded.TryRemove(placementId, out _);
    public void SetLocalExtra(string placementId, IReadOnlyDictionary<string, string> extra) { }
    public void EnterScenario(string placementId, string scenarioId) { }
    public bool IsReady(string placementId) => loaded.ContainsKey(placementId);
    public string Status(string placementId) => IsReady(placementId) ? "loaded" : "not loaded";

    public void Show(string placementId, IReadOnlyDictionary<string, string> extra)
    {
        var events = handlers;
        if (!IsReady(placementId))
        {
            Report(() => events.PlayFailed?.Invoke("-1", "no video loaded for " + placementId));
            return;
        }
        var show = new VideoShow(Seconds);
        Showing?.Invoke(show);
        var data = "placement " + placementId;
        var thread = new Thread(() =>
        {
            events.VideoStarted?.Invoke(data);
            // Played to the end the video ends and rewards; closed early it only closes.
            if (!show.WaitClosed())
            {
                events.VideoEnded?.Invoke(data);
                events.Rewarded?.Invoke(data);
            }
            events.Closed?.Invoke(data);
            show.Finish();
        })
        { IsBackground = true, Name = "rewarded video" };
        thread.Start();
    }

    static void Report(Action report) => new Thread(() => report()) { IsBackground = true, Name = "rewarded video" }.Start();
}

/// <summary>One video being shown: its length, the early close, and whether the service is done with it.</summary>
public sealed class VideoShow(double seconds)
{
    readonly ManualResetEventSlim closed = new();
    volatile bool over;

    public double Seconds { get; } = seconds;
    /// <summary>True once the service has reported the video's close.</summary>
    public bool IsOver => over;

    /// <summary>Closes the video before its end.</summary>
    public void Close() => closed.Set();

    /// <summary>Waits out the video; true when it was closed before its end.</summary>
    internal bool WaitClosed() => closed.Wait(TimeSpan.FromSeconds(Seconds));

    internal void Finish() => over = true;
}
