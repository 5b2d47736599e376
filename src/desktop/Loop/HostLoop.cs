using System.Diagnostics;
using Cloudstep.Desktop.Measuring;
using Cloudstep.Desktop.Window;
using Cloudstep.Platform;
using SkiaSharp;

namespace Cloudstep.Desktop.Loop;

/// <summary>
/// Drives the game in the window: each turn polls the window, hands its input to the game, runs one frame,
/// paints it and waits for the next frame's moment. In the background it only polls, slowly.
/// </summary>
/// <param name="paint">Paints the current frame at the given pixel size.</param>
/// <param name="quitSignalled">Whether the system asked the game to quit.</param>
/// <param name="launched">Runs from the moment the game began, for the log's first-frame time.</param>
/// <param name="frameLog">Where each shown frame's times go when the game is being measured.</param>
public sealed class HostLoop(Runtime runtime, IGameWindow window, Action<SKSizeI> paint, Func<bool> quitSignalled, Stopwatch launched, FrameLog? frameLog = null)
{
    /// <summary>How often a minimised game looks at its window: rarely enough to cost next to nothing.</summary>
    public static readonly TimeSpan BackgroundPoll = TimeSpan.FromMilliseconds(100);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FramePacer pacer = new();
    readonly ForegroundWatch foreground = new(runtime);
    readonly InputFeeder feeder = new();
    readonly RawInput raw = new();
    readonly FrameStats stats = new();
    double lastFrame = double.NaN;
    bool shown;

    /// <summary>Runs until the game has quit and had its last frame.</summary>
    public void Run()
    {
        runtime.PauseChanged += OnPauseChanged;
        Sleeper.UseFineTimer();
        try
        {
            while (Turn()) { }
        }
        catch
        {
            LastFrameAfterFailure();
            throw;
        }
        finally
        {
            Sleeper.EndFineTimer();
            frameLog?.Flush();
            runtime.PauseChanged -= OnPauseChanged;
            runtime.Log.Info(stats.Summary());
        }
    }

    bool Turn()
    {
        window.Poll();
        if (window.CloseRequested || quitSignalled()) runtime.Quit();
        var quitting = runtime.QuitRequested;

        if (!quitting && foreground.Look(window.Minimised, runtime.WallClock.UtcNow))
        {
            foreground.Rest(runtime.WallClock.UtcNow);
            Thread.Sleep(BackgroundPoll);
            return true;
        }

        var start = clock.Elapsed.TotalSeconds;
        window.ReadInput(raw);
        feeder.Feed(raw, runtime.Input);
        runtime.Frame(double.IsNaN(lastFrame) ? 0 : start - lastFrame);
        var logic = clock.Elapsed.TotalSeconds - start;
        lastFrame = start;
        // The frame after a quit is the game's last, for saving: it is not shown.
        if (quitting) return false;

        var painting = clock.Elapsed.TotalSeconds;
        paint(window.PixelSize);
        var presenting = clock.Elapsed.TotalSeconds;
        window.Present();
        var done = clock.Elapsed.TotalSeconds;
        stats.Add(done - start);
        frameLog?.Shown(done - start, logic, presenting - painting, done - presenting);
        if (!shown)
        {
            shown = true;
            frameLog?.Flush();
            runtime.Log.Info($"first frame shown {launched.ElapsedMilliseconds} ms after start, {window.PixelSize.Width} × {window.PixelSize.Height} px");
        }
        foreground.Rest(runtime.WallClock.UtcNow);
        Sleeper.Until(clock, done + pacer.Wait(start, done, runtime.Time.TargetFrameRate));
        return true;
    }

    // When the window fails (a lost GL context, say), the game still gets its quit and a last frame to save in.
    void LastFrameAfterFailure()
    {
        if (runtime.QuitRequested) return;
        try
        {
            runtime.Quit();
            runtime.Frame(0);
        }
        catch (Exception e)
        {
            runtime.Log.Exception(e, "the last frame");
        }
    }

    void OnPauseChanged(bool background)
    {
        runtime.Log.Info(background ? "to the background" : "back from the background");
        runtime.Input.ReleaseAll();
        // Time away is not frame time: the first frame back starts the clock and the schedule afresh.
        lastFrame = double.NaN;
        pacer.Reset();
    }
}
