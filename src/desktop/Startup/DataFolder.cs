namespace Cloudstep.Desktop.Startup;

/// <summary>Where this user's saves, preferences and log live.</summary>
public static class DataFolder
{
    const string AppFolderName = "Cloudstep";

    /// <summary>The folder asked for, or the user's local application-data folder.</summary>
    public static string Resolve(string? asked)
    {
        if (asked is not null) return Path.GetFullPath(asked);
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = AppContext.BaseDirectory;
        return Path.Combine(root, AppFolderName);
    }

    /// <summary>Makes sure the folder exists; a folder that cannot be made is a <see cref="StartupError"/>.</summary>
    public static string Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new StartupError($"cannot use the data folder {path}: {e.Message}");
        }
    }
}
