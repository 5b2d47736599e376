using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The player in a fight, on the fight canvas: the fight's numbers and their display, the body and its moves,
/// the auto-attack timer, enemy hits, room travel and the end of the fight (revive offer, summary, loot).
/// </summary>
public sealed partial class FightPlayerInfo : Component
{
    const float DefaultSpeed = 5;
    const float SpeedUnit = 100;
    const float MpTickSeconds = 2.5f;
    const float StillSquared = 1e-10f;
    const float TurnThreshold = 0.1f;
    const float SummaryDelay = 2.78f;
    const string HealthyUiTag = "HealthyUi";

    static readonly Shared<FightPlayerInfo?> instance = new();

    public FollowCamera? FightCamera;
    public Action<Vector3, PolygonCollider>? PORTALACTION;
    public bool bMapCutSwitch;
    public Animator? MapMaskAni;
    public CircleImage? PlayerHeader;
    public Image? HpImage, MpImage;
    public Label? Blood, MaxBlood, Magic, MaxMagic;
    public int MaxHp, MaxMp;
    int currentHp, currentMp;
    float moveSpeed = DefaultSpeed;
    public bool bSuccess;
    public SceneObject? LeftJoyStick, RightJoyStick;
    public SceneObject? QuitFightPane, SummaryPane;
    public Transform? MapTasksPane;
    public ParentProperty? PlayerProperty;
    public List<Item> allItems = [];
    public SceneObject? PlayerPrefab;
    public RigidBody? PlayerRig2D;
    public Animator? PlayerAnima;
    public JoyStickMovePlayer? movePlayer;
    public Vector2 MoveVec;
    public bool IsFlip = true;
    public Vector3 FlipEulerAngles = new(0, 180, 0);
    public float NormalAttackTimer, NormalAttackMaxTimer;
    public int MpReValue;
    public float MpReTimer, MpReMaxTimer;
    int hpReValue;
    public Transform? FightUICanvas;

    /// <summary>
    /// The fight player of the loaded scene: the one that holds a player's attributes, since a canvas made for an
    /// empty record has nobody in it. The scene is searched again only once the last one found is gone or empty,
    /// as the fight asks for it many times a frame.
    /// </summary>
    public static FightPlayerInfo? Instance
    {
        get
        {
            if (Runtime.Current is null) return null;
            if (instance.Value is { IsDestroyed: false, PlayerProperty: not null } kept) return kept;
            var all = Runtime.Current.Scenes.FindComponents<FightPlayerInfo>(includeInactive: true);
            instance.Value = all.Find(static p => p.PlayerProperty is not null) ?? all.FirstOrDefault();
            return instance.Value;
        }
    }

    /// <summary>Current HP, capped at the maximum; the bar and its number follow.</summary>
    public int CurrentHp
    {
        get => currentHp;
        set
        {
            currentHp = Math.Min(value, MaxHp);
            // A blow may take more than is left; the bar reads empty, never below it.
            if (Blood is not null) Blood.Text = Math.Max(0, currentHp).ToString(CultureInfo.InvariantCulture);
            if (HpImage is not null) HpImage.FillAmount = Share(currentHp, MaxHp);
        }
    }

    /// <summary>Current MP, capped at the maximum; the bar and its number follow.</summary>
    public int CurrentMp
    {
        get => currentMp;
        set
        {
            currentMp = Math.Min(value, MaxMp);
            if (Magic is not null) Magic.Text = currentMp.ToString(CultureInfo.InvariantCulture);
            if (MpImage is not null) MpImage.FillAmount = Share(currentMp, MaxMp);
        }
    }

    /// <summary>World units a second; the attribute is in hundredths, and none at all walks at 5.</summary>
    public float MoveSpeed
    {
        get => moveSpeed;
        set => moveSpeed = value <= 0 ? DefaultSpeed : value / SpeedUnit;
    }

    public string NormalSkillName { get; set; } = "";
    public SkillInfo NormalSkillInfo { get; set; } = new();

    /// <summary>HP the recovery button gives back; a negative amount is refused.</summary>
    public int HpReValue
    {
        get => hpReValue;
        set
        {
            if (value >= 0) hpReValue = value;
        }
    }

    public ParentProperty? PlayerPropertyP => PlayerProperty;

    public List<Item> GetAllItems { get => allItems; set => allItems = value; }

    /// <summary>True while the player has HP left.</summary>
    public bool IsAlive => currentHp > 0;

    static float Share(int value, int max) => max == 0 ? 0 : Math.Clamp((float)value / max, 0, 1);
}
