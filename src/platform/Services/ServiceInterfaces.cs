namespace Cloudstep.Platform;

/// <summary>Typed values saved under a key in a named file (the save slots and their side files).</summary>
public interface ISaveStore
{
    /// <summary>Writes the value; the old file stays whole if writing fails (which throws <see cref="IOException"/>).</summary>
    void Save<T>(string file, string key, T value);

    /// <summary>Reads the value; throws <see cref="DamagedSaveException"/> when the file is there but unreadable.</summary>
    T Load<T>(string file, string key);

    bool Exists(string file);
    void Delete(string file);
}

/// <summary>A file that exists but cannot be read as what it should hold.</summary>
public sealed class DamagedSaveException(string file, string reason, Exception? inner = null)
    : Exception($"The save file \"{file}\" is damaged: {reason}", inner)
{
    public string File { get; } = file;
}

/// <summary>Small key-value preferences of the install (strings and floats).</summary>
public interface IPreferences
{
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);
    float GetFloat(string key, float fallback = 0);
    void SetFloat(string key, float value);
    bool HasKey(string key);
    void DeleteKey(string key);
    /// <summary>Writes the preferences to storage now.</summary>
    void Save();
}

/// <summary>The date from a trusted online server. Answers arrive on the main loop, never inside the request call.</summary>
public interface IOnlineClock
{
    /// <summary>Asks for the current UTC date; <paramref name="answer"/> gets a success flag and the date (default when it failed).</summary>
    void Request(Action<bool, DateTime> answer);
}

/// <summary>The device's own calendar clock.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
    DateTime Now { get; }
}

/// <summary>How far the player has agreed to personal data being used for ads.</summary>
public enum VideoConsent { Unknown, Personalized, NonPersonalized }

/// <summary>
/// A rewarded-video advertising service with auto-loaded placements. Its handlers and answers may be called on the
/// service's own thread; whoever acts on them hands the work to the main loop.
/// </summary>
public interface IRewardedVideo
{
    void SetChannel(string channel);
    void SetSubChannel(string subChannel);
    void SetCustomData(IReadOnlyDictionary<string, string> data);
    void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> data);
    void SetDebugLog(bool on);
    VideoConsent DataConsent { get; }
    bool IsEuTraffic { get; }
    /// <summary>Asks where the player is; the answer names the region.</summary>
    void RequestUserLocation(Action<string> answer);
    void ShowConsentDialog();
    void SetDownloadListener(Action<VideoDownload> listener);
    void Init(string appId, string appKey);
    void SetHandlers(RewardedVideoCallbacks handlers);
    void AddAutoLoad(string placementId);
    void RemoveAutoLoad(string placementId);
    void SetLocalExtra(string placementId, IReadOnlyDictionary<string, string> extra);
    void EnterScenario(string placementId, string scenarioId);
    bool IsReady(string placementId);
    string Status(string placementId);
    /// <summary>Plays the auto-loaded video of the placement; a placement with nothing loaded reports a play failure.</summary>
    void Show(string placementId, IReadOnlyDictionary<string, string> extra);
}

/// <summary>The events of the rewarded video: placements for loading and clicks, the callback data otherwise.</summary>
public sealed class RewardedVideoCallbacks
{
    public Action<string>? Loaded;
    /// <summary>Placement, error code, message.</summary>
    public Action<string, string, string>? LoadFailed;
    public Action<string>? VideoStarted;
    public Action<string>? VideoEnded;
    /// <summary>Error code, message.</summary>
    public Action<string, string>? PlayFailed;
    /// <summary>Placement, callback data.</summary>
    public Action<string, string>? Clicked;
    public Action<string>? Rewarded;
    public Action<string>? Closed;
}

public enum VideoDownloadStage { Start, Update, Pause, Finish, Fail, Installed }

/// <summary>A download an ad started, as its listener hears of it.</summary>
public sealed record VideoDownload(VideoDownloadStage Stage, string Data, long TotalBytes, long CurrentBytes, string FileName, string AppName);

/// <summary>What the compliance service is started with.</summary>
public sealed record ComplianceOptions(string ClientId, bool StoreSignIn, bool AccountSwitch);

/// <summary>The play-time compliance service for minors. Answers may come on the service's own thread.</summary>
public interface ICompliance
{
    /// <summary>Sets the service up; every later result arrives at <paramref name="answer"/> as a code and a message.</summary>
    void Init(ComplianceOptions options, Action<int, string> answer);
    /// <summary>Starts the check for the install's user id (500 answered: the player may enter).</summary>
    void StartUp(string userId, bool storeUser);
    void EnterGame();
}
