using System.Diagnostics;
using Cloudstep.Desktop.Audio;
using Cloudstep.Desktop.Logging;
using Cloudstep.Desktop.Loop;
using Cloudstep.Desktop.Startup;
using Cloudstep.Desktop.Window;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using DataFolder = Cloudstep.Desktop.Startup.DataFolder;
using LaunchOptions = Cloudstep.Desktop.Startup.LaunchOptions;

namespace Cloudstep.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var launched = Stopwatch.StartNew();
        LaunchOptions options;
        string dataFolder;
        LogSink log;
        try
        {
            options = LaunchOptions.Parse(args);
            if (options.ShowHelp)
            {
                Console.Out.WriteLine(LaunchOptions.Usage);
                return 0;
            }
            dataFolder = DataFolder.Prepare(DataFolder.Resolve(options.DataDir));
            log = LogSink.Open(dataFolder, Console.Error);
        }
        catch (StartupError e)
        {
            Console.Error.WriteLine($"{LogSink.ProgramName}: {e.Message}");
            return e.ExitCode;
        }

        using (log)
        {
            try
            {
                return Play(options, dataFolder, log, launched);
            }
            catch (StartupError e)
            {
                log.Fatal(e.Message);
                return e.ExitCode;
            }
            catch (Exception e)
            {
                log.Fatal($"the game stopped on an error: {e.GetType().Name}: {e.Message} (details in {log.FilePath})");
                log.WriteFileOnly(e.ToString());
                return StartupError.CannotRun;
            }
        }
    }

    static int Play(LaunchOptions options, string dataFolder, LogSink log, Stopwatch launched)
    {
        var fontFamily = FontCheck.Require();
        DisplayCheck.Require(Environment.GetEnvironmentVariable);

        using var runtime = new Runtime(new RuntimeOptions { Seed = options.Seed ?? Environment.TickCount });
        log.Attach(runtime.Log);
        runtime.Log.Info($"data folder {dataFolder}, seed {runtime.Seed}, Chinese text in {fontFamily}");
        runtime.Input.Clipboard = WindowInput.Clipboard;
        WindowLibraryLog.Attach(log);

        using var signals = new QuitSignals();
        using var window = GameWindow.Open();
        using var screen = SkiaScreen.Create();
        using var audio = AudioOutput.Start(runtime);
        if (audio is not null) runtime.PauseChanged += audio.Hold;
        var painter = new ScreenPainter();
        new HostLoop(runtime, window, pixels => screen.Paint(painter, runtime, pixels), () => signals.Received, launched).Run();
        runtime.Log.Info("quit");
        log.Detach(runtime.Log);
        return 0;
    }
}
