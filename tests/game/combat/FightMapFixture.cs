using Cloudstep.Content.Fight;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Playtest;

namespace Cloudstep.Tests.Game.Combat;

/// <summary>A game over the shipped content with a run's map chosen and its fight map generated.</summary>
public sealed class FightMapFixture : IDisposable
{
    public const string PortalName = "Portal";
    const string SceneKey = "FightMapTest";
    public readonly Driver Driver;
    public FightRoomGenerator Generator { get; private set; }

    public FightMapFixture(int seed, MapLevelType map = MapLevelType.MangShanZhen, Action<FightRoomGenerator>? settings = null, Action<Runtime>? before = null, bool travel = false)
    {
        Driver = new Driver(seed, scene: "login");
        var runtime = Driver.Runtime;
        // The portal belongs to the fight's player work; a bare object stands in for it here.
        if (!runtime.Assets.Templates.Contains(LoadAllFileDataFields.PortalObject))
            runtime.Assets.Templates.Add(LoadAllFileDataFields.PortalObject, () => new SceneObject(PortalName));
        // So does the fight's interface; its player part is what travel reports to.
        if (travel && !runtime.Assets.Templates.Contains(FightTilePrefab.FightCanvas))
            runtime.Assets.Templates.Add(FightTilePrefab.FightCanvas, () => new SceneObject(FightTilePrefab.FightCanvas).AddComponent<FightPlayerInfo>().Owner);
        FightRoomGallery.ChooseMap(runtime, map);
        before?.Invoke(runtime);
        // A scene of the fight map alone, in place of the title the game opened with.
        runtime.Scenes.Register(SceneKey, _ => FightRoomGallery.Generator(settings));
        runtime.Scenes.Load(SceneKey);
        // Rooms start, scan their grids and place their enemies a little later.
        for (var i = 0; i < 10; i++) Driver.Frame();
        Generator = FightRoomGenerator.Instance!;
    }

    public Runtime Runtime => Driver.Runtime;

    /// <summary>Makes the run's map afresh, the engine's draws starting from <paramref name="seed"/>.</summary>
    public void Regenerate(int seed)
    {
        Runtime.Random.InitState(seed);
        Runtime.Scenes.Load(SceneKey);
        // The rooms start in the first frame and place their enemies a few frames later.
        for (var i = 0; i < PlacedFrames; i++) Driver.Frame();
        Generator = FightRoomGenerator.Instance!;
    }

    const int PlacedFrames = 5;

    public IEnumerable<BuildFightTileMap> Rooms => Generator.RoomList.Select(r => r.Owner.GetComponentInChildren<BuildFightTileMap>()!);

    public void Dispose() => Driver.Dispose();
}
