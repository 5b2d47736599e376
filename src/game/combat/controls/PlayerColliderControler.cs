using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// On the player's body: launches skill objects (the buttons' requests and the auto-attack), pulls nearby loot in
/// and tells a room when the body comes into its bounds or leaves them.
/// </summary>
public sealed class PlayerColliderControler : Component, ITriggerEnter, ITriggerExit
{
    public const string RoomBoundTag = "RoomBound";
    const int LootBuffer = 20;
    static readonly Vector3 LaunchRise = new(0, 1, 0);

    static readonly Shared<PlayerColliderControler?> instance = new();

    public Action<string, SkillInfo>? ONUSESKILL;
    public int RewardLayerMask;
    public float TimerMax = 0.25f;
    public float Radius = 4;
    public float time;
    public RigidBody? rb2D;
    public Collider[] ResultColli = new Collider[LootBuffer];

    /// <summary>The player's body of the loaded scene, looked up at every call.</summary>
    public static PlayerColliderControler? Instance
    {
        get
        {
            instance.Value = Runtime.Current?.Scenes.FindComponent<PlayerColliderControler>();
            return instance.Value;
        }
    }

    protected override void OnStart()
    {
        rb2D = GetComponent<RigidBody>();
        ONUSESKILL += OnSendSkillAttack;
    }

    protected override void OnDestroy() => ONUSESKILL -= OnSendSkillAttack;

    /// <summary>Makes the skill object of <paramref name="SkillName"/> a step above the body, giving it the skill.</summary>
    public void OnSendSkillAttack(string SkillName, SkillInfo SendSkill)
    {
        if (string.IsNullOrEmpty(SkillName)) return;
        var made = ResoureMgr.Instance.Instantiate(SkillName);
        if (made is null) return;
        if (!SendSkill.IsEmptyOrNull() && made.GetComponent<ILaunchedSkill>() is { } console)
            console.SetSkillInfo(SendSkill with { SkillAttr = [.. SendSkill.SkillAttr] });
        made.Transform.Position = Transform.Position + LaunchRise;
        made.Transform.LocalEuler = default;
    }

    /// <summary>The auto-attack: the attack clip's event launches the equipped Moves skill.</summary>
    public void OnSendNormalAttack()
    {
        if (FightPlayerInfo.Instance is not { IsAlive: true } player) return;
        OnSendSkillAttack(player.NormalSkillName, player.NormalSkillInfo);
    }

    protected override void OnFrame()
    {
        time += Runtime.Time.Delta;
        if (time < TimerMax) return;
        time = 0;
        var p = Transform.Position;
        var found = PhysicsWorld.Of(Runtime).OverlapCircle(new Vector2(p.X, p.Y), Radius, ResultColli, RewardLayerMask);
        for (var i = 0; i < found; i++)
            ResultColli[i].Owner.GetComponentInParent<IPlayerLoot>()?.OnPlayerGetRewardPos(Transform);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag(RoomBoundTag)) return;
        other.Owner.GetComponentInParent<BuildFightTileMap>()?.OnActiveAllEnemys();
        if (FightPlayerInfo.Instance?.FightCamera is { } camera && other is PolygonCollider bounds)
        {
            camera.ClearConfiner();
            camera.ConfineTo(bounds);
        }
        other.Owner.GetComponentInParent<CreateBaseRoom>()?.OnSetCurMapState(RoomStateType.RoomStay);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.CompareTag(RoomBoundTag)) other.Owner.GetComponentInParent<CreateBaseRoom>()?.OnSetCurMapState(RoomStateType.RoomPassed);
    }
}
