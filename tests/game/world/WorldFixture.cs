using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Content;

namespace Cloudstep.Tests.Game.World;

/// <summary>A game with the save manager and the data manager on kept objects, reading the shipped content unless told otherwise.</summary>
public abstract class WorldFixture : GameTestBase
{
    protected WorldFixture(ITextAssetSource? files = null, int seed = 7) : base(seed)
    {
        GameTextAssets.Source = files ?? new ContentFiles();
        runtime.Scenes.Register("login", _ => { });
        runtime.Scenes.Load("login");
        Saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        data = new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        SaveAndLoad.SaveData = "SaveData001";
        runtime.Frame(1 / 60.0);
    }

    protected readonly LoadDataManager data;
    protected SaveAndLoad Saves { get; }
    protected playerInfo Info => Saves.info;
}
