using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

public sealed partial class SdkControl
{
    /// <summary>Starts the compliance check for the install's user id, made once and kept in the preferences.</summary>
    public void OnInitAntiAddiction()
    {
        var preferences = Runtime.Preferences;
        string userId;
        if (preferences.HasKey(UserIdentifier)) userId = preferences.GetString(UserIdentifier);
        else
        {
            // The id comes from a generator of its own, so making it shifts none of the game's seeded rolls.
            var random = new ContentRandom();
            random.Seed(unchecked((int)Runtime.WallClock.UtcNow.Ticks));
            userId = RandomHelper.GuidTo16String(random);
            preferences.SetString(UserIdentifier, userId);
            preferences.Save();
        }
        if (Runtime.Compliance is not { } compliance) return;
        var runtime = Runtime;
        // The service may answer on a thread of its own, or inside the call; the answer is acted on in the main loop.
        compliance.Init(config, (code, message) => runtime.Post(() => OnComplianceAnswer(compliance, userId, code)));
        compliance.StartUp(userId, false);
    }

    /// <summary>9002 asks for another start-up; 500 lets the player in; any other code changes nothing.</summary>
    static void OnComplianceAnswer(ICompliance compliance, string userId, int code)
    {
        if (code == ComplianceRetry) compliance.StartUp(userId, false);
        else if (code == ComplianceEnter) compliance.EnterGame();
    }

    /// <summary>Sets up the ad service with the account and its handlers and asks for the placement to be loaded.</summary>
    public void OnInitAdSdk()
    {
        var log = Runtime.Log;
        log.Info("Developer Version of the runtime: " + typeof(Runtime).Assembly.GetName().Version);
        log.Info("Developer init sdk");
        log.Info(string.Format(CultureInfo.InvariantCulture, " Developer Screen size : {{{0}, {1}}}", Canvas.ScreenWidth, Canvas.ScreenHeight));
        if (Runtime.Video is not { } video) return;
        video.SetChannel(channel);
        video.SetSubChannel(subChannel);
        video.SetCustomData(Pair(GlobalCustomData));
        video.SetPlacementCustomData(customDataPlacement, Pair(PlacementCustomData));
        video.SetDebugLog(true);
        log.Info("Developer DataConsent: " + video.DataConsent);
        log.Info("Developer isEUTrafic: " + video.IsEuTraffic);
        Action<Action> post = Runtime.Post;
        video.RequestUserLocation(location => post(() =>
        {
            log.Info("Developer callback didGetUserLocation(): " + location);
            if (video.IsEuTraffic && video.DataConsent == VideoConsent.Unknown) video.ShowConsentDialog();
        }));
        video.SetDownloadListener(download => post(() => log.Info(DownloadLine(download))));
        video.Init(AppId, AppKey);
        video.SetHandlers(Handlers(post, log));
        video.AddAutoLoad(mPlacementId_rewardvideo_all);
    }

    /// <summary>Gives the placement its local extra and enters its scenario.</summary>
    public void ReadyPlacement()
    {
        if (Runtime.Video is not { } video) return;
        video.SetLocalExtra(mPlacementId_rewardvideo_all, PlacementExtra);
        video.EnterScenario(mPlacementId_rewardvideo_all, showingScenario);
        Runtime.Log.Info("Developer isReady auto ...." + video.IsReady(mPlacementId_rewardvideo_all));
        Runtime.Log.Info("Developer checkAutoAdStatus ...." + video.Status(mPlacementId_rewardvideo_all));
    }

    /// <summary>The video's events, each handed to the main loop; only the close grants, whatever was reported before.</summary>
    RewardedVideoCallbacks Handlers(Action<Action> post, Log log) => new()
    {
        Loaded = placement => post(() => log.Info("Developer callback onAdLoad :" + placement)),
        LoadFailed = (placement, code, message) => post(() => log.Info("Developer callback onAdLoadFail : : " + placement + "--erg.errorCode:" + code + "--msg:" + message)),
        VideoStarted = data => post(() => log.Info("Developer onAdVideoStartEvent------->" + data)),
        VideoEnded = data => post(() => log.Info("Developer onAdVideoEndEvent------->" + data)),
        PlayFailed = (code, message) => post(() => log.Info("Developer onAdVideoClosedEvent------->" + message)),
        Clicked = (placement, data) => post(() => log.Info("Developer callback onAdClick :" + placement + "->" + data)),
        Rewarded = data => post(() => log.Info("Developer onReward------->" + data)),
        Closed = data => post(() =>
        {
            OnVideoStates();
            log.Info("Developer onAdVideoClosedEvent------->" + data);
        }),
    };

    static Dictionary<string, string> Pair(KeyValuePair<string, string> pair) => new(StringComparer.Ordinal) { [pair.Key] = pair.Value };

    static string DownloadLine(VideoDownload d) => d.Stage switch
    {
        VideoDownloadStage.Start => $"Developer onDownloadStart------->{d.Data} {d.TotalBytes} {d.CurrentBytes} {d.FileName} {d.AppName}",
        VideoDownloadStage.Update => $"Developer onDownloadUpdate------->{d.Data} {d.TotalBytes} {d.CurrentBytes} {d.FileName} {d.AppName}",
        VideoDownloadStage.Pause => $"Developer onDownloadPause------->{d.Data} {d.TotalBytes} {d.CurrentBytes} {d.FileName} {d.AppName}",
        VideoDownloadStage.Finish => $"Developer onDownloadFinish------->{d.Data} {d.TotalBytes} {d.FileName} {d.AppName}",
        VideoDownloadStage.Fail => $"Developer onDownloadFail------->{d.Data} {d.TotalBytes} {d.CurrentBytes} {d.FileName} {d.AppName}",
        _ => $"Developer onInstalled------->{d.Data} {d.FileName} {d.AppName}",
    };
}
