namespace Cloudstep.Game;

/// <summary>Learning, equipping and raising skills.</summary>
public sealed partial class playerInfo
{
    const float LevelGrowth = 0.5f;

    public void OnAddSkillData(SkillInfo TmpSkillInfo)
    {
        if (TmpSkillInfo.IsEmptyOrNull()) return;
        if (!AllSkillList.TryGetValue(TmpSkillInfo.SkillType, out var list))
        {
            AllSkillList[TmpSkillInfo.SkillType] = [TmpSkillInfo];
            return;
        }
        if (!list.Exists(s => s.SkillName == TmpSkillInfo.SkillName)) list.Add(TmpSkillInfo);
    }

    /// <summary>Forgets a learned skill, and in every case unequips the skill of its kind.</summary>
    public void OnDelSkillData(SkillInfo TmpSkillInfo)
    {
        if (!TmpSkillInfo.IsEmptyOrNull() && AllSkillList.TryGetValue(TmpSkillInfo.SkillType, out var list)
            && list.Exists(s => s.SkillName == TmpSkillInfo.SkillName))
            list.Remove(TmpSkillInfo);
        OnDelTypeSkill(TmpSkillInfo.SkillType);
    }

    public void OnDelTypeSkill(SkillType skillType) => EquipSkill.Remove(skillType);

    public void OnSetTypeSkill(SkillType skillType, SkillInfo info) => EquipSkill[skillType] = info;

    /// <summary>
    /// Raises a learned skill one level: its numeric affixes grow by half (its effect, icon, element, threshold,
    /// cost and cooldown keys stay), a passive skill's effect on the player follows, and the equipped copy of
    /// the skill takes the new level too.
    /// </summary>
    public SkillInfo OnLevelUpTypeSkillItem(SkillType skillType, SkillInfo info)
    {
        var list = AllSkillList[skillType];
        var at = list.FindIndex(s => s.SkillID == info.SkillID);
        if (at < 0) throw new ArgumentException($"The skill {info.SkillID} is not learned.", nameof(info));
        var learned = list[at];
        var affixes = learned.SkillAttr;
        var passive = skillType is SkillType.Heart or SkillType.Secret;
        if (passive)
        {
            foreach (var entry in affixes)
                if (Changes(entry.affixType)) DeleteNoneProperty(entry.affixType, entry.affixTypeValue.ToInt());
        }
        for (var i = 0; i < affixes.Count; i++)
        {
            var entry = affixes[i];
            if (KeepsOnLevelUp(entry.affixType)) continue;
            var x = entry.affixTypeValue.ToDecimal();
            entry.affixTypeValue = x * LevelGrowth + x;
            affixes[i] = entry;
        }
        if (passive) SetPlayerProperty(affixes);

        var raised = info;
        raised.SkillAttr = affixes;
        raised.SkillCurLevel = info.SkillCurLevel + 1;
        if (Seams.SkillDescription is { } describe) raised.AttrDes = describe(affixes);
        list[at] = raised;
        if (EquipSkill.TryGetValue(skillType, out var equipped) && equipped.SkillID == info.SkillID) EquipSkill[skillType] = raised;
        return raised;
    }

    static bool KeepsOnLevelUp(AllAffixType code) =>
        code is AllAffixType.PrefabSkill or AllAffixType.SkillLinGen or (>= AllAffixType.SkillLingGenOPt and <= AllAffixType.SkillImage);
}
