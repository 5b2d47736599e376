using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

/// <summary>
/// Quits the game at every frame of a new game and of a continue, then starts it again on the same data folder and
/// reads every slot: each must be whole, as it was before or as the transition leaves it.
/// </summary>
public sealed class QuitDuringLoadingTests : IDisposable
{
    const string Old = "乙", Kept = "甲", Fresh = "丙";
    const int MostFrames = 170;
    static readonly string OverwrittenSlot = SlotFiles.Slots[1];
    static readonly string KeptSlot = SlotFiles.Slots[0];

    readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> readSideFiles = new();
    readonly string root = Path.Combine(Path.GetTempPath(), "cloudstep-quit-" + Guid.NewGuid().ToString("N"));
    readonly string template;

    public QuitDuringLoadingTests()
    {
        template = Path.Combine(root, "template");
        using var driver = new Driver(dataDir: template, scene: ShellGallery.Key);
        var saves = Title(driver);
        PlayNewGame(driver, saves, KeptSlot, Kept);
        saves.OnSetLoadNextScenes(ScenesType.login);
        FinishTransition(driver, "login");
        PlayNewGame(driver, saves, OverwrittenSlot, Old);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>The title as the game has it: stand-ins for the title and hub, and the two kept managers.</summary>
    static SaveAndLoad Title(Driver driver)
    {
        var runtime = driver.Runtime;
        foreach (var name in new[] { "login", "Games" }) runtime.Scenes.Register(name, _ => new SceneObject(name + "Root"));
        runtime.Scenes.Load("login");
        var saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        driver.Frame();
        return saves;
    }

    static void StartNewGame(SaveAndLoad saves, string slot, string name)
    {
        SaveAndLoad.SaveData = slot;
        saves.info = new playerInfo { playerName = name, ImageStr = "head", StartFate = [new(), new(), new()] };
        GlobalGame.InitlizaData = true;
        saves.OnSetLoadNextScenes(ScenesType.Games);
    }

    static void PlayNewGame(Driver driver, SaveAndLoad saves, string slot, string name)
    {
        StartNewGame(saves, slot, name);
        FinishTransition(driver, "Games");
    }

    static void FinishTransition(Driver driver, string scene)
    {
        for (var i = 0; i < MostFrames && driver.Runtime.Scenes.ActiveScene.Name != scene; i++) driver.Frame();
        Assert.Equal(scene, driver.Runtime.Scenes.ActiveScene.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_at_any_frame_of_the_transition_leaves_every_slot_whole(bool newGame)
    {
        // How long the transition runs, counted once; then each frame is a game of its own, quit there.
        var frames = Trial(newGame, quitAt: MostFrames);
        Assert.InRange(frames, 100, MostFrames - 1);
        // The trials are separate games on separate folders, so they run side by side.
        Parallel.For(0, frames + 1, quitAt => Trial(newGame, quitAt));
    }

    /// <summary>Starts the transition, quits after <paramref name="quitAt"/> frames (or when it is done) and checks the slots; gives the frames run.</summary>
    int Trial(bool newGame, int quitAt)
    {
        var folder = Copy(newGame, quitAt);
        using var driver = new Driver(dataDir: folder, scene: ShellGallery.Key);
        var saves = Title(driver);
        if (newGame) StartNewGame(saves, OverwrittenSlot, Fresh);
        else
        {
            SaveAndLoad.SaveData = KeptSlot;
            saves.OnSetLoadNextScenes(ScenesType.Games);
        }
        var frames = 0;
        for (; frames < quitAt && driver.Runtime.Scenes.ActiveScene.Name != "Games"; frames++) driver.Frame();
        var finished = driver.Runtime.Scenes.ActiveScene.Name == "Games";
        driver.Restart();
        var (kept, overwritten) = ReadSlots(driver, folder);
        Assert.Equal(Kept, kept);
        Assert.Contains(overwritten, newGame ? new[] { Old, Fresh } : new[] { Old });
        if (finished && newGame) Assert.Equal(Fresh, overwritten);
        return frames;
    }

    static string Hash(string file) => File.Exists(file) ? Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file))) : "none";

    string Copy(bool newGame, int frame)
    {
        var folder = Path.Combine(root, $"{(newGame ? "new" : "continue")}-{frame}");
        foreach (var file in Directory.EnumerateFiles(template, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == DataFolder.LockFileName) continue;
            var to = Path.Combine(folder, Path.GetRelativePath(template, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return folder;
    }

    /// <summary>Reads every slot with its side files; a damaged or half-written slot throws.</summary>
    (string kept, string overwritten) ReadSlots(Driver driver, string folder)
    {
        var saves = Title(driver);
        var names = new Dictionary<string, string>();
        foreach (var slot in SlotFiles.Slots)
        {
            if (!saves.SearchSaveDataFile(slot)) continue;
            names[slot] = saves.GetFileData(slot).playerName;
            // Side files are the same bytes in most trials: each distinct pair is read once.
            var sides = Path.Combine(folder, DataFolder.SavesFolderName);
            var key = Hash(Path.Combine(sides, SlotFiles.SectDataSaveFile(slot))) + Hash(Path.Combine(sides, SlotFiles.AllSkillSaveFile(slot)));
            if (!readSideFiles.TryAdd(key, 0)) continue;
            saves.Load(SlotFiles.SectDataKey(slot), out List<SectInfo>? sects);
            saves.Load(SlotFiles.AllSkillKey(slot), out List<Item>? books);
            Assert.NotEmpty(sects!);
            Assert.NotEmpty(books!);
        }
        Assert.Equal(2, names.Count);
        return (names[KeptSlot], names[OverwrittenSlot]);
    }
}
