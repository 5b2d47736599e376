/*
 * Turns the grant value of a starting fate into one item. GetFateItemData splits the value into
 * level band, grade group and kind, picks the table by affix type and narrows it by level. Skill
 * books are taken from the table with the grade they have there, while equipment and treasures get
 * a newly rolled grade and its affixes. A value or type that cannot be used yields an empty item.
 */
using System.Globalization;

namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int FateGroupLength = 2;
    const int FateGroups = 3;
    const int FateLevelBand = 10;
    /// <summary>
    /// Added to the third group to form the SubItemType number of a book: group 01 becomes 201.
    /// </summary>
    const int SkillKindBase = 200;

    /// <summary>
    /// The item a starting fate grants: the grant value is three two-digit groups, the level band (h: levels 10h - 10
    /// to 10h), the grade group and the slot or book kind. Magic treasures, equipment and skill books.
    /// </summary>
    public Item GetFateItemData(AllAffixType affixtype, string Value)
    {
        var groups = ToolsUtil.GetSubLengthAttrData(Value, FateGroupLength);
        if (groups is null || groups.Count < FateGroups)
        {
            GameLog.Error($"The fate grant \"{Value}\" needs three groups of two digits.");
            return new Item();
        }
        if (groups.Count > FateGroups) return new Item();
        if (!TryGroup(groups[0], out var h) || !TryGroup(groups[1], out var l) || !TryGroup(groups[2], out var m))
        {
            GameLog.Error($"The fate grant \"{Value}\" is not made of numbers.");
            return new Item();
        }
        var table = affixtype switch
        {
            AllAffixType.LingBao => LoadItemData.LingBao,
            AllAffixType.Equip => LoadItemData.Equipments,
            AllAffixType.Skill => LoadItemData.Skill,
            _ => null,
        };
        if (table is null) return new Item();
        // Both ends count: h = 2 takes levels 10 to 20, so level 10 belongs to bands 1 and 2.
        var candidates = table.FindAll(i => i.ItemLevel >= FateLevelBand * h - FateLevelBand && i.ItemLevel <= FateLevelBand * h);
        var range = FateGrades(l);
        if (affixtype == AllAffixType.Skill)
        {
            // Without a book in the level band, or with an unknown grade group, the whole table is
            // used and both level and grade limits fall away.
            var pool = candidates.Count == 0 || range is null ? table : ToolsUtil.OnRangeStepTypeItem(candidates, range.Value.min, range.Value.max);
            return ToolsUtil.OnGetSubItemTypeItem(pool, (SubItemType)(m + SkillKindBase));
        }
        var item = ToolsUtil.OnGetEqipTypeItem(candidates, (EquipType)m);
        if (item.IsEmptyOrNull()) return item;
        // The grade has to be set first, because OnSetEquipItemData derives the number and size of
        // the affixes from it.
        item.StepsType = range is { } r ? RandomHelper.GetRandomRangeEnum(r.min, r.max) : StepsType.None;
        return OnSetEquipItemData(item);
    }

    // Grade ranges of the grade groups 1 to 6.
    static (StepsType min, StepsType max)? FateGrades(int group) => group switch
    {
        1 => (StepsType.RenDownSteps, StepsType.RenUpSteps),
        2 => (StepsType.RenUpSteps, StepsType.DIDownSteps),
        3 => (StepsType.DIDownSteps, StepsType.DIUpSteps),
        4 => (StepsType.DIUpSteps, StepsType.DIJiSteps),
        5 => (StepsType.DIJiSteps, StepsType.TianCenterSteps),
        6 => (StepsType.TianCenterSteps, StepsType.TianJiSteps),
        _ => null,
    };

    /// <summary>
    /// NumberStyles.None accepts digits only, so a sign or a space makes the group fail.
    /// </summary>
    static bool TryGroup(string text, out int value) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
