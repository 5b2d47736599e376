using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Tests.Content;

/// <summary>A game of one seed over the shipped content, with its save and data managers in place.</summary>
public sealed class ContentWorld : IDisposable
{
    public readonly Runtime Runtime;
    public readonly LoadDataManager Data;
    public readonly SaveAndLoad Saves;

    /// <param name="fromAssetStore">Read through the game's asset store (the build output) instead of the source tree.</param>
    public ContentWorld(int seed, bool fromAssetStore = false)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed });
        if (!fromAssetStore) GameTextAssets.Source = new ContentFiles();
        Runtime.Scenes.Register("login", _ => { });
        Runtime.Scenes.Load("login");
        Saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        Data = new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        SaveAndLoad.SaveData = "SaveData001";
        Runtime.Frame(1 / 60.0);
    }

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(static l => l.level == LogLevel.Error).Select(static l => l.text);

    public void Dispose() => Runtime.Dispose();
}
