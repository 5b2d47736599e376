/*
 * Stands in for the ad and compliance services, so tests can see which calls the game makes and
 * decide when an answer comes. FakeVideo writes calls down and raises no event by itself: a test
 * takes the stored handlers and runs them, on another thread through FromServiceThread if needed.
 * FakeCompliance keeps the callback from Init and uses it in StartUp.
 */
using Cloudstep.Platform;

namespace Cloudstep.Tests.Game.Trade;

/// <summary>An ad service that records what it is asked and lets a test play its events from any thread.</summary>
public sealed class FakeVideo : IRewardedVideo
{
    /// <summary>
    /// One text per recorded call, in call order, so tests can check the sequence. Some texts leave
    /// arguments out, such as the data dictionaries; IsReady and Status are not recorded.
    /// </summary>
    public readonly List<string> Calls = [];
    /// <summary>
    /// Starts as an empty set, so it is never null before SetHandlers replaces it.
    /// </summary>
    public RewardedVideoCallbacks Handlers = new();
    /// <summary>
    /// Holds the dictionaries passed to Show by reference, so a later change by the caller is
    /// visible here.
    /// </summary>
    public readonly List<IReadOnlyDictionary<string, string>> Shows = [];

    public VideoConsent DataConsent => VideoConsent.Unknown;
    public bool IsEuTraffic => false;
    public void SetChannel(string channel) => Calls.Add("channel " + channel);
    public void SetSubChannel(string subChannel) => Calls.Add("sub-channel " + subChannel);
    public void SetCustomData(IReadOnlyDictionary<string, string> data) => Calls.Add("custom data");
    public void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> data) => Calls.Add("placement custom data " + placementId);
    public void SetDebugLog(bool on) => Calls.Add("debug " + on);
    /// <summary>
    /// The answer callback is never called, so code that waits for a location stays waiting.
    /// </summary>
    public void RequestUserLocation(Action<string> answer) => Calls.Add("location");
    public void ShowConsentDialog() => Calls.Add("consent");
    public void SetDownloadListener(Action<VideoDownload> listener) => Calls.Add("download listener");
    public void Init(string appId, string appKey) => Calls.Add("init " + appId);
    public void SetHandlers(RewardedVideoCallbacks handlers)
    {
        Calls.Add("handlers");
        Handlers = handlers;
    }
    public void AddAutoLoad(string placementId) => Calls.Add("auto load " + placementId);
    public void RemoveAutoLoad(string placementId) => Calls.Add("remove " + placementId);
    public void SetLocalExtra(string placementId, IReadOnlyDictionary<string, string> extra) => Calls.Add("extra " + placementId);
    public void EnterScenario(string placementId, string scenarioId) => Calls.Add("scenario " + scenarioId);
    /// <summary>
    /// True for every placement, including one that was never loaded.
    /// </summary>
    public bool IsReady(string placementId) => true;
    public string Status(string placementId) => "ready";
    /// <summary>
    /// Only records; the video neither starts nor ends until the test calls the handlers.
    /// </summary>
    public void Show(string placementId, IReadOnlyDictionary<string, string> extra)
    {
        Calls.Add("show " + placementId);
        Shows.Add(extra);
    }

    /// <summary>Plays an event on a thread of its own, as the service does, and waits for it.</summary>
    public static void FromServiceThread(Action report) => Task.Run(report).Wait();
}

/// <summary>A compliance service that answers each start-up with the next code a test queued.</summary>
public sealed class FakeCompliance : ICompliance
{
    /// <summary>
    /// Used up one code per start-up, first in, first out.
    /// </summary>
    public readonly Queue<int> Answers = new();
    public readonly List<string> StartUps = [];
    public ComplianceOptions? Options;
    public int Entered;
    Action<int, string>? answer;

    public void Init(ComplianceOptions options, Action<int, string> answer)
    {
        Options = options;
        this.answer = answer;
    }

    public void StartUp(string userId, bool storeUser)
    {
        StartUps.Add(userId);
        // The answer comes on the caller's thread, before StartUp returns. With an empty queue no
        // answer comes, which lets a test hold the game in its waiting state. Init has to come
        // first, or the code is taken and lost.
        if (Answers.TryDequeue(out var code)) answer?.Invoke(code, "");
    }

    public void EnterGame() => Entered++;
}
