using Cloudstep.Content;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Content;

namespace Cloudstep.Tests.Game.Shell;

/// <summary>
/// The game's own scene list (title, loading scene, hub and shell templates) with a stand-in for the fight, the
/// save and data managers the title makes, and a slot to play in.
/// </summary>
public abstract class FlowFixture : ShellFixture
{
    protected const string Slot = "SaveData001";
    /// <summary>Frames enough for any transition: the bar's hundred steps, the closing animation and the hand-over.</summary>
    protected const int TransitionFrames = 160;

    protected FlowFixture() : base(standInHub: false)
    {
        GameTextAssets.Source = new ContentFiles();
        GameEntry.Install(runtime);
        runtime.Scenes.Register("FightGames", _ => new SceneObject("FightGamesRoot"));
        // The title makes the save and data managers, as it does when the game starts.
        runtime.Scenes.Load("login");
        Saves = SaveAndLoad.instance!;
        Data = LoadDataManager.Instance!;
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
