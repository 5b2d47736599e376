using System.Numerics;
using Cloudstep.Content.Fight;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Content.Shell.Guide;

/// <summary>
/// The small ground where a new character first stands with the fight controls: a patch of the mountain town's
/// floor with plants and stones round its rim and a low wall the body cannot walk through, seen at the fight's
/// scale by its own camera, which follows the body. The hub's camera and its screen wait behind it until it goes.
/// </summary>
public sealed class PracticeGround : Component
{
    // In floor cells of one unit; the body stands at the middle.
    const int HalfWidth = 5, HalfHeight = 3;
    static readonly Vector3 Away = new(0, -1000, 0);
    const float ViewHalfHeight = 3.6f;
    /// <summary>The rim's plants stand this far apart, a little inside the wall.</summary>
    const float RimStep = 1.6f, RimInset = 0.45f;
    static readonly string[] RimPlants = ["shrub", "reeds", "flowers", "rock", "shrub", "lantern", "reeds", "rock-long"];

    Camera2D? hubCamera;
    readonly List<SceneObject> hidden = [];

    /// <summary>Builds the ground round the body and turns the view onto it; every screen but those kept (the
    /// stage, the controls, the guide) waits hidden until the ground goes.</summary>
    public static PracticeGround Open(Runtime runtime, SceneObject? body, params SceneObject?[] keep)
    {
        // Far below the hub's own places, which would otherwise show through at the fight's scale.
        var root = new SceneObject("PracticeGround");
        root.Transform.Position = Away;
        var ground = root.AddComponent<PracticeGround>();
        ground.hubCamera = Camera2D.Main(runtime);
        if (ground.hubCamera is not null) ground.hubCamera.Enabled = false;
        foreach (var screen in runtime.Scenes.AllRoots().ToArray())
        {
            if (!screen.ActiveSelf || keep.Contains(screen) || !screen.GetComponentsInChildren<Platform.UI.Canvas>().Any(static c => c.Mode == Platform.UI.CanvasMode.Screen)) continue;
            screen.SetActive(false);
            ground.hidden.Add(screen);
        }

        var look = MapLooks.Town;
        var camera = Child(root, "PracticeCamera");
        camera.AddComponent(new Camera2D { OrthographicSize = ViewHalfHeight, Background = look.Backdrop });
        var follow = camera.AddComponent(new FollowCamera { ViewHalfHeight = ViewHalfHeight });
        if (body is not null)
        {
            body.Transform.Position = Away;
            follow.Follow(body.Transform);
        }
        ToolsUtil.GetMapTypeRuleResource(MapLevelType.MangShanZhen, out var floor, out var overlay);
        var under = Child(root, "Floor");
        var floorMap = under.AddComponent<Tilemap>();
        under.AddComponent(new TilemapVisual { SortingLayer = "Background" });
        var over = Child(root, "Grass");
        var grassMap = over.AddComponent<Tilemap>();
        over.AddComponent(new TilemapVisual { SortingLayer = "Ground" });
        for (var x = -HalfWidth - 1; x <= HalfWidth; x++)
            for (var y = -HalfHeight - 1; y <= HalfHeight; y++)
            {
                floorMap.SetTile(new Cell(x, y), floor);
                // Grass over the inner floor, the worn ground showing at the rim.
                if (Math.Abs(x + 0.5f) < HalfWidth - 1 && Math.Abs(y + 0.5f) < HalfHeight - 1) grassMap.SetTile(new Cell(x, y), overlay);
            }
        ground.PlantRim(runtime, root, look);
        var wall = Child(root, "Wall");
        wall.Layer = FightLayers.RoomWall;
        float w = HalfWidth + 0.5f - RimInset, h = HalfHeight + 0.5f - RimInset;
        wall.AddComponent<EdgeCollider>().SetPoints(new(w, h), new(-w, h), new(-w, -h), new(w, -h), new(w, h));
        return ground;
    }

    void PlantRim(Runtime runtime, SceneObject root, MapLook look)
    {
        var rim = Child(root, "Rim");
        var index = 0;
        void Plant(float x, float y)
        {
            var name = look.Folder + "/" + RimPlants[index++ % RimPlants.Length];
            if (!runtime.Assets.Templates.TryGet(name, out var template)) return;
            var plant = template.Instantiate();
            plant.SetParent(rim, keepWorld: false);
            plant.Transform.LocalPosition = new Vector3(x, y, 0);
        }
        float w = HalfWidth + 0.5f, h = HalfHeight + 0.5f;
        for (var x = -w; x <= w; x += RimStep)
        {
            Plant(x, h);
            Plant(x + RimStep / 2, -h);
        }
        for (var y = -h + RimStep; y < h; y += RimStep)
        {
            Plant(-w, y);
            Plant(w, y);
        }
    }

    /// <summary>The hub's view and screen come back as the ground goes.</summary>
    protected override void OnDestroy()
    {
        if (hubCamera is { IsDestroyed: false }) hubCamera.Enabled = true;
        foreach (var screen in hidden)
            if (!screen.IsDestroyed) screen.SetActive(true);
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorld: false);
        return child;
    }
}
