/*
 * Lays out a run's rooms in one pass of Generate, where each step rests on the ones before. A
 * cursor walks the grid and drops rooms; once these stand, SetUpRoom probes for neighbours to set
 * doors and wall pieces. The End and elite roles are then drawn from the distances and door counts
 * this gives, and the tile maps take their settings from the roles. RoomList is the shared record
 * of rooms, while physics probes on PointLayer tell whether a cell is taken. The rooms draw their
 * own tiles later, when they start.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// Builds the whole map of a run when the fight scene wakes: a random walk of rooms on a grid, their doors and
/// wall pieces, the start, End and elite rooms, each room's tile map, the minimap lines and the player's spawn
/// point. The grid keeps no array: a room is where a probe finds a room marker.
/// </summary>
public sealed partial class FightRoomGenerator : Component
{
    const float ProbeRadius = 0.2f;
    const float SpawnBox = 4;

    static readonly Shared<FightRoomGenerator?> instance = new();

    public FollowCamera? FightCamera;
    public Template? BaseRoom;
    public int GeneralRoomNumber;
    /// <summary>
    /// Not a count: OnSetEliteRoom only looks at whether it is even (up to two elite rooms) or odd
    /// (one), so 4 gives two rooms at most.
    /// </summary>
    public int eliteRoomNumber;
    public LevelMapInfo LevelMapInfo = new();
    public int SpeicalEnemyNumMax, SpeicalEnemyNum;
    public int CurMapLevel;
    public int MinGreneral = 6, MaxGreneral = 9, MinElite = 1, MaxElite = 5;
    public Transform? GeneratorPoint;
    public Transform? AllMapLines;
    public int IntervalLength = 4, xOffset = 20, yOffSet = 20;
    public int PointLayer = FightLayers.MapPointMask, BarrierLayer = FightLayers.BarrierMask;
    public SceneObject? EndRoom;
    public List<CreateBaseRoom> RoomList = [];
    public int MaxStep;
    public RoomType roomType = new();

    /// <summary>The fight interface made for the run, when its template exists.</summary>
    public SceneObject? FightCanvas { get; private set; }

    /// <summary>Where the player starts, chosen clear of barriers in the box below and left of the start room.</summary>
    public Vector2 SpawnPoint { get; private set; }

    /// <summary>The generator of the loaded fight scene, looked up at every call.</summary>
    public static FightRoomGenerator? Instance
    {
        get
        {
            // Each read overwrites the shared value, with null when there is no runtime or no
            // generator, so a reader does not get one left from an earlier scene.
            instance.Value = Runtime.Current?.Scenes.FindComponent<FightRoomGenerator>();
            return instance.Value;
        }
    }

    /// <summary>
    /// Distance between neighbouring room centres, 4 + 20 = 24 with the defaults. Cursor, door
    /// probes and lines must share it, or the probes miss the markers.
    /// </summary>
    float StepX => IntervalLength + xOffset;
    float StepY => yOffSet + IntervalLength;
    PhysicsWorld Physics => PhysicsWorld.Of(Runtime);

    protected override void OnWake() => Generate();

    void Generate()
    {
        // The upper bound is exclusive, so the defaults draw 6 to 8; the walk below adds two,
        // giving 8 to 10 rooms before the elites.
        GeneralRoomNumber = Runtime.Random.Range(MinGreneral, MaxGreneral);
        eliteRoomNumber = RandomHelper.GetRandomint(MinElite, MaxElite);
        var record = SaveAndLoad.instance;
        if (record is not null && !record.CurBatMap.IsNullOrEmpty())
        {
            // The task list is copied too, since "with" alone would share it and tasks added or
            // removed during the run would change the saved list.
            LevelMapInfo = record.CurBatMap with { mapTasks = [.. record.CurBatMap.mapTasks] };
            FightCanvas = ResoureMgr.Instance.Instantiate(FightTilePrefab.FightCanvas);
            if (FightCanvas?.GetComponentInChildren<FightPlayerInfo>(includeInactive: true) is { } player)
            {
                player.FightCamera = FightCamera;
                player.SetPlayerInfo(record.info);
            }
            CurMapLevel = LevelMapInfo.MapLevel;
        }
        // Ends before any room is made and before a special map's entry is spent; the fight
        // interface may already exist.
        if (BaseRoom is null || GeneratorPoint is null) return;
        for (var i = 0; i < GeneralRoomNumber + 2; i++)
        {
            // The room must stand before the cursor moves, because the probe for a free cell has
            // to find it.
            RoomList.Add(MakeRoom(GeneratorPoint.Position));
            OnSetRoomPointPos();
        }
        RoomList[0].RoomTytpe = RoomAttrType.Start;
        EndRoom = RoomList[0].Owner;
        // Waits for the walk to finish: a room set up earlier would miss the doors to neighbours
        // made after it.
        foreach (var room in RoomList) SetUpRoom(room, room.Transform.Position, Direction.AnyDir);
        // Comes before the elites, so the End is picked among walk rooms, and its role then bars
        // it as an elite's host.
        FindEndRoom();
        OnSetEliteRoom();
        // Needs the final roles, and also covers the elite rooms just added to RoomList.
        foreach (var room in RoomList)
        {
            if (room.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true) is not { } tiles) continue;
            tiles.CurMapEtilOrBoosStr = room.RoomTytpe switch
            {
                RoomAttrType.End => LevelMapInfo.BossName,
                RoomAttrType.Elite => LevelMapInfo.EtliteName,
                _ => tiles.CurMapEtilOrBoosStr,
            };
            tiles.OnBuildCurTileMap(LevelMapInfo.MapLevelType, room.RoomTytpe);
        }
        OnSetAllRoomToRoomLine();
        Owner.AddComponent<MapTaskReporter>();
        Spawn();
        SpendSpecialEntry();
    }

    CreateBaseRoom MakeRoom(Vector3 at)
    {
        var obj = BaseRoom!.Instantiate();
        obj.Transform.Position = at;
        obj.Transform.LocalEuler = default;
        return obj.GetComponent<CreateBaseRoom>() ?? throw new InvalidOperationException("The room template has no CreateBaseRoom at its root.");
    }

    /// <summary>
    /// Minimap lines are hit as well as room markers, which is how OnSetRoom2RoomLine finds a line
    /// at the midpoint between two rooms.
    /// </summary>
    bool RoomAt(Vector3 p) => Physics.OverlapCircle(new Vector2(p.X, p.Y), ProbeRadius, PointLayer) is not null;

    /// <summary>Moves the walk's cursor one grid step at a time until it stands on a free cell.</summary>
    public void OnSetRoomPointPos()
    {
        // The cursor may cross taken cells and goes on from there. Its last step leaves a taken
        // cell for a free one, so each new room adjoins an older one and the walk stays connected.
        do
        {
            GeneratorPoint!.Position += Runtime.Random.Range(0, 4) switch
            {
                0 => new Vector3(-StepX, 0, 0),
                1 => new Vector3(0, StepY, 0),
                2 => new Vector3(StepX, 0, 0),
                _ => new Vector3(0, -StepY, 0),
            };
        }
        while (RoomAt(GeneratorPoint.Position));
    }

    Vector3 Step(Direction side) => side switch
    {
        Direction.left => new Vector3(-StepX, 0, 0),
        Direction.up => new Vector3(0, StepY, 0),
        Direction.right => new Vector3(StepX, 0, 0),
        Direction.down => new Vector3(0, -StepY, 0),
        _ => Vector3.Zero,
    };

    /// <summary>Probes the room's doors (one side, or all four), counts them and gives the room its wall piece.</summary>
    public void SetUpRoom(CreateBaseRoom NewRoom, Vector3 RoomPostion, Direction direction)
    {
        // An elite room passes only the side facing its host, so other rooms beside it get no
        // door.
        if (direction is Direction.AnyDir or Direction.right) NewRoom.bDoor_Rt = RoomAt(RoomPostion + Step(Direction.right));
        if (direction is Direction.AnyDir or Direction.left) NewRoom.bDoor_Lt = RoomAt(RoomPostion + Step(Direction.left));
        if (direction is Direction.AnyDir or Direction.up) NewRoom.bDoor_Up = RoomAt(RoomPostion + Step(Direction.up));
        if (direction is Direction.AnyDir or Direction.down) NewRoom.bDoor_Dw = RoomAt(RoomPostion + Step(Direction.down));
        // Adds to DoorNumber without resetting it, so set up a room only once: a second call would
        // turn two doors into a count of 4, which matches no wall piece.
        NewRoom.UpdateRoom(xOffset, yOffSet);
        foreach (var piece in WallPieces(NewRoom))
        {
            if (piece is null) continue;
            var made = piece.Instantiate(NewRoom.Owner);
            made.Transform.Position = RoomPostion;
            made.Transform.LocalEuler = default;
        }
    }

    /// <summary>
    /// Yields at most one piece, provided DoorNumber equals the number of door flags set: left and
    /// up with a count of 2 give DoubleLU. A room with no doors gets none.
    /// </summary>
    IEnumerable<Template?> WallPieces(CreateBaseRoom r)
    {
        bool l = r.bDoor_Lt, rt = r.bDoor_Rt, u = r.bDoor_Up, d = r.bDoor_Dw;
        var t = roomType;
        switch (r.DoorNumber)
        {
            case 1:
                if (d) yield return t.SingleDown;
                if (l) yield return t.SingleLeft;
                if (u) yield return t.SingleUp;
                if (rt) yield return t.SingleRight;
                break;
            case 2:
                if (l && d) yield return t.DoubleLD;
                if (l && rt) yield return t.DoubleLR;
                if (l && u) yield return t.DoubleLU;
                if (rt && d) yield return t.DoubleRD;
                if (rt && u) yield return t.DoubleRU;
                if (u && d) yield return t.DoubleUD;
                break;
            case 3:
                if (l && d && rt) yield return t.ThirdLRD;
                if (l && d && u) yield return t.ThirdLUD;
                if (l && u && rt) yield return t.ThirdLUR;
                if (u && d && rt) yield return t.ThirdRUD;
                break;
            case 4:
                if (l && rt && u && d) yield return t.FourRoom;
                break;
        }
    }
}
