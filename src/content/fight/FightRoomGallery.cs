using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Content.Fight;

/// <summary>A generated map of each fight map, seen in its busiest room, as the gallery pictures it.</summary>
public static class FightRoomGallery
{
    public const string Key = "FightRoomGallery";
    const float ViewHalfHeight = 3.6f;
    const float ViewHalfWidth = ViewHalfHeight * 16 / 9;
    const int EnemyWeight = 4, WallWeight = 10;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build(runtime));

    public static IEnumerable<GameEntry.Screen> Screens() =>
        FightEnemyLists.Maps.Select(m => new GameEntry.Screen("fight-room-" + (int)m.Map, Key, runtime => Settle(runtime, m.Map)));

    static void Build(Runtime runtime) => Generator(null);

    /// <summary>The fight map's camera and generator, the generator set up by <paramref name="settings"/> before it wakes.</summary>
    public static FightRoomGenerator Generator(Action<FightRoomGenerator>? settings)
    {
        var camera = new SceneObject("FightCamera");
        var look = MapLooks.Of(SaveAndLoad.instance?.CurBatMap.MapLevelType ?? MapLevelType.MangShanZhen);
        camera.AddComponent(new Camera2D { OrthographicSize = ViewHalfHeight, Background = look.Backdrop, CullingMask = ~(1 << FightLayers.MapPoint) });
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

    // Chooses the map as a played game would (tables read, the map picked), enters the map afresh, lets the rooms
    // start and place their enemies, then wakes and frames the busiest room.
    static void Settle(Runtime runtime, MapLevelType map)
    {
        ChooseMap(runtime, map);
        runtime.Scenes.Load(Key);
        for (var i = 0; i < 10; i++) runtime.Frame(1 / 60.0);
        if (FightRoomGenerator.Instance is not { } generator || generator.RoomList.Count == 0) return;
        var (room, view) = generator.RoomList.Select(r => (room: r, view: View(r))).MaxBy(c => c.view.score);
        room.Owner.GetComponentInChildren<BuildFightTileMap>()?.OnActiveAllEnemys();
        for (var i = 0; i < 30; i++) runtime.Frame(1 / 60.0);
        if (runtime.Scenes.FindComponent<Camera2D>() is { } camera) camera.Transform.Position = view.at;
    }

    // The busiest view of the room that stays inside its bounds: enemies count most, and a view that shows the
    // room's wall counts as a few barriers more.
    static (int score, Vector3 at) View(CreateBaseRoom room)
    {
        var tiles = room.Owner.GetComponentInChildren<BuildFightTileMap>()!;
        var p = room.Transform.Position;
        var enemies = tiles.AllEnemyObject!.Children.Append(tiles.EtileOrBossEnemy).OfType<SceneObject>().Select(e => e.Transform.Position).ToList();
        var barriers = tiles.Barrier!.Owner.Children.Select(b => b.Transform.Position).ToList();
        var best = (score: -1, at: p);
        for (var y = tiles.YBound - ViewHalfHeight; y >= -(tiles.YBound - ViewHalfHeight); y -= 0.5f)
            for (var x = -(tiles.XBound - ViewHalfWidth); x <= tiles.XBound - ViewHalfWidth; x += 0.5f)
            {
                var at = p + new Vector3(x, y, 0);
                bool Seen(Vector3 q) => MathF.Abs(q.X - at.X) < ViewHalfWidth - 1 && MathF.Abs(q.Y - at.Y) < ViewHalfHeight - 1;
                var score = enemies.Count(Seen) * EnemyWeight + barriers.Count(Seen) + (y >= tiles.YBound - ViewHalfHeight ? WallWeight : 0);
                if (score > best.score) best = (score, at);
            }
        return best;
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
