using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Paths;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Game;

/// <summary>
/// One room's ground: floor, overlay and barrier tiles, the wall and bounds, the path grid, and the enemies it
/// makes, wakes when the player comes in and counts down until the room is cleared.
/// </summary>
public sealed partial class BuildFightTileMap : Component
{
    const float FloorChance = 0.85f;
    const int BarrierMargin = 2;
    const float GraphObstacleDiameter = 0.85f;
    const float PlaceDelay = 0.06f;
    const float ActivateDelay = 0.15f;
    const float BossPause = 0.14f;
    const float ChestChance = 29.5f;
    // The chest stands this far inside the walls, with this much room around it, found in at most so many draws.
    const float ChestWallMargin = 3, ChestClearance = 0.7f;
    const int ChestTries = 48;
    // A draw that cuts the ground in pieces is drawn again; past this many tries the room keeps no barriers.
    const int ReachTries = 24;
    const float PortalStep = 1;

    public MapLevelType CurMapType;
    public RoomAttrType CurRoomType;
    public string CurMapEtilOrBoosStr = "";
    public RuleTile? BackGroundAfter, BackGroundBefore;
    public RandomObjectTile? BarrierTile, ColiderBarrierTile, BigColiderBarrierTile;
    public int Width, Height;
    public Tilemap? GroundMapAfter, GroundMapBefor, Barrier;
    public int diffValue = 1;
    public EdgeCollider? LingBounddary;
    public float XBound, YBound;
    public PolygonCollider? MapBounds;
    public SceneObject? AllEnemyObject;
    public SceneObject? EtileOrBossEnemy;
    int _EnemyNumber;
    public int RoomLayerMask = FightLayers.RoomBoundMask;
    public int MapBarrierMask = FightLayers.BarrierMask;

    bool cleared;

    /// <summary>The room's path grid, once the room has started.</summary>
    public GridGraph? Graph { get; private set; }

    /// <summary>True once the room has placed its enemies, a moment after it starts.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>True once the room has been cleared; it never shuts again.</summary>
    public bool IsCleared => cleared;

    public int EnemyNumber
    {
        get => _EnemyNumber;
        set
        {
            _EnemyNumber = value;
            if (value > 0 || EtileOrBossEnemy is not null) return;
            _EnemyNumber = 0;
            if (!cleared) OnClearCurMapEnemy();
        }
    }

    protected override void OnWake() => MapBounds = GroundMapAfter?.GetComponent<PolygonCollider>();

    public void OnBuildCurTileMap(MapLevelType mapLevel, RoomAttrType RoomType)
    {
        CurMapType = mapLevel;
        CurRoomType = RoomType;
        ToolsUtil.GetMapTypeRuleResource(mapLevel, out BackGroundAfter, out BackGroundBefore);
        ToolsUtil.GetMapTypeBarrierResource(mapLevel, out BarrierTile, out ColiderBarrierTile, out BigColiderBarrierTile);
    }

    protected override void OnStart()
    {
        var generator = FightRoomGenerator.Instance;
        Width = generator?.xOffset ?? Width;
        Height = generator?.yOffSet ?? Height;
        OnDrawFightTileMap();
        XBound = YBound = (Width - 1) / 2;
        float x = XBound, y = YBound, d = diffValue;
        LingBounddary?.SetPoints(new(x, y - d), new(-x, y - d), new(-x, -y), new(x, -y), new(x, y - d));
        MapBounds?.SetPoints(new(x, y), new(-x, y), new(-x, -y), new(x, -y));
        StartRoutine(OnInitalizedGraphScan());
        OnBuildCurMapEnemy(CurMapType, CurRoomType is RoomAttrType.End or RoomAttrType.Elite ? CurMapEtilOrBoosStr : null);
    }

    /// <summary>True when the barrier layer holds nothing in the cell.</summary>
    public bool OnRangeCurPointHasTile(int PointX, int PointY) => Barrier is null || !Barrier.HasTile(new Cell(PointX, PointY));

    /// <summary>
    /// Where the player steps into the room's doors' portals: a step inside each, since a wall may stand at the
    /// portal itself (an elite room's host keeps its wall piece), and in the start room where the player appears.
    /// The ground must be whole from each of them.
    /// </summary>
    IEnumerable<Vector2> PortalPoints()
    {
        var p = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (Owner.GetComponentInParent<CreateBaseRoom>() is not { } room) return [p];
        var inset = Width - room.DiffOffset - PortalStep;
        var points = new List<Vector2>();
        if (room.bDoor_Lt) points.Add(p + new Vector2(-inset, 0));
        if (room.bDoor_Dw) points.Add(p + new Vector2(0, -inset));
        if (room.bDoor_Rt) points.Add(p + new Vector2(inset, 0));
        if (room.bDoor_Up) points.Add(p + new Vector2(0, inset));
        if (room.RoomTytpe == RoomAttrType.Start && FightRoomGenerator.Instance is { } generator) points.Add(generator.SpawnPoint);
        return points.Count > 0 ? points : [p];
    }

    void OnDrawFightTileMap()
    {
        int w = Width / 2, h = Height / 2;
        var random = Runtime.Random;
        for (var x = -w; x < w; x++)
            for (var y = -h; y < h; y++)
                GroundMapAfter?.SetTile(new Cell(x, y), BackGroundAfter);
        var grid = new bool[Width, Height];
        for (var i = 0; i < Width; i++)
            for (var j = 0; j < Height; j++)
                grid[i, j] = random.Value <= FloorChance;
        for (var x = -w; x < w; x++)
            for (var y = -h; y < h; y++)
                if (grid[x + w, y + h]) GroundMapBefor?.SetTile(new Cell(x, y), BackGroundBefore);
        DrawBarriers(w, h);
    }

    void DrawBarriers(int w, int h)
    {
        if (Barrier is null) return;
        var random = Runtime.Random;
        for (var attempt = 0; ; attempt++)
        {
            var drawn = new HashSet<Cell>();
            void Place(int count, RandomObjectTile? tile)
            {
                for (var i = 0; i < count; i++)
                {
                    Cell cell;
                    do cell = new Cell(random.Range(BarrierMargin - w, w - BarrierMargin), random.Range(BarrierMargin - h, h - BarrierMargin));
                    while (!drawn.Add(cell));
                    Barrier.SetTile(cell, tile);
                }
            }
            Place(random.Range(12, 24), BarrierTile);
            Place(random.Range(0, 2), BigColiderBarrierTile);
            Place(random.Range(6, 12), ColiderBarrierTile);
            if (GroundIsWhole()) return;
            // The cleared barriers' objects go at the end of the frame; out of the scene now, the next check misses them.
            foreach (var made in Barrier.Owner.Children) made.SetActive(false);
            Barrier.ClearAllTiles();
            // An open room is better than one the player cannot cross.
            if (attempt + 1 >= ReachTries) return;
        }
    }

    bool GroundIsWhole()
    {
        var graph = NewGraph();
        graph.Scan(PhysicsWorld.Of(Runtime));
        return RoomReach.AllReachable(graph, PortalPoints());
    }

    GridGraph NewGraph()
    {
        var center = new Vector2(Transform.Position.X, Transform.Position.Y);
        return new GridGraph(center, Width - diffValue, Height - diffValue)
        {
            ObstacleMask = MapBarrierMask,
            ObstacleDiameter = GraphObstacleDiameter,
        };
    }

    IEnumerator OnInitalizedGraphScan()
    {
        Graph = NewGraph();
        PathGraphs.Current.Add(Graph);
        PathGraphs.Current.ScanAll(PhysicsWorld.Of(Runtime));
        yield return Wait.Seconds(PlaceDelay);
        OnSetEnemyPos();
    }

    protected override void OnDestroy()
    {
        if (Graph is not null) PathGraphs.Current.Remove(Graph);
    }
}
