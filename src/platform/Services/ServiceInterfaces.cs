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

/// <summary>Why a rewarded video ended without a reward, or that it was shown.</summary>
public enum VideoOutcome { Closed, LoadFailed, PlayFailed }

/// <summary>A rewarded-video advertising service: one auto-loaded rewarded placement.</summary>
public interface IRewardedVideo
{
    /// <summary>Starts the service with its account values.</summary>
    void Setup(RewardedVideoAccount account, Action<string> log);
    bool IsReady { get; }
    /// <summary>Plays the placement. Callbacks may come from another thread.</summary>
    void Play(RewardedVideoCallbacks callbacks);
}

public sealed record RewardedVideoAccount(string AppId, string AppKey, string PlacementId, string ScenarioId, string CustomDataPlacementId, string Channel, string SubChannel)
{
    // The app key is a secret: an account written to a log shows only whether it has one.
    public override string ToString() =>
        $"{nameof(RewardedVideoAccount)} {{ AppId = {AppId}, AppKey = {(AppKey.Length == 0 ? "not set" : "set")}, PlacementId = {PlacementId}, ScenarioId = {ScenarioId}, CustomDataPlacementId = {CustomDataPlacementId}, Channel = {Channel}, SubChannel = {SubChannel} }}";
}

public sealed class RewardedVideoCallbacks
{
    public Action? Started;
    public Action? Closed;
    public Action? Rewarded;
    public Action<string, string>? Failed;
}

/// <summary>The play-time compliance service for minors.</summary>
public interface ICompliance
{
    void Init(string clientId, Action<int, string> answer);
    /// <summary>Starts the check for the install's user id; the answer is a result code (500: enter the game).</summary>
    void Start(string userId);
}
