/*
 * Takes a run from the command line to its exit code. Main first settles whatever can end the run
 * early (bad options, help, the bare window, a folder it cannot claim, a log it cannot open), then
 * hands over to Play. Play builds the runtime, checks font and display, opens window, screen and
 * audio, loads the first scene and stays in HostLoop until the game quits. Failures before the log
 * is open go to the error stream through Refuse; later ones are caught in Main and logged.
 */
using System.Diagnostics;
using Cloudstep.Content;
using Cloudstep.Desktop.Audio;
using Cloudstep.Desktop.Logging;
using Cloudstep.Desktop.Loop;
using Cloudstep.Desktop.Measuring;
using Cloudstep.Desktop.Startup;
using Cloudstep.Desktop.Window;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Started before anything else, because the first-frame and bare-window times are counted
        // from here.
        var launched = Stopwatch.StartNew();
        var options = LaunchOptions.Parse(args);
        if (options.Error is { } problem) return Refuse(problem, StartupError.BadUsage);
        if (options.ShowHelp)
        {
            Console.Out.Write(options.HelpText(LogSink.ProgramName));
            return 0;
        }
        if (BareWindow.Asked(Environment.GetEnvironmentVariable)) return BareWindow.Show(launched);
        // As on a phone, one game at a time owns a data folder.
        using var folder = DataFolder.Claim(options.DataDir, out var busy);
        if (folder is null) return Refuse(busy ?? "the data folder cannot be used", StartupError.CannotRun);

        LogSink log;
        try
        {
            log = LogSink.Open(folder.Path, Console.Error);
        }
        catch (StartupError e)
        {
            return Refuse(e.Message, e.ExitCode);
        }

        using (log)
        {
            // The catches sit inside the log's using, so the log is still open when they write,
            // while Play's own resources are already disposed by then.
            try
            {
                return Play(options, folder, log, launched);
            }
            catch (StartupError e)
            {
                log.Fatal(e.Message);
                return e.ExitCode;
            }
            catch (Exception e)
            {
                // The log gets one readable sentence here; the full stack trace goes only to the
                // file.
                log.Fatal($"the game stopped on an error: {e.GetType().Name}: {e.Message} (details in {log.FilePath})");
                log.WriteFileOnly(e.ToString());
                return StartupError.CannotRun;
            }
        }
    }

    static int Refuse(string message, int code)
    {
        Console.Error.WriteLine($"{LogSink.ProgramName}: {message}");
        return code;
    }

    static int Play(LaunchOptions options, DataFolder folder, LogSink log, Stopwatch launched)
    {
        var preferences = folder.OpenPreferences();
        using var clock = new HttpOnlineClock(options.Settings.Get(SettingKeys.ClockUrl));
        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            Saves = folder.OpenSaves(),
            Preferences = preferences,
            // Without a server of its own the game asks the device's clock, so time away still counts.
            OnlineClock = clock.HasServer ? clock : null,
            Settings = options.Settings,
            Video = new LocalRewardedVideo(),
            Compliance = new LocalCompliance(),
        });
        // The title's backdrop takes longer to make than anything else before the first frame, so it starts first.
        GameEntry.PaintAhead(runtime);
        // The two checks ask different parts of the system and run side by side; a missing font is told first.
        var font = Task.Run(FontCheck.Require);
        var display = Task.Run(() => DisplayCheck.Require(Environment.GetEnvironmentVariable));
        // GetResult rethrows a task's own exception, not an AggregateException, so a StartupError
        // from either check reaches Main's matching catch with its exit code.
        var fontFamily = font.GetAwaiter().GetResult();
        display.GetAwaiter().GetResult();

        log.Attach(runtime.Log);
        runtime.Log.Info($"data folder {folder.Path}, seed {runtime.Seed}, Chinese text in {fontFamily}");
        if (preferences.Problem is { } unread) runtime.Log.Warning(unread);
        if (!clock.HasServer) runtime.Log.Warning("no online clock is set (--clock-url); dates come from the device's own clock");
        runtime.Input.Clipboard = WindowInput.Clipboard;
        // Attached before the window opens, so that warnings from opening it reach the log.
        WindowLibraryLog.Attach(log);

        // These are disposed in reverse order: audio and screen go before the window, and the
        // runtime after them all.
        using var signals = new QuitSignals();
        using var window = GameWindow.Open();
        using var screen = SkiaScreen.Create();
        using var audio = AudioOutput.Start(runtime);
        // Audio can be null, and the game then runs on without sound.
        if (audio is not null) runtime.PauseChanged += audio.Hold;
        GameEntry.Install(runtime);
        StartScreen.Load(runtime, Environment.GetEnvironmentVariable);
        var painter = new ScreenPainter();
        using var frameLog = FrameLog.FromEnvironment(Environment.GetEnvironmentVariable);
        // Returns only after the quit's last frame; a failure in the loop is thrown on to Main.
        new HostLoop(runtime, window, pixels => screen.Paint(painter, runtime, pixels), () => signals.Received, launched, frameLog).Run();
        runtime.Log.Info("quit");
        log.Detach(runtime.Log);
        return 0;
    }
}
