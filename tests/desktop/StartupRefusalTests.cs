/*
 * Runs cloudstep.dll in a child process and judges it from outside, by exit status, output and
 * error text. Start launches it with given arguments and an adjusted environment and waits for it
 * to end; AssertOneLine then checks the error text. Files the tests need go in a scratch folder
 * that is deleted afterwards.
 */
using System.Diagnostics;
using Xunit;

namespace Cloudstep.Tests.Desktop;

/// <summary>
/// Starts the built game as a player would and checks that what it cannot work with ends it with one clear line
/// and a status, never a native crash.
/// </summary>
public sealed class StartupRefusalTests : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("cloudstep-start-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    static (int status, string output, string errors) Start(string[] args, Action<IDictionary<string, string?>>? environment = null)
    {
        // Uses the dotnet host named by DOTNET_HOST_PATH if that is set, otherwise the one on the
        // path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "cloudstep.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        // Changes only the child's copy of the environment; the test process keeps its own.
        environment?.Invoke(start.Environment);
        using var process = Process.Start(start)!;
        // Both streams are read while the game runs. Waiting for the exit first could hang, as a
        // child that fills a pipe nobody reads stops there.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // A game that starts up properly would stay open, so after a minute it is killed and the
        // test fails.
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            Assert.Fail("the game did not stop on its own");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    static void AssertOneLine(string expectedStart, string errors)
    {
        // Dropping empty entries keeps the final line break from counting as a second line.
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"expected one line, got:\n{errors}");
        Assert.StartsWith("cloudstep: " + expectedStart, lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Help_and_unknown_options()
    {
        var help = Start(["--help"]);
        Assert.Equal(0, help.status);
        Assert.Contains("--data-dir DIR", help.output, StringComparison.Ordinal);
        Assert.Contains("--clock-url", help.output, StringComparison.Ordinal);

        var unknown = Start(["--fullscreen"]);
        Assert.Equal(2, unknown.status);
        AssertOneLine("Unknown option \"--fullscreen\"", unknown.errors);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_or_written()
    {
        // A folder cannot be made beneath a plain file, so creating "saves" fails whatever rights
        // the user has.
        var file = Path.Combine(scratch, "a-file");
        File.WriteAllText(file, "");
        var (status, _, errors) = Start(["--data-dir", Path.Combine(file, "saves")]);
        Assert.Equal(1, status);
        AssertOneLine("The data folder", errors);

        // Something that is not a file stands where the log goes.
        var blocked = Directory.CreateDirectory(Path.Combine(scratch, "blocked", "cloudstep.log")).Parent!.FullName;
        (status, _, errors) = Start(["--data-dir", blocked]);
        Assert.Equal(1, status);
        AssertOneLine("cannot write to the data folder", errors);
    }

    [Fact]
    public void No_display_and_no_Chinese_font()
    {
        // On other systems the test passes without checking anything, as these variables steer
        // only the Linux desktop.
        if (!OperatingSystem.IsLinux()) return;
        var data = Path.Combine(scratch, "data");

        // Without DISPLAY and WAYLAND_DISPLAY the game can find neither an X11 nor a Wayland
        // display.
        var noDisplay = Start(["--data-dir", data], e =>
        {
            e.Remove("DISPLAY");
            e.Remove("WAYLAND_DISPLAY");
        });
        Assert.Equal(1, noDisplay.status);
        AssertOneLine("no display to open a window on", noDisplay.errors);

        // A font configuration that knows no fonts at all.
        var fonts = Path.Combine(scratch, "fonts.conf");
        File.WriteAllText(fonts, "<?xml version=\"1.0\"?><fontconfig></fontconfig>");
        // The display variables stay as inherited here; only the font configuration changes.
        var noFont = Start(["--data-dir", data], e => e["FONTCONFIG_FILE"] = fonts);
        Assert.Equal(1, noFont.status);
        AssertOneLine("no Chinese font found", noFont.errors);
        // The refusal must be in the log as well as on the error stream. The test never creates
        // the data folder itself, so finding the log there also shows that the game made it.
        Assert.Contains("no Chinese font found", File.ReadAllText(Path.Combine(data, "cloudstep.log")), StringComparison.Ordinal);
    }
}
