using Cloudstep.Game;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// How a player who reads the books ranks the damaging skills: by what their affixes add to a strike, with the
/// strike on elites and bosses weighed most, since those are what stop a run.
/// </summary>
public static class SkillChoice
{
    /// <summary>Added attack counts as a whole attack more, as the damage rule adds it.</summary>
    const float AddedAttackPercent = 100;
    const float EliteOrBossShare = 0.5f, CommonShare = 0.25f, ElementShare = 0.5f;

    /// <summary>Percent of the attack the skill's affixes add to a strike on a strong enemy.</summary>
    public static float Strength(SkillInfo skill)
    {
        var sum = 0f;
        foreach (var affix in skill.SkillAttr)
        {
            // Only the damage affixes hold numbers worth reading; the others name pictures and templates.
            var value = affix.affixTypeValue;
            sum += affix.affixType switch
            {
                AllAffixType.SkillBaseAttr or AllAffixType.AddAllEnemyDamage => value.ToDecimal(),
                AllAffixType.AddEtilEnemyDamage or AllAffixType.AddBOssEnemyDamage => value.ToDecimal() * EliteOrBossShare,
                AllAffixType.AddNoneEnemyDamage => value.ToDecimal() * CommonShare,
                AllAffixType.AddLinGenDamage => value.ToDecimal() * ElementShare,
                AllAffixType.AddAttack => AddedAttackPercent,
                _ => 0,
            };
        }
        return sum;
    }
}
