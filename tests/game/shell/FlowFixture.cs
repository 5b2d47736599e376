using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Content;

namespace Cloudstep.Tests.Game.Shell;

/// <summary>
/// The game's own scene list (loading scene and shell templates) with stand-ins for the title, hub and fight,
/// the save and data managers on kept objects, and a slot to play in.
/// </summary>
public abstract class FlowFixture : ShellFixture
{
    protected const string Slot = "SaveData001";
    /// <summary>Frames enough for any transition: the bar's hundred steps, the closing animation and the hand-over.</summary>
    protected const int TransitionFrames = 160;

    protected FlowFixture() : base(installGame: true)
    {
        GameTextAssets.Source = new ContentFiles();
        foreach (var scene in new[] { "login", "FightGames" }) runtime.Scenes.Register(scene, _ => new SceneObject(scene + "Root"));
        runtime.Scenes.Load("login");
        Saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        Data = new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        SaveAndLoad.SaveData = Slot;
        Frame();
    }

    protected SaveAndLoad Saves { get; }
    protected LoadDataManager Data { get; }
    protected string Active => runtime.Scenes.ActiveScene.Name;
    protected LoadingScript? Loader => runtime.Scenes.FindComponent<LoadingScript>();

    /// <summary>A record as character creation leaves it.</summary>
    protected static playerInfo Created(string name) => new() { playerName = name, ImageStr = "head", StartFate = [new(), new(), new()] };

    /// <summary>Plays a new game into the slot and enters the hub.</summary>
    protected void PlayNewGame(string name)
    {
        Saves.info = Created(name);
        GlobalGame.InitlizaData = true;
        Saves.OnSetLoadNextScenes(ScenesType.Games);
        RunUntil(() => Active == "Games");
    }

    protected void RunUntil(Func<bool> done)
    {
        for (var i = 0; i < TransitionFrames && !done(); i++) Frame();
        if (!done()) throw new InvalidOperationException("The transition did not finish.");
    }
}
