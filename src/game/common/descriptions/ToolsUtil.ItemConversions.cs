namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    // The highest level a learned skill can reach, by its book's grade 1 to 12.
    static readonly int[] SkillMaxLevels = [3, 3, 5, 5, 5, 7, 7, 7, 9, 9, 10, 11];

    /// <summary>A magic treasure made from its bag item; the empty record for an empty item.</summary>
    public static MagicInfo OnItem2MagicItem(Item item)
    {
        if (item.IsEmptyOrNull()) return new MagicInfo();
        return new MagicInfo
        {
            MaigcID = item.ItemID,
            MagicIndex = 0,
            MagicLevel = item.ItemLevel,
            MagicImage = item.Image,
            MagicName = item.Name,
            MagicAttr = item.ItemAttr,
            MagicContent = OnSetAttr2Content(item.ItemAttr),
            MagicDes = item.Describe,
            StepsType = item.StepsType,
            MagicLSPrice = item.ItemLSPrice,
            MagicZSPrice = item.ItemZSPrice,
            BUse = false,
            IsLock = false,
        };
    }

    /// <summary>The skill a book teaches; the empty record for an empty item.</summary>
    /// <exception cref="ArgumentException">The item is no skill book.</exception>
    public static SkillInfo OnItem2SkillInfo(Item item)
    {
        if (item.IsEmptyOrNull()) return new SkillInfo();
        if (!Enum.TryParse<SkillType>(item.subItemType.ToString(), out var type) || type == SkillType.None)
            throw new ArgumentException($"{item.Name} ({item.subItemType}) is no skill book.", nameof(item));
        var grade = (int)item.StepsType;
        var skill = new SkillInfo
        {
            SkillLevel = item.ItemLevel,
            SkillID = item.ItemID,
            SkillName = item.Name,
            StepsType = item.StepsType,
            AttrDes = item.Content,
            SkillCurLevel = 1,
            SkillMaxLevel = grade is >= 1 and <= 12 ? SkillMaxLevels[grade - 1] : 0,
            SkillAttr = GetFateAttr(item.ItemAttr),
            SkillType = type,
        };
        // Passive skills show their book's picture and have no cooldown, cost, element or effect.
        if (type is SkillType.Heart or SkillType.Secret)
        {
            skill.SkillImage = item.Image;
            return skill;
        }
        foreach (var entry in skill.SkillAttr)
        {
            switch (entry.affixType)
            {
                case AllAffixType.PrefabSkill: skill.SkillPreb = entry.affixTypeValue.ToString(); break;
                case AllAffixType.SkillLinGen: skill.propertiestype = ElementOfBody(entry.affixTypeValue.ToCode()); break;
                case AllAffixType.SkillExpend: skill.SkillMp = entry.affixTypeValue.ToInt(); break;
                case AllAffixType.SkillCD: skill.SkillCD = entry.affixTypeValue.ToDecimal(); break;
                case AllAffixType.SkillImage: skill.SkillImage = entry.affixTypeValue.ToString(); break;
            }
        }
        return skill;
    }

    /// <summary>The element of a skill from its elemental-body code; <see cref="propertiesType.None"/> for other codes.</summary>
    public static propertiesType ElementOfBody(AllAffixType body) => body switch
    {
        AllAffixType.GoldBody => propertiesType.Gold,
        AllAffixType.WoodBody => propertiesType.Wood,
        AllAffixType.WaterBody => propertiesType.Water,
        AllAffixType.FireBody => propertiesType.Fire,
        AllAffixType.SoilBody => propertiesType.Soil,
        AllAffixType.WindBody => propertiesType.Wind,
        AllAffixType.thunderBody => propertiesType.thunder,
        _ => propertiesType.None,
    };
}
