/*
 * Checks how launch options are put together from the command line and a JSON settings file in the
 * data folder. Tests write the file first, because Parse finds it through --data-dir and merges it
 * in the same call. Mistakes in either source come back as a single line in Error, not as an
 * exception, and the help text must list the options without revealing the secret one.
 */
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform.Services;

public sealed class LaunchOptionsTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "cloudstep-launch-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Created up front because some tests write no settings file, and Dispose fails on a missing
    /// folder.
    /// </summary>
    public LaunchOptionsTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, true);

    void WriteSettings(string json) => File.WriteAllText(Path.Combine(folder, DataFolder.SettingsFileName), json);

    [Fact]
    public void The_command_line_overrides_the_settings_file()
    {
        // The channel is a JSON number, yet it is read back below as the text "7".
        WriteSettings("""{"clock-url":"https://file.example/","video-app-id":"app-1","video-channel":7}""");
        var options = LaunchOptions.Parse(["--data-dir", folder, "--clock-url", "https://line.example/", "--seed", "-42"]);
        Assert.Null(options.Error);
        Assert.Equal(folder, options.DataDir);
        Assert.Equal(-42, options.Seed);
        // Both sources set this key and the command line wins; the two video keys come from the
        // file alone.
        Assert.Equal("https://line.example/", options.Settings.Get(SettingKeys.ClockUrl));
        Assert.Equal("app-1", options.Settings.Get(SettingKeys.VideoAppId));
        Assert.Equal("7", options.Settings.Get(SettingKeys.VideoChannel));
    }

    /// <summary>
    /// In turn: an unknown option, a name without its dashes, a seed that is not a number, one that
    /// is not whole, and an option with no value.
    /// </summary>
    [Theory]
    [InlineData("--colour", "red")]
    [InlineData("clock-url", "x")]
    [InlineData("--seed", "many")]
    [InlineData("--seed", "1.5")]
    [InlineData("--clock-url")]
    public void A_wrong_command_line_is_one_line_of_error(params string[] args)
    {
        var options = LaunchOptions.Parse(["--data-dir", folder, .. args]);
        Assert.NotNull(options.Error);
        Assert.DoesNotContain('\n', options.Error);
    }

    [Theory]
    [InlineData("{\"clock-url\":")]
    [InlineData("[\"clock-url\"]")]
    [InlineData("{\"clock-urI\":\"https://x/\"}")]
    [InlineData("{\"clock-url\":true}")]
    public void A_broken_settings_file_is_one_line_of_error(string json)
    {
        WriteSettings(json);
        var options = LaunchOptions.Parse(["--data-dir", folder]);
        Assert.NotNull(options.Error);
        Assert.DoesNotContain('\n', options.Error);
    }

    [Fact]
    public void Help_lists_every_option_and_never_shows_the_app_key()
    {
        WriteSettings("""{"video-app-key":"s3cret-from-file"}""");
        var options = LaunchOptions.Parse(["--data-dir", folder, "--help", "--video-app-id", "app-9"]);
        Assert.Null(options.Error);
        Assert.True(options.ShowHelp);
        var help = options.HelpText("cloudstep");
        // Going through the full key list makes a newly added setting fail here until the help
        // mentions it.
        foreach (var (key, _) in SettingKeys.All) Assert.Contains("--" + key, help);
        Assert.Contains("--data-dir", help);
        Assert.Contains("--seed", help);
        // Help shows values in effect, such as this one from the command line, which is why the
        // key needs hiding.
        Assert.Contains("app-9", help);
        Assert.DoesNotContain("s3cret", help);
        // The key is only left out of the help text; the setting itself was loaded and remains
        // usable.
        Assert.Equal("s3cret-from-file", options.Settings.Get(SettingKeys.VideoAppKey));
    }
}
