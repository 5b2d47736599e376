/*
 * Prepares the hub for tests that need exact experience numbers. The constructor registers a login
 * and a hub scene, makes the save object in the login scene and fills its record with fixed
 * values. A test may then change the record before it calls EnterHub, which builds the ticker and
 * the experience widget, and Run moves time on in frames of a sixtieth of a second.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Content;

namespace Cloudstep.Tests.Game.Hub;

/// <summary>
/// A hub with the idle ticker and the experience widget over a playable record whose roll is fixed (its range is one
/// value), so every tick adds a known amount.
/// </summary>
public abstract class HubFixture : GameTestBase
{
    protected const double Frame60 = 1 / 60.0;
    protected const ulong Roll = 40;

    protected HubFixture() : base(seed: 11)
    {
        GameTextAssets.Source = new ContentFiles();
        runtime.Scenes.Register(nameof(ScenesType.login), _ => { });
        runtime.Scenes.Register(nameof(ScenesType.Games), _ => BuildHub());
        runtime.Scenes.Load(nameof(ScenesType.login));
        Saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        Info.playerName = "云无涯";
        Info.ImageStr = "woman-2";
        Info.gender = 2;
        Info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        // With minimum and maximum equal, the random roll can only be 40.
        Info.minRandomExp = Info.maxRandomExp = (long)Roll;
        Info.Maxexp = 1000;
        // One tick comes each second, so a run of 1.5 seconds holds exactly one.
        Info.WaitTimer = 1;
        Info.SectCloserExpMulte = 0;
        runtime.Frame(Frame60);
    }

    protected SaveAndLoad Saves { get; }
    protected playerInfo Info => Saves.info;
    /// <summary>
    /// Ticker and Widget are null until EnterHub has loaded the hub scene and BuildHub has run.
    /// </summary>
    protected playerMgr Ticker { get; private set; } = null!;
    protected playerAddExp Widget { get; private set; } = null!;

    /// <summary>Enters the hub: the scene flow names it current, as the loading scene does.</summary>
    protected void EnterHub()
    {
        // The ticker adds nothing while the current scene is named login, so the name is set
        // before the hub runs its first frame.
        GlobalGame.ScenesName = ScenesType.Games;
        runtime.Scenes.Load(nameof(ScenesType.Games));
        runtime.Frame(Frame60);
    }

    protected void Run(double seconds)
    {
        // Adding up sixtieths leaves a tiny rounding error. The small margin keeps it from adding
        // a frame, so 1.5 seconds is 90 frames and not 91.
        for (var t = 0.0; t < seconds - 1e-9; t += Frame60) runtime.Frame(Frame60);
    }

    void BuildHub()
    {
        Ticker = new SceneObject("Cultivation").AddComponent<playerMgr>();
        var pane = new SceneObject("BattleScence");
        pane.AddComponent<Canvas>();
        SceneObject Child(string name)
        {
            var o = new SceneObject(name);
            o.SetParent(pane, false);
            return o;
        }
        Label Text(string name) => Child(name).AddComponent<Label>();
        var duJie = Child("DuJieBtn");
        // The tribulation button starts hidden and Upadd starts disabled, so a test that finds
        // either one in use knows that the code under test turned it on.
        duJie.SetActive(false);
        // The initialiser makes the child controls first, so the widget has its references when it
        // is added to the pane.
        Widget = pane.AddComponent(new playerAddExp
        {
            load = Child("load").AddComponent<Slider>(),
            Label = Text("Label"),
            CurrentExp = Text("CurrentExp"),
            MaxPlayerExp = Text("MaxPlayerExp"),
            MinExp = Text("MinExp"),
            MaxExp = Text("MaxExp"),
            ExpTimer = Text("ExpTimer"),
            Upadd = Child("Upadd").AddComponent(new Button { Interactable = false }),
            DuJieBtn = duJie.AddComponent<Button>(),
        });
    }
}
