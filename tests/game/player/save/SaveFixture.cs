using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;

namespace Cloudstep.Tests.Game.Player.Save;

/// <summary>Counts the record writes of a store that keeps its files in memory.</summary>
public sealed class CountingStore : ISaveStore
{
    public readonly MemorySaveStore Inner = new();
    public int Writes;

    public void Save<T>(string file, string key, T value)
    {
        Writes++;
        Inner.Save(file, key, value);
    }

    public T Load<T>(string file, string key) => Inner.Load<T>(file, key);
    public bool Exists(string file) => Inner.Exists(file);
    public void Delete(string file) => Inner.Delete(file);
}

/// <summary>A game with the save manager on its kept object, a title, loading and hub scene, a memory store and a hand-moved clock.</summary>
public abstract class SaveFixture : GameTestBase
{
    protected static readonly DateTime Start = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);
    protected const string Slot1 = "SaveData001";
    protected const string Slot2 = "SaveData002";

    protected SaveFixture() : this(new CountingStore(), new ManualWallClock(Start)) { }

    SaveFixture(CountingStore store, ManualWallClock clock) : base(saves: store, clock: clock)
    {
        Store = store;
        Clock = clock;
        foreach (var scene in new[] { "login", "Loading", "Games" }) runtime.Scenes.Register(scene, _ => { });
        runtime.Scenes.Load("login");
        Manager = NewManager();
        Frame();
    }

    protected CountingStore Store { get; }
    protected ManualWallClock Clock { get; }
    protected SaveAndLoad Manager { get; }
    protected FixedOnlineClock Online => (FixedOnlineClock)runtime.OnlineClock;
    protected playerInfo Info => Manager.info;

    protected SaveAndLoad NewManager() => new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();

    protected void Frame(double seconds = 1 / 60.0, bool backHeld = false)
    {
        runtime.Input.BeginFrame();
        runtime.Input.SetKey(Key.Back, backHeld);
        runtime.Frame(seconds);
    }

    /// <summary>Runs frames of a quarter second until <paramref name="seconds"/> have passed.</summary>
    protected void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 0.25) Frame(0.25);
    }

    /// <summary>Moves to the hub as a continue or new game would (the current scene stops being the title).</summary>
    protected void EnterHub()
    {
        GlobalGame.ScenesName = ScenesType.Games;
        runtime.Scenes.Load("Games");
    }

    /// <summary>A playable record with a world the new game writes, saved whole into <paramref name="slot"/>.</summary>
    protected playerInfo NewGame(string slot, string name = "青云")
    {
        SaveAndLoad.SaveData = slot;
        Manager.info = new playerInfo { playerName = name, ImageStr = "head", StartFate = [new(), new(), new()] };
        Manager.Save();
        Manager.Save(SlotFiles.SectDataKey(slot), new List<SectInfo> { new() { SectName = "宗" } });
        Manager.Save(SlotFiles.AllSkillKey(slot), new List<Item> { new() { Name = "书" } });
        Manager.Save();
        return Manager.info;
    }

    protected playerInfo Stored(string slot) => Store.Load<playerInfo>(SlotFiles.FileOf(slot), slot);

    /// <summary>The UTC moment at which the device's local clock shows <paramref name="local"/>.</summary>
    protected DateTime UtcAtLocal(DateTime local)
    {
        var offset = TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }
}
