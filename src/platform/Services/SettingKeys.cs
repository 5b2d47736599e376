namespace Cloudstep.Platform;

/// <summary>The names of the settings, as keys of settings.json and, after "--", as command-line options.</summary>
public static class SettingKeys
{
    public const string ClockUrl = "clock-url";
    public const string VideoAppId = "video-app-id";
    public const string VideoAppKey = "video-app-key";
    public const string VideoPlacementId = "video-placement-id";
    public const string VideoScenarioId = "video-scenario-id";
    public const string VideoCustomDataPlacementId = "video-custom-data-placement-id";
    public const string VideoChannel = "video-channel";
    public const string VideoSubChannel = "video-sub-channel";
    public const string ComplianceClientId = "compliance-client-id";

    /// <summary>Every setting with what it is for, in the order help lists them.</summary>
    public static readonly IReadOnlyList<(string key, string meaning)> All =
    [
        (ClockUrl, "HTTPS address of the online clock's server"),
        (VideoAppId, "rewarded video: app id"),
        (VideoAppKey, "rewarded video: app key (secret)"),
        (VideoPlacementId, "rewarded video: rewarded placement id"),
        (VideoScenarioId, "rewarded video: scenario id"),
        (VideoCustomDataPlacementId, "rewarded video: placement id that carries custom data"),
        (VideoChannel, "rewarded video: channel"),
        (VideoSubChannel, "rewarded video: sub-channel"),
        (ComplianceClientId, "play-time compliance: client id"),
    ];

    /// <summary>Values that are never logged or printed.</summary>
    public static bool IsSecret(string key) => key == VideoAppKey;
}
