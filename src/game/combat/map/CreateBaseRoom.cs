using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Game;

/// <summary>
/// One room of the fight map: its doors, its role, how far it lies from the start, its four portals (shut until
/// the room is cleared) and its minimap marker.
/// </summary>
public sealed class CreateBaseRoom : Component
{
    public bool bDoor_Rt, bDoor_Lt, bDoor_Up, bDoor_Dw;
    /// <summary>How far inside the room's edge the portals stand.</summary>
    public float DiffOffset;
    public Dictionary<Direction, SceneObject> portalDic = [];
    public RoomAttrType RoomTytpe;
    public int StepToStart;
    public int DoorNumber;
    public float _xOffset, _yOffset;
    public SpriteRenderer? MapSprite;

    protected override void OnWake() => MapSprite = Owner.GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    protected override void OnStart()
    {
        var template = ResoureMgr.Instance.LoadAsset<Template>(LoadAllFileDataFields.PortalObject);
        var p = Transform.Position;
        if (template is not null)
        {
            (Direction side, Vector3 at)[] portals =
            [
                (Direction.left, new(p.X - (_xOffset - DiffOffset), p.Y, 0)),
                (Direction.down, new(p.X, p.Y - (_yOffset - DiffOffset), 0)),
                (Direction.right, new(p.X + (_xOffset - DiffOffset), p.Y, 0)),
                (Direction.up, new(p.X, p.Y + (_yOffset - DiffOffset), 0)),
            ];
            foreach (var (side, at) in portals)
            {
                var portal = template.Instantiate(Owner);
                portal.Transform.Position = at;
                portal.Transform.LocalEuler = default;
                if (portal.GetComponent<FightPortalPane>() is { } pane) pane.PortalDir = side;
                portalDic[side] = portal;
            }
            foreach (var portal in portalDic.Values) portal.SetActive(false);
        }
        OnSetCurMapState(RoomStateType.RoomNoPass);
    }

    /// <summary>Stores the room size, measures the distance from the origin and counts the doors.</summary>
    public void UpdateRoom(float xOffset, float yOffSet)
    {
        _xOffset = xOffset;
        _yOffset = yOffSet;
        var p = Transform.Position;
        StepToStart = (int)(MathF.Abs(p.X / xOffset) + MathF.Abs(p.Y / yOffSet));
        foreach (var door in new[] { bDoor_Dw, bDoor_Lt, bDoor_Up, bDoor_Rt })
            if (door) DoorNumber++;
    }

    /// <summary>The sides without a door: down, left, up, right.</summary>
    public List<Direction> OnGetRandomState()
    {
        var free = new List<Direction>();
        if (!bDoor_Dw) free.Add(Direction.down);
        if (!bDoor_Lt) free.Add(Direction.left);
        if (!bDoor_Up) free.Add(Direction.up);
        if (!bDoor_Rt) free.Add(Direction.right);
        return free;
    }

    /// <summary>Opens the portal of every side with a door and shuts the others.</summary>
    public void OnUpdatePortalState()
    {
        foreach (var (side, open) in new[] { (Direction.left, bDoor_Lt), (Direction.up, bDoor_Up), (Direction.right, bDoor_Rt), (Direction.down, bDoor_Dw) })
            if (portalDic.TryGetValue(side, out var portal)) portal.SetActive(open);
    }

    /// <summary>What the minimap shows of the room: not entered, the player in it, or left.</summary>
    public RoomStateType CurrentState { get; private set; } = RoomStateType.RoomNoPass;

    public void OnSetCurMapState(RoomStateType stateType)
    {
        CurrentState = stateType;
        if (MapSprite is null) return;
        var atlas = ResoureMgr.Instance.LoadAsset<SpriteAtlas>(LoadAllFileDataFields.FightorMap);
        MapSprite.Sprite = stateType is RoomStateType.RoomNoPass or RoomStateType.RoomStay or RoomStateType.RoomPassed
            ? atlas?.GetSprite(stateType.ToString())
            : null;
    }

    public void OnSetDoorDic(Direction DicNum)
    {
        switch (DicNum)
        {
            case Direction.left: bDoor_Lt = true; break;
            case Direction.up: bDoor_Up = true; break;
            case Direction.right: bDoor_Rt = true; break;
            case Direction.down: bDoor_Dw = true; break;
        }
    }
}
