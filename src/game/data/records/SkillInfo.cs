namespace Cloudstep.Game;

/// <summary>A learned skill, built from a skill book.</summary>
public record struct SkillInfo
{
    /// <summary>The book's level.</summary>
    public int SkillLevel;
    /// <summary>The book's id.</summary>
    public int SkillID;
    public string SkillName = "";
    /// <summary>Sprite name in the atlas "SkillAll".</summary>
    public string SkillImage = "";
    public int SkillCurLevel;
    public int SkillMaxLevel;
    /// <summary>Cooldown in seconds.</summary>
    public float SkillCD;
    public int SkillMp;
    public string AttrDes = "";
    /// <summary>The skill's affixes, kept parsed.</summary>
    public List<AffixTypeData> SkillAttr = [];
    public StepsType StepsType;
    public SkillType SkillType;
    public propertiesType propertiestype;
    /// <summary>Asset key of the skill's effect template.</summary>
    public string SkillPreb = "";

    public SkillInfo() { }

    public readonly bool IsEmptyOrNull() =>
        string.IsNullOrEmpty(SkillImage) && string.IsNullOrEmpty(SkillName) && (SkillAttr is null || SkillAttr.Count == 0);
}
