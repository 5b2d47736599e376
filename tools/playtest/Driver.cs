using System.Globalization;
using System.Numerics;
using Cloudstep.Content;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest;

/// <summary>
/// The game without a window, driven as a player would: real pointer events aimed at what is on screen, typing,
/// keys, waiting, leaving the game in the background and starting it again. Frames are a fixed 1/60 s and run
/// as fast as they can; the wall clock moves only when told to. Any error the game logs fails the step.
/// </summary>
public sealed class Driver : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;
    /// <summary>The wall clock's date when a driver starts, so that a script replays exactly.</summary>
    public static readonly DateTime StartDate = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

    readonly int seed;
    readonly string? dataDir;
    readonly string? scene;
    readonly ScreenPainter painter = new();
    ISaveStore saves = new MemorySaveStore();
    IPreferences preferences = new MemoryPreferences();
    DataFolder? folder;

    public Driver(int seed = 1, string? dataDir = null, string? scene = null)
    {
        this.seed = seed;
        this.dataDir = dataDir;
        this.scene = scene;
        Clock = new ManualWallClock(StartDate);
        Runtime = Start();
    }

    public Runtime Runtime { get; private set; }
    /// <summary>The seed the game was started with.</summary>
    public int Seed => seed;
    public ManualWallClock Clock { get; }
    public InputState Input => Runtime.Input;
    /// <summary>Where <see cref="Dump"/> and script output go.</summary>
    public TextWriter Output { get; set; } = Console.Out;

    // A show runs on the wall clock; here it lasts until the script closes it, so no step hangs on the machine's speed.
    const double VideoSeconds = 3600;

    Runtime Start()
    {
        if (!Fonts.TryLoad(out var problem)) throw new DriverException(problem);
        if (dataDir is not null)
        {
            folder = DataFolder.Claim(dataDir, out var error) ?? throw new DriverException(error ?? "the data folder cannot be used");
            saves = folder.OpenSaves();
            preferences = folder.OpenPreferences();
        }
        var runtime = new Runtime(new RuntimeOptions { Seed = seed, WallClock = Clock, Saves = saves, Preferences = preferences, Video = new LocalRewardedVideo(VideoSeconds), Compliance = new LocalCompliance() });
        runtime.Input.Clipboard = () => Clipboard;
        // As the window does, so the title's first paint is measured as a player meets it.
        if (scene is null) GameEntry.PaintAhead(runtime);
        GameEntry.Install(runtime);
        runtime.Scenes.Load(scene ?? GameEntry.FirstScene);
        Frame();
        return runtime;
    }

    /// <summary>What a paste takes (the script's own clipboard).</summary>
    public string Clipboard { get; set; } = "";

    /// <summary>Work done before every frame, for a measurement that must hold something steady (none by default).</summary>
    public Action? BeforeEachFrame { get; set; }

    /// <summary>Runs one frame after feeding it through <paramref name="feed"/>; fails on any error the game logged.</summary>
    public void Frame(Action<InputState>? feed = null)
    {
        var runtime = Runtime ?? Runtime.Current!;
        runtime.Enter();
        BeforeEachFrame?.Invoke();
        runtime.Input.BeginFrame();
        feed?.Invoke(runtime.Input);
        runtime.Frame(FrameSeconds);
        if (runtime.Log.ErrorCount > 0)
        {
            var last = runtime.Log.Recent.LastOrDefault(static l => l.level == LogLevel.Error).text ?? "";
            runtime.Log.ClearErrors();
            throw new DriverException("the game logged an error: " + last.Split('\n')[0]);
        }
    }

    public void Wait(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var i = 0; i < frames; i++) Frame();
    }

    /// <summary>Finds an object by path ("Canvas/BagPane/Sort"), by name, or by the words it shows.</summary>
    public SceneObject Find(string target)
    {
        if (target.Contains('/'))
        {
            var parts = target.Split('/', 2);
            foreach (var root in Runtime.Scenes.AllRoots())
                if (root.Name == parts[0] && root.FindChild(parts[1]) is { } byPath) return byPath;
        }
        if (Runtime.Scenes.Find(target) is { } byName && Visible(byName)) return byName;
        foreach (var label in Runtime.Scenes.FindComponents<Label>())
            if (label.IsActiveAndEnabled && label.VisibleText == target)
                return (EventSystem.Find<IPointerClickHandler>(label.Owner) as Component)?.Owner ?? label.Owner;
        throw new DriverException($"nothing on screen is called \"{target}\"");
    }

    static bool Visible(SceneObject obj) => obj.ActiveInHierarchy;

    /// <summary>Presses and releases the pointer at the centre of the target; fails when something else covers it.</summary>
    public void Click(string target) => Click(Find(target), target);

    /// <summary>Presses and releases the pointer on that very object, for rows whose controls share one name.</summary>
    public void Click(SceneObject obj, string target)
    {
        var at = CenterOf(obj, target);
        var hits = Raycaster.All(Runtime, at);
        if (hits.Count == 0) throw new DriverException($"\"{target}\" does not take the pointer at ({at.X:0}, {at.Y:0})");
        var top = hits[0].Object;
        var wanted = EventSystem.Find<IPointerClickHandler>(obj);
        var reached = top == obj || top.IsDescendantOf(obj) || (wanted is not null && EventSystem.Find<IPointerClickHandler>(top) == wanted);
        if (!reached) throw new DriverException($"\"{target}\" is covered by {top.Path} at ({at.X:0}, {at.Y:0})");
        Frame(i => i.MovePointer(at));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
    }

    Vector2 CenterOf(SceneObject obj, string target)
    {
        if (obj.GetComponent<UIRect>() is not { } rect) throw new DriverException($"\"{target}\" has no place on screen");
        if (!obj.ActiveInHierarchy) throw new DriverException($"\"{target}\" is hidden");
        var at = UIPoint.CenterOnScreen(rect);
        if (at.X < 0 || at.Y < 0 || at.X > Canvas.ScreenWidth || at.Y > Canvas.ScreenHeight)
            throw new DriverException($"\"{target}\" is off screen at ({at.X:0}, {at.Y:0})");
        return at;
    }

    /// <summary>Drags the pointer from one object's centre by a distance in canvas units, over a few frames.</summary>
    public void Drag(string target, Vector2 by, int frames = 10)
    {
        var from = CenterOf(Find(target), target);
        Frame(i => i.MovePointer(from));
        Frame(i => i.SetPointerHeld(true));
        for (var k = 1; k <= frames; k++)
        {
            var to = from + by * k / frames;
            Frame(i => i.MovePointer(to));
        }
        Frame(i => i.SetPointerHeld(false));
    }

    /// <summary>Turns the wheel over an object.</summary>
    public void Scroll(string target, float notches)
    {
        var at = CenterOf(Find(target), target);
        Frame(i => i.MovePointer(at));
        Frame(i => i.AddWheel(notches));
    }

    /// <summary>Types text as committed input (into the field that has the keyboard).</summary>
    public void Type(string text) => Frame(i => i.AddText(text));

    /// <summary>Presses a key, holds it for the given seconds (at least a frame) and lets go.</summary>
    public void Key(Key key, double seconds = 0)
    {
        Frame(i => i.SetKey(key, true));
        for (var n = (int)Math.Round(seconds / FrameSeconds) - 1; n > 0; n--) Frame();
        Frame(i => i.SetKey(key, false));
    }

    /// <summary>Sends the game to the background for a while of wall-clock time, then brings it back.</summary>
    public void Away(double seconds)
    {
        Runtime.Input.ReleaseAll();
        Runtime.SetBackground(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.SetBackground(false);
        Frame();
    }

    /// <summary>Moves the wall clock on while the game stays in front (the player's machine clock passing a day),
    /// then runs a frame.</summary>
    public void Later(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Frame();
    }

    /// <summary>Quits the game and starts it again on the same saves and preferences.</summary>
    public void Restart()
    {
        Runtime.Quit();
        Runtime.Dispose();
        folder?.Dispose();
        folder = null;
        Runtime = Start();
    }

    public void Shot(string file, int width = ScreenPainter.CanvasWidth, int height = ScreenPainter.CanvasHeight)
    {
        painter.SavePng(Runtime, file, width, height);
        Frame();
    }

    /// <summary>The visible controls and texts, one a line, top of the drawing order last.</summary>
    public string Dump()
    {
        var lines = new List<string>();
        foreach (var canvas in Canvas.Roots(Runtime))
        {
            canvas.EnsureLayout();
            DumpTree(canvas.Owner, lines);
        }
        return string.Join('\n', lines);
    }

    static void DumpTree(SceneObject node, List<string> lines)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (node.GetComponent<Selectable>() is { IsActiveAndEnabled: true } control)
        {
            var extra = control switch
            {
                Toggle t => t.IsOn ? " on" : " off",
                Slider s => " " + s.Value.ToString("0.##", CultureInfo.InvariantCulture),
                InputField f => $" \"{f.Text}\"",
                _ => "",
            };
            // The centre in canvas units lets an outside tool aim a real click at the control.
            var at = node.GetComponent<UIRect>() is { } rect ? UIPoint.CenterOnScreen(rect) : default;
            lines.Add($"{control.GetType().Name} {node.Path} [{control.State}]{extra} @{at.X:0},{at.Y:0}");
        }
        if (node.GetComponent<Label>() is { IsActiveAndEnabled: true } label && label.Text.Length > 0)
            lines.Add($"Text {node.Path}: {label.VisibleText.Replace("\n", "\\n", StringComparison.Ordinal)}");
        foreach (var child in node.Children) DumpTree(child, lines);
    }

    /// <summary>True when some visible text shows these words.</summary>
    public bool Sees(string words) =>
        Runtime.Scenes.FindComponents<Label>().Any(l => l.IsActiveAndEnabled && l.VisibleText.Contains(words, StringComparison.Ordinal));

    public void Dispose()
    {
        Runtime.Dispose();
        folder?.Dispose();
    }
}
