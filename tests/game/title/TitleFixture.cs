using System.Numerics;
using Cloudstep.Content;
using Cloudstep.Content.Scenes.Login;
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;
using Cloudstep.Platform.UI;

namespace Cloudstep.Tests.Game.Title;

/// <summary>
/// The game's own scenes, opened on the title, with a memory store and preferences, driven by pointer events;
/// the visits of the loading scene are counted.
/// </summary>
public abstract class TitleFixture : IDisposable
{
    protected readonly Runtime runtime;
    protected readonly MemoryPreferences prefs = new();

    protected TitleFixture(ISaveStore? store = null, Action<ISaveStore>? before = null, string? preference = null)
    {
        Store = store ?? new MemorySaveStore();
        runtime = new Runtime(new RuntimeOptions { Seed = 11, Saves = Store, Preferences = prefs });
        before?.Invoke(Store);
        if (preference is not null) prefs.SetString(CurrentSlot.PreferenceKey, preference);
        GameEntry.Install(runtime);
        runtime.Scenes.Loaded += scene => LoadingVisits += scene.Name == nameof(ScenesType.Loading) ? 1 : 0;
        runtime.Scenes.Load(LoginScene.Key);
        Frame();
    }

    protected ISaveStore Store { get; }
    protected int LoadingVisits { get; private set; }
    protected SaveAndLoad Manager => SaveAndLoad.instance!;
    protected LoginCamera Title => LoginCamera.Instance!;
    protected SceneObject Canvas => runtime.Scenes.Find(LoginCamera.CanvasName)!;
    protected IEnumerable<string> Errors => runtime.Log.Recent.Where(static l => l.level == LogLevel.Error).Select(static l => l.text);

    protected string MainCaption => Canvas.FindDeep(TitlePanel.MainButton)!.FindChild("Caption")!.GetComponent<Label>()!.Text;

    protected void Frame(Action<Cloudstep.Platform.Input.InputState>? feed = null, double seconds = 1 / 60.0)
    {
        runtime.Enter();
        runtime.Input.BeginFrame();
        feed?.Invoke(runtime.Input);
        runtime.Frame(seconds);
    }

    protected void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 60.0) Frame();
    }

    protected SceneObject Find(string name) => Canvas.FindDeep(name) ?? throw new InvalidOperationException($"No {name} under the canvas.");

    protected Vector2 At(SceneObject obj) => UIPoint.CenterOnScreen(obj.GetComponent<UIRect>()!);

    /// <summary>Moves the pointer to the object's centre and clicks there, as a player does.</summary>
    protected void Click(SceneObject obj)
    {
        var at = At(obj);
        var hits = Raycaster.All(runtime, at);
        Assert.True(hits.Count > 0 && (hits[0].Object == obj || hits[0].Object.IsDescendantOf(obj)), $"{obj.Path} is not the top at its centre");
        Frame(i => i.MovePointer(at));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
    }

    protected void Click(string name) => Click(Find(name));

    protected void Type(string text) => Frame(i => i.AddText(text));

    protected OpenSaveFile Entry(string slot) => Find(slot).GetComponent<OpenSaveFile>()!;

    protected void OpenSlots()
    {
        Click(TitlePanel.SlotsButton);
        Frame();
    }

    /// <summary>The notice or message box on screen, if any.</summary>
    protected static string? NoticeText => TipsObject.Instance is { IsDestroyed: false } box ? box.TipsContent?.Text : null;

    /// <summary>Runs frames until the condition holds, as long as a scene change through the loading scene may take.</summary>
    protected void RunUntil(Func<bool> done)
    {
        for (var i = 0; i < TransitionFrames && !done(); i++) Frame();
        Assert.True(done(), "the transition did not finish");
    }

    const int TransitionFrames = 240;

    protected string Active => runtime.Scenes.ActiveScene.Name;

    /// <summary>A playable record saved whole into a slot, as a finished new game leaves it.</summary>
    public static void SaveGame(ISaveStore store, string slot, string name = "青云", uint level = 0, ulong life = 0, float real = 0, string head = "man-2", int gender = 1)
    {
        var record = new playerInfo { playerName = name, ImageStr = head, gender = gender, LifeTime = life, RealTime = real, StartFate = [new() { TitleStr = "甲" }, new() { TitleStr = "乙" }, new() { TitleStr = "丙" }] };
        record.storedLevel = level;
        store.Save(SlotFiles.SlotSaveFile(slot), slot, record);
    }

    public static void Damage(ISaveStore store, string slot) => ((MemorySaveStore)store).SetRaw(SlotFiles.SlotSaveFile(slot), slot, "{\"playerName\": \"半");

    /// <summary>Loads the title again, as a return from the hub does.</summary>
    public void Reload()
    {
        runtime.Scenes.Load(LoginScene.Key);
        Frame();
        Frame();
    }

    public IEnumerable<SceneObject> Holders => runtime.Scenes.AllRoots().Where(static o => o.Name == SaveAndLoad.ObjectName && !o.IsDestroyed);

    public int FrameRate => runtime.Time.TargetFrameRate;

    public IEnumerable<string> ErrorLines => Errors;

    public void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
