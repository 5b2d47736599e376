using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

public sealed partial class FightRoomGenerator
{
    /// <summary>Makes the End room one of the farthest walk rooms, a dead end when there is one.</summary>
    public void FindEndRoom()
    {
        foreach (var room in RoomList) MaxStep = Math.Max(MaxStep, room.StepToStart);
        var far = RoomList.Where(r => r.StepToStart == MaxStep).ToList();
        var near = RoomList.Where(r => r.StepToStart == MaxStep - 1);
        var ends = far.Where(r => r.DoorNumber == 1).Concat(near.Where(r => r.DoorNumber == 1)).ToList();
        var pool = ends.Count > 0 ? ends : far;
        var end = pool[Runtime.Random.Range(0, pool.Count)];
        end.RoomTytpe = RoomAttrType.End;
        EndRoom = end.Owner;
    }

    /// <summary>Hangs one elite room (odd draw) or two (even draw) off plain rooms with a free side.</summary>
    public void OnSetEliteRoom()
    {
        var count = eliteRoomNumber % 2 == 0 ? 2 : 1;
        for (var n = 0; n < count; n++)
        {
            var candidates = RoomList.Where(r => r.RoomTytpe == RoomAttrType.None && r.DoorNumber != 4).ToList();
            // A host whose extra door closed its last free side is drawn again; with none left there is no elite room.
            if (!candidates.Any(r => FreeSides(r).Count > 0)) return;
            CreateBaseRoom host;
            List<Direction> free;
            do
            {
                host = candidates[Runtime.Random.Range(0, candidates.Count)];
                free = FreeSides(host);
            }
            while (free.Count == 0);
            var side = free[Runtime.Random.Range(0, free.Count)];
            host.OnSetDoorDic(side);
            var elite = MakeRoom(host.Transform.Position + Step(side));
            RoomList.Add(elite);
            SetUpRoom(elite, elite.Transform.Position, Opposite(side));
            elite.RoomTytpe = RoomAttrType.Elite;
        }
    }

    // A side without a door whose cell is empty: the first elite room may already stand beside another host.
    List<Direction> FreeSides(CreateBaseRoom host) =>
        [.. host.OnGetRandomState().Where(side => !RoomAt(host.Transform.Position + Step(side)))];

    static Direction Opposite(Direction side) => side switch
    {
        Direction.left => Direction.right,
        Direction.right => Direction.left,
        Direction.up => Direction.down,
        _ => Direction.up,
    };

    /// <summary>Draws one minimap line for every connection between two rooms.</summary>
    public void OnSetAllRoomToRoomLine()
    {
        foreach (var room in RoomList)
        {
            if (room.bDoor_Up) OnSetRoom2RoomLine(room, new Vector3(0, StepY, 0));
            if (room.bDoor_Dw) OnSetRoom2RoomLine(room, new Vector3(0, -StepY, 0));
            if (room.bDoor_Lt) OnSetRoom2RoomLine(room, new Vector3(-StepX, 0, 0));
            if (room.bDoor_Rt) OnSetRoom2RoomLine(room, new Vector3(StepX, 0, 0));
        }
    }

    public void OnSetRoom2RoomLine(CreateBaseRoom room, Vector3 EndPos)
    {
        var from = room.Transform.Position;
        // A line already drawn from the other end sits on the midpoint.
        if (RoomAt(from + EndPos / 2)) return;
        var line = ResoureMgr.Instance.LoadAsset<Template>(GamesPrefab.MapLine)?.Instantiate(AllMapLines?.Owner);
        if (line is null) return;
        line.Transform.Position = Vector3.Zero;
        line.Transform.LocalEuler = default;
        Vector2 a = new(from.X, from.Y), b = new(from.X + EndPos.X, from.Y + EndPos.Y);
        line.GetComponentInChildren<LineRenderer>()?.SetPoints([a, b]);
        line.GetComponentInChildren<EdgeCollider>()?.SetPoints(a, b);
    }

    void Spawn()
    {
        if (RoomList.Count == 0) return;
        var p0 = RoomList[0].Transform.Position;
        Vector2 at;
        do at = new(RandomHelper.GetRandomFloat(p0.X - SpawnBox, p0.X), RandomHelper.GetRandomFloat(p0.Y - SpawnBox, p0.Y));
        while (Physics.OverlapCircle(at, ProbeRadius, BarrierLayer) is not null);
        SpawnPoint = at;
        FightCanvas?.GetComponentInChildren<FightPlayerInfo>(includeInactive: true)?.OnInitalizePlayerPoint(at.X, at.Y, 0);
    }

    // An entry of a special map is spent on entering, whatever the fight's outcome.
    void SpendSpecialEntry()
    {
        if (SaveAndLoad.instance is not { } saves) return;
        var type = saves.CurBatMap.MapLevelType;
        if (type is not (MapLevelType.WuLingZon or MapLevelType.BuTianGe or MapLevelType.XuMiShan)) return;
        if (saves.info.SpecialMapTime.TryGetValue(type, out var left) && left > 0) saves.info.SpecialMapTime[type] = left - 1;
    }
}
