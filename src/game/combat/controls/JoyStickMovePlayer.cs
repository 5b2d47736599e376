using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// One hand's fight controls: the knob that gives the movement vector and the four action buttons (Moves,
/// Stunt, ShenTong, recovery) with their costs and cooldowns. The keyboard drives the same controls.
/// </summary>
public sealed partial class JoyStickMovePlayer : Component
{
    public const string StuntButtonName = "StuntBtn", SpeedButtonName = "SpeedBtn", GodButtonName = "GodSkillBtn", RecoverButtonName = "RecoverBtn";
    public const string IconName = "SkillIcon", MaskName = "Mask";
    const float Tiny = 0.00001f;

    public float PosDistance = 74;
    public Transform? JoyParent;
    public Image? JoyMovePre;
    public float MoveH, MoveV;

    public Button? StuntBtn;
    public Image? StuntIcon;
    public SceneObject? StuntTimer;
    public string StuntName = "";
    public int StuntMp;
    public bool StuntClick;
    public float StuntCD, StuntED;
    public SkillInfo StuntInfo = new();

    public Button? SpeedBtn;
    public Image? SpeedIcon;
    public SceneObject? SpeedTimer;
    public string SpeedName = "";
    public int SpeedMp;
    public bool SpeedClick;
    public float SpeedCD, SpeedED;
    public SkillInfo SpeedInfo = new();

    public Button? ShenTBtn;
    public Image? ShenTIcon;
    public SceneObject? ShenTTimer;
    public string ShenTName = "";
    public int ShenTMp;
    public bool ShenTClick;
    public float ShenTCD, ShenTED;
    public SkillInfo ShenTInfo = new();

    public Button? RecoverBtn;
    public Image? RecoverIcon;
    public SceneObject? RecoverTimer;
    public bool RecoverClick;
    public float RecoverCD, RecoverED = 10;

    public bool bIsPress;

    /// <summary>The knob's vector of this frame, each part in [−1, 1].</summary>
    public Vector2 MoveVec => new(MoveH, MoveV);

    protected override void OnWake()
    {
        foreach (var button in new[] { StuntBtn, SpeedBtn, ShenTBtn, RecoverBtn })
            if (button is not null) button.OnClick.AddListener(() => OnSkillBtn(button));
        if (JoyMovePre?.GetComponent<EventTrigger>() is { } trigger)
            foreach (var entry in trigger.triggers)
            {
                if (entry.eventID == TriggerEventType.PointerDown) entry.callback.AddListener(_ => OnPointClickDown());
                else if (entry.eventID == TriggerEventType.PointerUp) entry.callback.AddListener(_ => OnPointClickUp());
            }
    }

    public void OnPointClickDown() => bIsPress = true;

    public void OnPointClickUp()
    {
        bIsPress = false;
        SetKnob(Vector2.Zero);
        MoveH = MoveV = 0;
    }

    /// <summary>Puts the knob at a point of <see cref="JoyParent"/>'s space, held on the circle of <see cref="PosDistance"/>, and reads the vector from it.</summary>
    public void MoveKnobTo(Vector2 local)
    {
        if (local.Length() > PosDistance)
            local = (local.Length() < Tiny ? Vector2.Zero : Vector2.Normalize(local)) * PosDistance;
        SetKnob(local);
        MoveH = local.X / PosDistance;
        MoveV = local.Y / PosDistance;
    }

    void SetKnob(Vector2 local)
    {
        if (JoyMovePre?.Owner.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = local;
        else if (JoyMovePre is not null) JoyMovePre.Transform.LocalPosition = new Vector3(local, 0);
    }
}
