/*
 * Checks that a data folder can be claimed by one holder at a time and that preferences persist in
 * a file inside it. Each test works in its own uniquely named temporary folder.
 */
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform.Services;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "cloudstep-data-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Delete throws if the folder is missing, so each test relies on the code it exercises having
    /// created it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void One_game_holds_a_data_folder_until_it_lets_go()
    {
        using (var first = DataFolder.Claim(folder, out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);
            Assert.Null(DataFolder.Claim(folder, out var error));
            Assert.Contains("already running", error);
        }
        // Leaving the block above disposed the first claim, which is what makes the folder free
        // again.
        using var again = DataFolder.Claim(folder, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_broken_file_gives_the_defaults()
    {
        var path = Path.Combine(folder, DataFolder.PreferencesFileName);
        var prefs = new FilePreferences(path);
        prefs.SetString("File", "SaveData002");
        prefs.SetFloat("GlobalVolume", 1);
        prefs.SetString("userIdentifier", "u-1");
        prefs.DeleteKey("userIdentifier");
        // No save call comes before this, so each change must already be on disk when a second
        // instance reads the file.
        var back = new FilePreferences(path);
        Assert.Equal("SaveData002", back.GetString("File"));
        Assert.Equal(1f, back.GetFloat("GlobalVolume"));
        Assert.False(back.HasKey("userIdentifier"));
        Assert.Null(back.Problem);

        // JSON cut off in the middle, as an interrupted write would leave it.
        File.WriteAllText(path, "{\"Strings\":{\"File\":");
        var broken = new FilePreferences(path);
        Assert.NotNull(broken.Problem);
        Assert.False(broken.HasKey("File"));
        Assert.Equal(0f, broken.GetFloat("GlobalVolume"));
        // A broken file does not block later writes: the new value replaces it and can be read
        // back.
        broken.SetString("File", "SaveData001");
        Assert.Equal("SaveData001", new FilePreferences(path).GetString("File"));
    }
}
