/*
 * Builds the objects a fight map is put together from: the room with its tilemaps and colliders,
 * the wall piece for each set of doors, and the line of the minimap. Register hands the builders
 * to the runtime's templates and keeps the room and the walls in per-game holders.
 * FightRoomGallery.Generator passes both on to FightRoomGenerator, so Register has to run before a
 * generator is made. The room and wall builders read MapLooks.Current when they run, not when they
 * are registered.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Content.Fight;

/// <summary>The room, its fifteen wall pieces and the minimap line, as templates.</summary>
public static class FightRoomTemplates
{
    public const string BaseRoomKey = "FightBaseRoom";
    /// <summary>The portals stand this far in from the room's full width, just inside the wall.</summary>
    const float PortalInset = 12;
    const float MarkerRadius = 0.5f;
    /// <summary>
    /// Far wider than the trigger circle of radius 0.5 on the same room: this sizes only the
    /// picture on the minimap.
    /// </summary>
    const float MapMarkerSize = 9;
    const float MapLineWidth = 1.6f;
    // Half the door opening, in cells either side of the middle.
    const int DoorHalf = 1;

    // Each game's own: the builders read the assets of the game that registered them.
    static readonly Shared<Template?> room = new();
    static readonly Shared<RoomType> walls = new(static () => new());

    /// <summary>
    /// Null until Register has run for this game, while Walls starts as a RoomType with no pieces
    /// set.
    /// </summary>
    public static Template? Room => room.Value;
    public static RoomType Walls => walls.Value;

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        room.Value = templates.Add(BaseRoomKey, () => BuildRoom(runtime));
        // The line is not kept in a field here; it is found by its key.
        templates.Add(GamesPrefab.MapLine, BuildLine);
        // The flags run left, up, right, down, and true means that side has a door. DoubleRU, for
        // example, is false, true, true, false. The fifteen calls below cover every combination
        // except a room with no door, and each name must match its flags because the generator
        // receives the pieces by name.
        Template Piece(string name, bool l, bool u, bool r, bool d) => templates.Add("FightWall" + name, () => BuildWalls(runtime, name, l, u, r, d));
        walls.Value = new RoomType
        {
            SingleLeft = Piece("SingleLeft", true, false, false, false),
            SingleRight = Piece("SingleRight", false, false, true, false),
            SingleUp = Piece("SingleUp", false, true, false, false),
            SingleDown = Piece("SingleDown", false, false, false, true),
            DoubleLR = Piece("DoubleLR", true, false, true, false),
            DoubleUD = Piece("DoubleUD", false, true, false, true),
            DoubleLU = Piece("DoubleLU", true, true, false, false),
            DoubleLD = Piece("DoubleLD", true, false, false, true),
            DoubleRU = Piece("DoubleRU", false, true, true, false),
            DoubleRD = Piece("DoubleRD", false, false, true, true),
            ThirdLUR = Piece("ThirdLUR", true, true, true, false),
            ThirdLUD = Piece("ThirdLUD", true, true, false, true),
            ThirdLRD = Piece("ThirdLRD", true, false, true, true),
            ThirdRUD = Piece("ThirdRUD", false, true, true, true),
            FourRoom = Piece("FourRoom", true, true, true, true),
        };
    }

    /// <summary>
    /// With keepWorld false the child's own position counts from its parent, so it moves with the
    /// room. The layer is not taken from the parent: a child made without one is on layer 0.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name, int layer = 0)
    {
        var child = new SceneObject(name) { Layer = layer };
        child.SetParent(parent, keepWorld: false);
        return child;
    }

    static SceneObject BuildRoom(Runtime runtime)
    {
        // The root and its marker are on the MapPoint layer, which the fight camera's culling mask
        // leaves out, so they do not show in the fight view. What the fight needs hangs under the
        // TileMap child on other layers.
        var root = new SceneObject("BaseRoom") { Layer = FightLayers.MapPoint };
        root.AddComponent(new CircleCollider { Radius = MarkerRadius, IsTrigger = true });
        var marker = Child(root, "MapSprite", FightLayers.MapPoint);
        marker.AddComponent(new SpriteRenderer { Size = new Vector2(MapMarkerSize, MapMarkerSize), SortingLayer = "Overlay" });
        root.AddComponent(new CreateBaseRoom { DiffOffset = PortalInset });

        var holder = Child(root, "TileMap");
        // Created first but attached only after its fields are filled, so the component already
        // has its tilemaps, boundary and enemy holder when it joins the room.
        var build = new BuildFightTileMap();
        var after = Child(holder, "GroundMapAfter", FightLayers.RoomBound);
        after.Tag = "RoomBound";
        build.GroundMapAfter = after.AddComponent<Tilemap>();
        after.AddComponent(new TilemapVisual { SortingLayer = "Background" });
        // As a trigger it marks out an area without blocking anyone; no outline is set here.
        after.AddComponent(new PolygonCollider { IsTrigger = true });
        var before = Child(holder, "GroundMapBefor");
        build.GroundMapBefor = before.AddComponent<Tilemap>();
        before.AddComponent(new TilemapVisual { SortingLayer = "Ground" });
        var barrier = Child(holder, "Barrier", FightLayers.Barrier);
        build.Barrier = barrier.AddComponent<Tilemap>();
        barrier.AddComponent<TilemapCollider>();
        build.LingBounddary = Child(holder, "LingBounddary", FightLayers.RoomWall).AddComponent<EdgeCollider>();
        build.AllEnemyObject = Child(holder, "AllEnemyObject");
        holder.AddComponent(build);
        var look = MapLooks.Current;
        // A map whose look has no lights gets no Light child at all, so code that searches for one
        // must allow for its absence.
        if (look.Lights > 0) Child(holder, "Light").AddComponent(new RoomLights { Picture = look.Art("light"), Count = look.Lights });
        return root;
    }

    static SceneObject BuildLine()
    {
        // On the MapPoint layer like the room markers, so the fight camera skips it too. Neither
        // the line nor its edge trigger gets points here; whoever places the line has to supply
        // them.
        var line = new SceneObject("MapLine") { Layer = FightLayers.MapPoint };
        line.AddComponent(new LineRenderer { InWorld = true, Width = MapLineWidth, Tint = new SkiaSharp.SKColor(0xc9, 0xa4, 0x5c), SortingLayer = "Overlay" });
        line.AddComponent(new EdgeCollider { IsTrigger = true });
        return line;
    }

    // The wall stands in the top row inside the room's bounds, where the camera sees it; the other sides are low
    // stone kept outside the bounds. Each side with a door leaves an opening in its middle.
    static SceneObject BuildWalls(Runtime runtime, string name, bool left, bool up, bool right, bool down)
    {
        var root = new SceneObject(name) { Layer = FightLayers.Barrier };
        var map = root.AddComponent<Tilemap>();
        // The order of 5 lifts the walls above the room's GroundMapBefor, which draws in the same
        // sorting layer with no order of its own.
        root.AddComponent(new TilemapVisual { SortingLayer = "Ground", SortingOrder = 5 });
        root.AddComponent<TilemapCollider>();
        // The wall is built of the run's own map, so each place has its own.
        var look = MapLooks.Current;
        // The collider fills the cell whatever the picture shows, so a wall blocks by its tile and
        // not by its drawing.
        Tile Piece(string tile, string picture) => new() { Name = tile, Sprite = FightArt.Picture(runtime, look.Art(picture)), Collider = TileColliderKind.Cell };
        var top = Piece("WallTop", "wall-top");
        var side = Piece("WallSide", "wall-side");
        var gateLeft = Piece("WallGateLeft", "wall-gate-left");
        var gateRight = Piece("WallGateRight", "wall-gate-right");
        // Cells run from -10 to 9, twenty a side, so the middle of the room lies between cells -1
        // and 0.
        const int half = 10;
        // The lower end is included and the upper is not, which leaves out cells -1 and 0: an
        // opening two cells wide, centred on the room.
        static bool Door(int i, bool open) => open && i >= -DoorHalf && i < DoorHalf;
        for (var i = -half; i < half; i++)
        {
            // The top row is row 8, not 9. With a door above, cell -2 gets the left gate post and
            // cell 1 the right one, either side of the gap; without a door the row is given plain
            // top pieces.
            if (!Door(i, up)) map.SetTile(new Cell(i, half - 2), !up ? top : i == -DoorHalf - 1 ? gateLeft : i == DoorHalf ? gateRight : top);
            if (!Door(i, down)) map.SetTile(new Cell(i, -half), side);
            if (!Door(i, left)) map.SetTile(new Cell(-half, i), side);
            // The last column is 9, one less than half, because the cells on the positive side
            // start at 0.
            if (!Door(i, right)) map.SetTile(new Cell(half - 1, i), side);
        }
        return root;
    }
}
