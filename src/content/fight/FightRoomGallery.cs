using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Content.Fight;

/// <summary>A generated map of the mountain town, seen from its start room, as the gallery pictures it.</summary>
public static class FightRoomGallery
{
    public const string Key = "FightRoomGallery";
    const float ViewHalfHeight = 3.6f;
    // Looks at the start room's upper part, so its wall shows above the ground.
    static readonly Vector3 ViewOffset = new(-1.5f, 5.4f, -10);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build(runtime));

    public static IEnumerable<GameEntry.Screen> Screens() => [new("fight-room", Key, Settle)];

    static void Build(Runtime runtime) => Generator(null);

    /// <summary>The fight map's camera and generator, the generator set up by <paramref name="settings"/> before it wakes.</summary>
    public static FightRoomGenerator Generator(Action<FightRoomGenerator>? settings)
    {
        var camera = new SceneObject("FightCamera");
        camera.AddComponent(new Camera2D { OrthographicSize = ViewHalfHeight, Background = new SkiaSharp.SKColor(0xb9, 0xc7, 0xa0), CullingMask = ~(1 << FightLayers.MapPoint) });
        var follow = camera.AddComponent(new FollowCamera { ViewHalfHeight = ViewHalfHeight });
        var point = new SceneObject("GeneratorPoint");
        var lines = new SceneObject("AllMapLines");
        var generator = new FightRoomGenerator
        {
            FightCamera = follow,
            BaseRoom = FightRoomTemplates.Room,
            roomType = FightRoomTemplates.Walls,
            GeneratorPoint = point.Transform,
            AllMapLines = lines.Transform,
        };
        settings?.Invoke(generator);
        return new SceneObject("FightRoomGenerator").AddComponent(generator);
    }

    // Chooses the mountain town as a played game would (tables read, the map picked), enters the map afresh, lets
    // the rooms start, place their enemies and show them, then frames the start room.
    static void Settle(Runtime runtime)
    {
        ChooseMap(runtime, MapLevelType.MangShanZhen);
        runtime.Scenes.Load(Key);
        for (var i = 0; i < 10; i++) runtime.Frame(1 / 60.0);
        if (FightRoomGenerator.Instance is not { } generator || generator.RoomList.Count == 0) return;
        var start = generator.RoomList[0];
        start.Owner.GetComponentInChildren<BuildFightTileMap>()?.OnActiveAllEnemys();
        for (var i = 0; i < 20; i++) runtime.Frame(1 / 60.0);
        var camera = runtime.Scenes.FindComponent<Camera2D>();
        if (camera is not null) camera.Transform.Position = start.Transform.Position + ViewOffset;
    }

    /// <summary>Reads the map tables and the enemy table and makes <paramref name="map"/> the run's map, as the map dialog leaves it.</summary>
    public static void ChooseMap(Runtime runtime, MapLevelType map)
    {
        var saves = SaveAndLoad.instance ?? new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        var data = LoadDataManager.Instance ?? new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        foreach (var keep in new[] { saves.Owner, data.Owner })
            if (keep.Scene != runtime.Scenes.Persistent) runtime.Scenes.KeepAcrossLoads(keep);
        data.levelMapInfoData = LoadDataManager.LoadAllMapInfoJsonData(LoadAllFileDataFields.LevelMapData, LoadAllFileDataFields.LevelMapTaskData);
        data.LoadAllMapConfigFile();
        saves.CurBatMap = data.GetLevelMapTypeData(map);
    }
}
