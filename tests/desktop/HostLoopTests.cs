/*
 * Plays a list of polls through a real HostLoop and Runtime and compares the order of events with
 * an expected list. ScriptedWindow stands in for the window and answers from the current poll,
 * while FrameWatcher, the runtime's events and Paint all write to the one list, seen. Because they
 * share it, a test can assert the order between frames, paints, pauses and the quit, and not just
 * that each happened.
 */
using System.Diagnostics;
using System.Numerics;
using Cloudstep.Desktop.Loop;
using Cloudstep.Desktop.Window;
using Cloudstep.Platform;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Desktop;

/// <summary>Drives the host loop with a scripted window and records what the game and the screen saw.</summary>
public sealed class HostLoopTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });
    readonly List<string> seen = [];

    public HostLoopTests()
    {
        runtime.AddSystem(new FrameWatcher(this));
        runtime.PauseChanged += background => seen.Add(background ? "background" : "foreground");
        runtime.Quitting += () => seen.Add("quitting");
    }

    public void Dispose() => runtime.Dispose();

    sealed class FrameWatcher(HostLoopTests test) : IFrameSystem
    {
        public void Run(FramePhase phase)
        {
            // A frame runs its systems once per phase; noting one phase alone gives one entry per
            // frame.
            if (phase != FramePhase.Input) return;
            var input = test.runtime.Input;
            var edge = input.PointerDown ? ", pressed" : input.PointerUp ? ", let go" : "";
            test.seen.Add(edge == "" ? "frame" : $"frame{edge} at {input.Pointer.X},{input.Pointer.Y}");
        }
    }

    /// <summary>One poll of the window: what it reports then.</summary>
    sealed record Poll(bool Minimised = false, bool Close = false, bool Signal = false, Vector2? Press = null, Vector2? Click = null, bool Throws = false);

    sealed class ScriptedWindow(HostLoopTests test, Poll[] script) : IGameWindow
    {
        /// <summary>
        /// Starts before the script, so Poll has to run before any other member is read.
        /// </summary>
        int next = -1;
        /// <summary>
        /// The last poll repeats once the script has run out.
        /// </summary>
        Poll Current => script[Math.Min(next, script.Length - 1)];

        public void Poll()
        {
            next++;
            // Ends a loop that ignores its quit: a script of three polls allows six, and the
            // seventh throws.
            if (next >= script.Length * 2) throw new InvalidOperationException("the loop did not stop");
        }

        public bool CloseRequested => Current.Close;
        public bool Minimised => Current.Minimised;
        public bool Signalled => Current.Signal;
        public SKSizeI PixelSize => new(2560, 1440);

        public void ReadInput(RawInput raw)
        {
            raw.Clear();
            raw.WindowSize = new Vector2(2560, 1440);
            if (Current.Press is { } p)
            {
                raw.Mouse = p;
                raw.ButtonHeld = raw.ButtonPressed = true;
            }
            if (Current.Click is { } c)
            {
                // Pressed and let go again before the poll: only the press's latch shows it.
                raw.Mouse = c;
                // ButtonHeld stays false here, unlike for Press above.
                raw.ButtonPressed = true;
            }
        }

        public void Paint(SKSizeI pixels)
        {
            if (Current.Throws) throw new InvalidOperationException("lost the GL context");
            test.seen.Add($"paint {pixels.Width}x{pixels.Height}");
        }

        public void Present() { }
    }

    void Run(params Poll[] script)
    {
        var window = new ScriptedWindow(this, script);
        new HostLoop(runtime, window, window.Paint, () => window.Signalled, Stopwatch.StartNew()).Run();
    }

    [Fact]
    public void Input_comes_before_the_frame_and_the_paint_after_it_in_canvas_units()
    {
        // The window is twice the canvas, so 1280,720 arrives as 640,360. The closing poll gives
        // the quit notice first, then one last frame that sees the button let go, and no paint.
        Run(new Poll(), new Poll(Press: new Vector2(1280, 720)), new Poll(Close: true));
        Assert.Equal(
            ["frame", "paint 2560x1440", "frame, pressed at 640,360", "paint 2560x1440", "quitting", "frame, let go at 640,360"],
            seen);
    }

    [Fact]
    public void A_click_quicker_than_a_frame_goes_down_in_one_frame_and_up_in_the_next_where_it_went_down()
    {
        // The second poll reports no button at all, yet its frame has the release, at the halved
        // place of the press.
        Run(new Poll(Click: new Vector2(580, 940)), new Poll(), new Poll(Close: true));
        Assert.Equal(
            ["frame, pressed at 290,470", "paint 2560x1440", "frame, let go at 290,470", "paint 2560x1440", "quitting", "frame"],
            seen);
    }

    [Fact]
    public void Minimised_there_are_no_frames_and_a_quit_then_still_gets_its_last_frame()
    {
        // The two minimised polls in a row give one "background" and no frames. The quit signal
        // comes while minimised, and its last frame still runs without a "foreground" before it.
        Run(new Poll(), new Poll(Minimised: true), new Poll(Minimised: true), new Poll(), new Poll(Minimised: true), new Poll(Minimised: true, Signal: true));
        Assert.Equal(
            ["frame", "paint 2560x1440", "background", "foreground", "frame", "paint 2560x1440", "background", "quitting", "frame"],
            seen);
        Assert.True(runtime.InBackground);
    }

    [Fact]
    public void A_failing_window_still_gives_the_game_its_quit_and_last_frame()
    {
        // The paint throws after its frame has run, so the list has a second "frame" with no
        // paint. The quit and the last frame follow, and only then does the same exception reach
        // the caller.
        var error = Assert.Throws<InvalidOperationException>(() => Run(new Poll(), new Poll(Throws: true)));
        Assert.Equal("lost the GL context", error.Message);
        Assert.Equal(["frame", "paint 2560x1440", "frame", "quitting", "frame"], seen);
    }
}
