using System.Collections.Concurrent;

namespace Cloudstep.Platform;

/// <summary>What a runtime is given: its seed and its outside world.</summary>
public sealed class RuntimeOptions
{
    public int Seed { get; init; } = Environment.TickCount;
    public ISaveStore? Saves { get; init; }
    public IPreferences? Preferences { get; init; }
    public IOnlineClock? OnlineClock { get; init; }
    public IWallClock? WallClock { get; init; }
    public IRewardedVideo? Video { get; init; }
    public ICompliance? Compliance { get; init; }
    public Settings? Settings { get; init; }
    /// <summary>The asset store; by default the content folder beside the running program.</summary>
    public Assets.AssetStore? Assets { get; init; }
}

/// <summary>
/// One running game: its scenes, time, generators and outside services, and the frame that drives them.
/// Time, dates, entropy, storage, input and the services enter the game through here alone.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;
    readonly Dictionary<int, object?> shared = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<IFrameSystem> systems = [];
    readonly Random seeds;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Seed = options.Seed;
        seeds = new Random(options.Seed);
        Random = new EngineRandom(NextSeed());
        Lifecycle = new Lifecycle(this);
        Routines = new Routines(this);
        Delayed = new DelayedCalls(this);
        Scenes = new SceneManager(this);
        Saves = options.Saves ?? new MemorySaveStore();
        Preferences = options.Preferences ?? new MemoryPreferences();
        OnlineClock = options.OnlineClock ?? new FixedOnlineClock(this);
        WallClock = options.WallClock ?? new SystemWallClock();
        Video = options.Video;
        Compliance = options.Compliance;
        Settings = options.Settings ?? new Settings();
        Assets = options.Assets ?? new Assets.AssetStore();
        Assets.Log ??= Log;
        current = this;
    }

    /// <summary>The runtime of this thread's game.</summary>
    public static Runtime? Current => current;

    public int Seed { get; }
    public FrameClock Time { get; } = new();
    public EngineRandom Random { get; }
    public Log Log { get; } = new();
    public SceneManager Scenes { get; }
    public ISaveStore Saves { get; }
    public IPreferences Preferences { get; }
    public IOnlineClock OnlineClock { get; }
    public IWallClock WallClock { get; }
    public IRewardedVideo? Video { get; }
    public ICompliance? Compliance { get; }
    public Settings Settings { get; }
    public Assets.AssetStore Assets { get; }
    public Input.InputState Input { get; } = new();
    public Audio.AudioMixer Audio { get; set; } = new();

    /// <summary>True while the game is in the background (minimised): nothing is drawn.</summary>
    public bool InBackground { get; private set; }

    /// <summary>Raised when the game goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? PauseChanged;
    /// <summary>Raised once when the game is about to quit.</summary>
    public event Action? Quitting;
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Routines Routines { get; }
    internal DelayedCalls Delayed { get; }

    /// <summary>Makes this the current runtime of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>A fresh seed for another generator, drawn from the runtime's seed, so a seed replays a game.</summary>
    public int NextSeed() => seeds.Next();

    public void AddSystem(IFrameSystem system) => systems.Add(system);

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>Queues work from another thread to run on the main loop at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Builds objects as one batch: nothing is woken until the outermost build ends.</summary>
    public IDisposable Building() => Lifecycle.Building();

    public void Destroy(SceneObject? obj, float seconds = 0)
    {
        if (obj is not null) Lifecycle.Destroy(obj, seconds);
    }

    public void Destroy(Component? component)
    {
        if (component is not null) Lifecycle.Destroy(component);
    }

    public void SetBackground(bool background)
    {
        if (background == InBackground) return;
        InBackground = background;
        RaiseSafely(() => PauseChanged?.Invoke(background));
    }

    /// <summary>Asks the host to end the game; <see cref="Quitting"/> is raised once.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        RaiseSafely(() => Quitting?.Invoke());
    }

    /// <summary>Runs one frame of logic after <paramref name="realSeconds"/> of real time.</summary>
    public void Frame(double realSeconds)
    {
        current = this;
        Time.Advance(realSeconds);
        Run(FramePhase.Input);
        Lifecycle.RunStarts();
        while (posted.TryDequeue(out var action)) RaiseSafely(action);
        Scenes.Poll();
        Lifecycle.RunStarts();
        RunSteps();
        Lifecycle.RunFrames();
        Routines.Run(RoutinePhase.Frame);
        Delayed.Run();
        Lifecycle.RunTimedDestroys();
        Run(FramePhase.Animate);
        Lifecycle.RunAfterFrames();
        Routines.Run(RoutinePhase.EndOfFrame);
        Lifecycle.FlushDestroys();
    }

    // Steps catch up on game time at 0.02 s each, at most a few a frame, so a slow frame does not snowball.
    const int MaxStepsPerFrame = 5;

    void RunSteps()
    {
        var frameDelta = Time.Delta;
        var steps = 0;
        while (Time.StepAccumulator >= FrameClock.StepSeconds - 1e-7 && steps < MaxStepsPerFrame)
        {
            Time.StepAccumulator -= FrameClock.StepSeconds;
            steps++;
            Time.InStep = true;
            Time.SetStepDelta();
            Lifecycle.RunSteps();
            Run(FramePhase.Step);
            Time.InStep = false;
        }
        if (steps == MaxStepsPerFrame) Time.StepAccumulator = Math.Min(Time.StepAccumulator, FrameClock.StepSeconds);
        Time.RestoreFrameDelta(frameDelta);
    }

    void Run(FramePhase phase)
    {
        // By index: a system may be added while the others run (an animator's first play during a click).
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            try
            {
                system.Run(phase);
            }
            catch (Exception e)
            {
                Log.Exception(e, system.GetType().Name);
            }
        }
    }

    void RaiseSafely(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, "main loop");
        }
    }

    internal bool TryGetShared(int slot, out object? value) => shared.TryGetValue(slot, out value);

    internal void SetShared(int slot, object? value) => shared[slot] = value;

    public void Dispose()
    {
        foreach (var root in Scenes.AllRoots().ToArray()) Lifecycle.DestroyNow(root);
        shared.Clear();
        if (current == this) current = null;
    }
}
