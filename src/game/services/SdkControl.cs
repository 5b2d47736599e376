using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Brings up the two outside services when the game starts (the play-time compliance check, then the rewarded
/// video), shows a video on request and grants the requested reward when it closes. It lives on an object of the
/// title scene kept for the whole process; a copy met when the title loads again removes itself.
/// </summary>
public sealed partial class SdkControl : Component
{
    /// <summary>The preference holding the install's user id for the compliance service.</summary>
    public const string UserIdentifier = "userIdentifier";
    public const int ComplianceRetry = 9002, ComplianceEnter = 500;
    /// <summary>The pair of custom data sent to the service, and the one sent for the custom-data placement.</summary>
    public static readonly KeyValuePair<string, string> GlobalCustomData = new("game", "cloudstep");
    public static readonly KeyValuePair<string, string> PlacementCustomData = new("scene", "hub");
    static readonly Dictionary<string, string> PlacementExtra = new(StringComparer.Ordinal) { ["placement_custom_key"] = "placement_custom" };

    static readonly Shared<SdkControl?> instance = new();
    static readonly Shared<Action?> fightRevive = new();

    public string AppKey = "";
    public string AppId = "";
    public ComplianceOptions config = new("", StoreSignIn: true, AccountSwitch: false);
    /// <summary>The reward of the video shown last.</summary>
    public RewardType CurType;

    string customDataPlacement = "", channel = "", subChannel = "";
    bool duplicate;

    /// <summary>The id of the one rewarded-video placement.</summary>
    public static string mPlacementId_rewardvideo_all { get; private set; } = "";
    /// <summary>The scenario passed with every show.</summary>
    public static string showingScenario { get; private set; } = "";
    /// <summary>The game's client id at the compliance service.</summary>
    public static string ClientId { get; private set; } = "";

    /// <summary>The control, found by a scene search when none is stored.</summary>
    public static SdkControl? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<SdkControl>(includeInactive: true);
            return instance.Value;
        }
    }

    /// <summary>Revives the fight player at full health; filled by the fight's player while a fight runs.</summary>
    public static Action? OnRewardPlayerRecover { get => fightRevive.Value; set => fightRevive.Value = value; }

    protected override void OnWake()
    {
        if (instance.Value is { IsDestroyed: false } other && other != this)
        {
            duplicate = true;
            Runtime.Destroy(Owner);
            return;
        }
        instance.Value = this;
        Runtime.Scenes.KeepAcrossLoads(Owner);
        var settings = Runtime.Settings;
        AppId = settings.Get(SettingKeys.VideoAppId);
        AppKey = settings.Get(SettingKeys.VideoAppKey);
        mPlacementId_rewardvideo_all = settings.Get(SettingKeys.VideoPlacementId);
        showingScenario = settings.Get(SettingKeys.VideoScenarioId);
        customDataPlacement = settings.Get(SettingKeys.VideoCustomDataPlacementId);
        channel = settings.Get(SettingKeys.VideoChannel);
        subChannel = settings.Get(SettingKeys.VideoSubChannel);
        ClientId = settings.Get(SettingKeys.ComplianceClientId);
        config = config with { ClientId = ClientId };
        ItemSeams.ShowRewardedVideo = ShowByName;
    }

    protected override void OnStart()
    {
        if (duplicate) return;
        OnInitAntiAddiction();
        OnInitAdSdk();
        ReadyPlacement();
    }

    protected override void OnDestroy()
    {
        if (duplicate || instance.Value != this) return;
        Runtime.Video?.RemoveAutoLoad(mPlacementId_rewardvideo_all);
        instance.Value = null;
        ItemSeams.ShowRewardedVideo = null;
    }

    /// <summary>Remembers the reward and shows the auto-loaded video of the placement.</summary>
    public void showAutoAd(RewardType type)
    {
        CurType = type;
        if (Runtime.Video is not { } video)
        {
            Runtime.Log.Warning("No rewarded-video service is set up; no video is shown.");
            return;
        }
        video.Show(mPlacementId_rewardvideo_all, new Dictionary<string, string>(StringComparer.Ordinal) { ["Scenario"] = showingScenario });
    }

    /// <summary>Grants the reward of the video shown last (on the main loop).</summary>
    public void OnVideoStates()
    {
        switch (CurType)
        {
            case RewardType.BagGrid:
                BagDisplayUi.Instance?.OnSetRewardGrid();
                break;
            case RewardType.ZiShi:
                InstanceModel.Instance?.OnSetRewardZs();
                break;
            case RewardType.MaxHP:
                OnRewardPlayerRecover?.Invoke();
                break;
        }
    }

    void ShowByName(string kind)
    {
        if (Enum.TryParse<RewardType>(kind, out var type) && Enum.IsDefined(type)) showAutoAd(type);
        else Runtime.Log.Error($"No video reward is called \"{kind}\".");
    }
}
