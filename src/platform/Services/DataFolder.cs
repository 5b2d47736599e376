namespace Cloudstep.Platform;

/// <summary>
/// The user's data folder: saves, preferences and settings. One running game holds it at a time, through a lock
/// file kept open for the life of the game (the system frees it when the process ends, however it ends).
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "cloudstep.lock";
    public const string SettingsFileName = "settings.json";
    public const string PreferencesFileName = "preferences.json";
    public const string SavesFolderName = "saves";

    readonly FileStream lockFile;

    DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    /// <summary>The folder used when none is named: the user's application data, under the game's name.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Cloudstep");

    public string Path { get; }
    public string PreferencesFile => System.IO.Path.Combine(Path, PreferencesFileName);
    public string SavesFolder => System.IO.Path.Combine(Path, SavesFolderName);

    /// <summary>
    /// Claims the folder for this game, making it if needed. When another game holds it, or it cannot be made,
    /// gives null and one line for the player in <paramref name="error"/>.
    /// </summary>
    public static DataFolder? Claim(string path, out string? error)
    {
        error = null;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"The data folder {path} cannot be made: {e.Message}";
            return null;
        }
        try
        {
            var stream = new FileStream(System.IO.Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(path, stream);
        }
        catch (IOException)
        {
            error = $"Cloudstep is already running with the data folder {path}.";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            error = $"The data folder {path} cannot be used: {e.Message}";
            return null;
        }
    }

    public FileSaveStore OpenSaves() => new(SavesFolder);

    public FilePreferences OpenPreferences() => new(PreferencesFile);

    public void Dispose() => lockFile.Dispose();
}
