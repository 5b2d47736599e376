using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>An equipped-skill slot of the attribute pane: the icon of the skill the record equips for its kind, or its placeholder.</summary>
public sealed class playerSkill : Component
{
    public SkillType playerType;
    /// <summary>Shown while the slot is empty.</summary>
    public SceneObject? TextObj;
    public Image? SkillImage;

    protected override void OnEnable() => UpdateSkillUi();

    public void UpdateSkillUi()
    {
        var icon = SaveAndLoad.instance?.info.EquipSkill.TryGetValue(playerType, out var skill) == true ? skill.SkillImage : "";
        var shown = !string.IsNullOrEmpty(icon);
        TextObj?.SetActive(!shown);
        if (SkillImage is null) return;
        SkillImage.Sprite = shown ? ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.SkillAll, icon) : null;
        SkillImage.Owner.SetActive(shown);
    }
}
