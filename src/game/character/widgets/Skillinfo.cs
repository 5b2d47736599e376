using System.Collections;
using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>An entry of the learned-skill list: the skill, its level-up, forget and equip buttons.</summary>
public sealed class Skillinfo : Component
{
    public const string Equip = "装备";
    public const string Unequip = "卸下";
    public const string LevelUpAsk = "是否升级当前技能！将消耗";
    public const string LevelUpCost = "灵气+{0}";
    public const string TooLittleQi = "当前灵气无法升级该技能";
    public const string ForgetAsk = "是否遗忘当前技能！";
    const float ToastSeconds = 1;
    const float ForgetDelay = 0.1f;

    public Image? SkillImage;
    public Label? SkillName, SkillAttr, SkillCurLevel;
    public Button? LevelBtn, DelBtn, UseBtn;
    /// <summary>True: a click of the equip button equips; false: it takes the skill off.</summary>
    public bool bUse = true;

    public SkillInfo ItemInfo { get; private set; }

    protected override void OnWake()
    {
        LevelBtn?.OnClick.AddListener(OnLevelSkill);
        DelBtn?.OnClick.AddListener(OnDelSkill);
        UseBtn?.OnClick.AddListener(OnUseSkill);
    }

    public void SetSkillPageInfo(SkillInfo skill)
    {
        if (skill.IsEmptyOrNull()) return;
        ItemInfo = skill;
        if (SkillImage is not null) SkillImage.Sprite = ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.SkillAll, skill.SkillImage);
        if (SkillName is not null) SkillName.Text = skill.SkillName;
        if (SkillAttr is not null) SkillAttr.Text = skill.AttrDes;
        if (SkillCurLevel is not null) SkillCurLevel.Text = skill.SkillCurLevel.ToString(CultureInfo.InvariantCulture);
        if (LevelBtn is not null) LevelBtn.Interactable = skill.SkillCurLevel < skill.SkillMaxLevel;
        // Passive kinds act on learning: they are neither equipped nor forgotten here.
        var active = skill.SkillType is not (SkillType.Heart or SkillType.Secret);
        DelBtn?.Owner.SetActive(active);
        UseBtn?.Owner.SetActive(active);
        FollowRecord();
    }

    /// <summary>Sets the equip caption from what the record equips for this kind.</summary>
    public void FollowRecord()
    {
        var record = SaveAndLoad.instance?.info;
        var equipped = record is not null && record.EquipSkill.TryGetValue(ItemInfo.SkillType, out var on) && on.SkillID == ItemInfo.SkillID;
        SetUse(!equipped);
    }

    public void OnUseSkill()
    {
        // The pane's listener refreshes every entry from the record while the event runs; this entry's own
        // caption is then set from what it asked for.
        var equips = bUse;
        EventRouter.Global.Broadcast<SkillType, SkillInfo?>(EventsType.PlyerEvent.EquipSkillChanged, ItemInfo.SkillType, equips ? ItemInfo : null);
        SetUse(!equips);
    }

    public void OnLevelSkill() => StartRoutine(LevelUp());

    public void OnDelSkill() => StartRoutine(Forget());

    IEnumerator LevelUp()
    {
        var cost = SkillCosts.LevelUp(ItemInfo);
        var canvas = CharacterShell.CanvasOr(Owner);
        var ok = false;
        yield return CharacterShell.Confirm(canvas, LevelUpAsk + string.Format(CultureInfo.InvariantCulture, LevelUpCost, cost), answer => ok = answer);
        if (!ok || SaveAndLoad.instance?.info is not { } record) yield break;
        if (record.exp < cost || ItemInfo.SkillCurLevel >= ItemInfo.SkillMaxLevel)
        {
            CharacterShell.Toast(canvas, TooLittleQi, ToastSeconds);
            yield break;
        }
        record.exp -= cost;
        SetSkillPageInfo(record.OnLevelUpTypeSkillItem(ItemInfo.SkillType, ItemInfo));
    }

    IEnumerator Forget()
    {
        var ok = false;
        yield return CharacterShell.Confirm(CharacterShell.CanvasOr(Owner), ForgetAsk, answer => ok = answer);
        if (!ok) yield break;
        PlayerAttrUiManage.Instance.OnUpdateAndDelSkillState(ItemInfo);
        Runtime.Destroy(Owner, ForgetDelay);
    }

    void SetUse(bool equips)
    {
        bUse = equips;
        if (UseBtn?.Owner.GetComponentInChildren<Label>() is { } caption) caption.Text = equips ? Equip : Unequip;
    }
}
