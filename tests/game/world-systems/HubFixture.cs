using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Content;

namespace Cloudstep.Tests.Game.WorldSystems;

/// <summary>
/// A game over the shipped content with the save and data managers on their kept objects, a playable record, a
/// built world, fakes for the pane manager and the bag, and the hub controller set up on "SaveAndLoad".
/// </summary>
public abstract class HubFixture : GameTestBase
{
    /// <summary>Frames of a quarter second: four make one second exactly.</summary>
    protected const double FrameSeconds = 0.25;

    protected readonly LoadDataManager data;
    protected readonly SaveAndLoad saves;
    protected readonly FakePanes panes = new();
    protected readonly FakeBag bag = new();

    protected HubFixture(bool buildWorld = true, int seed = 7) : base(seed)
    {
        GameTextAssets.Source = new ContentFiles();
        runtime.Scenes.Register("login", _ => { });
        runtime.Scenes.Register("Games", _ => { });
        runtime.Scenes.Load("login");
        saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        data = new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        SaveAndLoad.SaveData = "SaveData001";
        HubPanes.Switcher = panes;
        WorldSeams.Bag = bag;
        runtime.Frame(1 / 60.0);
        saves.info = NewRecord();
        if (buildWorld) data.OnBuildAllSectANDAllSkill();
        InstanceModel.AddIfMissing(saves.Owner);
        runtime.Frame(1 / 60.0);
    }

    protected playerInfo Info => saves.info;
    protected InstanceModel Hub => InstanceModel.Instance!;

    /// <summary>A character as a new game makes it: every world countdown at its period.</summary>
    protected static playerInfo NewRecord(uint level = 3) => new()
    {
        playerName = "青云",
        ImageStr = "head",
        StartFate = [new(), new(), new()],
        level = level,
        AdventureTimer = 10800,
        AdventureCurTimer = 10800,
        BusinessTimer = 129600,
        BusinessCurTimer = 129600,
        SectUpdateTimer = 32400,
        SectUpdateCurTimer = 32400,
        SectItemAllTimer = 21600,
        SectItemAllCurTimer = 21600,
        SectCloseTimer = 7200,
    };

    /// <summary>Runs whole seconds of game time.</summary>
    protected void Seconds(int seconds)
    {
        for (var n = 0; n < seconds * 4; n++) runtime.Frame(FrameSeconds);
    }

    /// <summary>Joins the first generated sect at post 1, as the sect pane's join does.</summary>
    protected void JoinSect()
    {
        var sect = data.sectInfosData[0];
        sect.PostName = PostType.WaiMenDiZi;
        Info.PlayerSect = sect;
    }

    /// <summary>A pane component under a root object of the hub scene.</summary>
    protected T OpenPane<T>(string root = "Pane") where T : Component, new() => new SceneObject(root).AddComponent<T>();
}

/// <summary>Records what the hub asks of the pane manager.</summary>
public sealed class FakePanes : IPaneSwitcher
{
    public readonly List<string> Shown = [];

    public void SwitchingScence(string templateKey, string paneName) => Shown.Add(templateKey + " as " + paneName);

    public void GotoOldScence() => Shown.Add("back");
}

/// <summary>A bag of entries without stacking: enough for what the world asks of it.</summary>
public sealed class FakeBag : ListBag
{
    public override List<Item> Items { get; } = [];
}
