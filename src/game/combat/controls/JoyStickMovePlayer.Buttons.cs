using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

public sealed partial class JoyStickMovePlayer
{
    const float Tenths = 10;

    /// <summary>Gives the skill buttons their equipped skills: icon, template key, cost and cooldown.</summary>
    public void OnSetPlayerSkillBtn(Dictionary<SkillType, SkillInfo> AllPlayerSkill)
    {
        foreach (var (type, skill) in AllPlayerSkill)
        {
            switch (type)
            {
                case SkillType.ShenTong when ShenTBtn is not null:
                    OnSetSkillBtnInfo(ShenTBtn.Transform, type);
                    (ShenTED, ShenTName, ShenTMp, ShenTInfo) = (skill.SkillCD, skill.SkillPreb, skill.SkillMp, skill);
                    ShowIcon(ShenTIcon, skill);
                    break;
                case SkillType.Stunt when StuntBtn is not null:
                    OnSetSkillBtnInfo(StuntBtn.Transform, type);
                    (StuntED, StuntName, StuntMp, StuntInfo) = (skill.SkillCD, skill.SkillPreb, skill.SkillMp, skill);
                    ShowIcon(StuntIcon, skill);
                    break;
                case SkillType.Moves when SpeedBtn is not null:
                    OnSetSkillBtnInfo(SpeedBtn.Transform, type);
                    (SpeedED, SpeedName, SpeedMp, SpeedInfo) = (skill.SkillCD, skill.SkillPreb, skill.SkillMp, skill);
                    ShowIcon(SpeedIcon, skill);
                    break;
            }
        }
    }

    static void ShowIcon(Image? icon, SkillInfo skill)
    {
        if (icon is null) return;
        icon.Owner.SetActive(true);
        icon.Sprite = ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.SkillAll, skill.SkillImage);
    }

    /// <summary>Takes the button's "SkillIcon" and "Mask" children as the icon and cooldown mask of its skill type.</summary>
    public void OnSetSkillBtnInfo(Transform button, SkillType skillType)
    {
        var icon = button.Owner.FindChild(IconName)?.GetComponent<Image>();
        var mask = button.Owner.FindChild(MaskName);
        switch (skillType)
        {
            case SkillType.ShenTong: (ShenTIcon, ShenTTimer) = (icon ?? ShenTIcon, mask ?? ShenTTimer); break;
            case SkillType.Stunt: (StuntIcon, StuntTimer) = (icon ?? StuntIcon, mask ?? StuntTimer); break;
            case SkillType.Moves: (SpeedIcon, SpeedTimer) = (icon ?? SpeedIcon, mask ?? SpeedTimer); break;
        }
    }

    /// <summary>Shows the recovery item on its button; an empty slot leaves the button as it is.</summary>
    public void OnSetRecoverItemBtn(Item RecoverItem)
    {
        if (RecoverItem.IsEmptyOrNull()) return;
        var holder = RecoverBtn?.Owner ?? Owner;
        if (holder.FindDeep(IconName)?.GetComponent<Image>() is { } icon) RecoverIcon = icon;
        if (holder.FindDeep(MaskName) is { } mask) RecoverTimer = mask;
        if (RecoverIcon is null) return;
        RecoverIcon.Owner.SetActive(true);
        RecoverIcon.Sprite = ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.ItemAll, RecoverItem.Image);
    }

    /// <summary>One of the four buttons was pressed: a skill costs its MP and launches; recovery gives HP back.</summary>
    public void OnSkillBtn(Button button)
    {
        if (FightPlayerInfo.Instance is not { } player || !player.IsAlive || player.IsFightOver) return;
        switch (button.Owner.Name)
        {
            case StuntButtonName:
                Launch(button, StuntTimer, StuntName, StuntInfo, StuntMp, player);
                StuntClick = true;
                break;
            case SpeedButtonName:
                Launch(button, SpeedTimer, SpeedName, SpeedInfo, SpeedMp, player);
                SpeedClick = true;
                break;
            case GodButtonName:
                Launch(button, ShenTTimer, ShenTName, ShenTInfo, ShenTMp, player);
                ShenTClick = true;
                break;
            case RecoverButtonName:
                button.Interactable = false;
                RecoverTimer?.SetActive(true);
                RecoverClick = true;
                player.CurrentHp = Saturating.Add(player.CurrentHp, player.HpReValue);
                break;
        }
    }

    static void Launch(Button button, SceneObject? mask, string key, SkillInfo info, int mp, FightPlayerInfo player)
    {
        button.Interactable = false;
        mask?.SetActive(true);
        PlayerColliderControler.Instance?.ONUSESKILL?.Invoke(key, info);
        player.CurrentMp = Saturating.Add(player.CurrentMp, -(long)mp);
    }

    protected override void OnFrame()
    {
        ReadKeys();
        if (bIsPress) FollowPointer();
        var dt = Runtime.Time.Delta;
        Cool(ref StuntClick, ref StuntCD, StuntED, StuntTimer, StuntBtn, dt);
        Cool(ref SpeedClick, ref SpeedCD, SpeedED, SpeedTimer, SpeedBtn, dt);
        Cool(ref ShenTClick, ref ShenTCD, ShenTED, ShenTTimer, ShenTBtn, dt);
        Cool(ref RecoverClick, ref RecoverCD, RecoverED, RecoverTimer, RecoverBtn, dt);
        var player = FightPlayerInfo.Instance;
        var able = player is { IsAlive: true, IsFightOver: false };
        var mp = player?.CurrentMp ?? 0;
        if (!StuntClick && StuntBtn is not null) StuntBtn.Interactable = able && mp >= StuntMp;
        if (!SpeedClick && SpeedBtn is not null) SpeedBtn.Interactable = able && mp >= SpeedMp;
        if (!ShenTClick && ShenTBtn is not null) ShenTBtn.Interactable = able && mp >= ShenTMp;
        if (!RecoverClick && RecoverBtn is not null) RecoverBtn.Interactable = able;
    }

    // A cooling button's mask drains and counts the seconds left, with one decimal; at the end the button is ready.
    static void Cool(ref bool click, ref float cd, float ed, SceneObject? mask, Button? button, float dt)
    {
        if (!click) return;
        cd += dt;
        if (cd >= ed)
        {
            mask?.SetActive(false);
            if (button is not null) button.Interactable = true;
            cd = 0;
            click = false;
            return;
        }
        if (mask is null) return;
        if (mask.GetComponent<Image>() is { } fill) fill.FillAmount = 1 - Math.Clamp(ed > 0 ? cd / ed : 1, 0, 1);
        if (mask.GetComponentInChildren<Label>() is { } text) text.Text = CooldownText(ed - cd);
    }

    /// <summary>The seconds left on a cooldown, with one decimal, rounded up so a button still cooling never reads 0.0.</summary>
    public static string CooldownText(float seconds)
    {
        var tenths = MathF.Ceiling(Math.Max(0, seconds) * Tenths);
        if (tenths >= KeptTexts.Length) return (tenths / Tenths).ToString("0.0", CultureInfo.InvariantCulture);
        // A cooling button shows its count every frame: each text is made once and kept.
        var at = (int)tenths;
        return KeptTexts[at] ??= (tenths / Tenths).ToString("0.0", CultureInfo.InvariantCulture);
    }

    // The texts of cooldowns up to a minute, by tenths of a second.
    static readonly string?[] KeptTexts = new string?[600];
}
