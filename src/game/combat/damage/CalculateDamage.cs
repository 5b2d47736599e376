namespace Cloudstep.Game;

/// <summary>
/// The damage of one hit from two attribute blocks: an enemy's hit on the player, which can miss, and a player
/// skill's hit on an enemy, which never misses. Both can crit. Every result saturates at the ends of the 32-bit
/// range instead of wrapping.
/// </summary>
public static class CalculateDamage
{
    const double CritCeiling = 0.75;
    const double CritHalfPoint = 105;
    const double LevelWeight = 0.02;
    const double HitHalfPoint = 15;
    const double MissFloor = 0.08;
    const int CritStep = 100;
    const double SpreadRatio = 0.1;
    const double SpreadLow = 0.01, SpreadHigh = 0.1;
    const double Percent = 100;

    /// <summary>The chance that a hit of <paramref name="Attack"/> crits: 0.75 × Crit ÷ (Crit + 105).</summary>
    public static float GetCritRate(ParentProperty Attack) => (float)(CritCeiling * Attack.Crit / (Attack.Crit + CritHalfPoint));

    /// <summary>
    /// The miss threshold: min(1, 1.08 − x) with x = 0.02 × (signed level difference) + Hit ÷ (Hit + 15) capped at
    /// 1, so a stronger attacker hits more often and even the strongest misses now and then.
    /// </summary>
    public static float GetHitRate(ParentProperty Attack, ParentProperty Defend)
    {
        var levels = (long)Attack.Level - Defend.Level;
        var x = Math.Min(1, levels * LevelWeight + Attack.Hit / (Attack.Hit + HitHalfPoint));
        return (float)Math.Min(1, 1 + MissFloor - x);
    }

    /// <summary>An enemy's hit on the player: false and 0 for a miss, else true and the damage.</summary>
    public static bool CalcNoneDamage(ParentProperty Attacker, ParentProperty Defender, out int Damage)
    {
        if (RandomHelper.GetRandomFloat() <= GetHitRate(Attacker, Defender))
        {
            Damage = 0;
            return false;
        }
        var k = CritFactor(Attacker);
        double b = (long)Defender.Armor - Attacker.Attack;
        Damage = Ceiling(k * Spread(b, Attacker.Attack));
        return true;
    }

    /// <summary>A player skill's hit on an enemy of <paramref name="enemyGrade"/>: the skill's damage affixes against the armour.</summary>
    public static int CalcSkillDamge(ParentProperty Attacker, ParentProperty Defender, IReadOnlyList<AffixTypeData>? SkillAttr, EnemyGrade enemyGrade)
    {
        double c = Attacker.Attack;
        double s = 0;
        // By index: every blow of a fight comes through here, and a walk by the list's interface makes its enumerator anew.
        var entries = SkillAttr ?? [];
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var value = entry.affixTypeValue;
            switch (entry.affixType)
            {
                case AllAffixType.SkillBaseAttr or AllAffixType.AddAllEnemyDamage:
                    s += value.ToDecimal() / Percent * c;
                    break;
                case AllAffixType.AddNoneEnemyDamage when enemyGrade == EnemyGrade.NoneEnemy:
                case AllAffixType.AddEtilEnemyDamage when enemyGrade == EnemyGrade.EtileEnemy:
                case AllAffixType.AddBOssEnemyDamage when enemyGrade == EnemyGrade.BossEnemy:
                    s += value.ToDecimal() / Percent * c;
                    break;
                case AllAffixType.AddAttack:
                    s += c + value.ToInt();
                    break;
                case AllAffixType.AddLinGenDamage when ElementCounts(Attacker, SkillAttr!):
                    s += value.ToDecimal() / Percent * c;
                    break;
            }
        }
        var k = CritFactor(Attacker);
        var h = Defender.Armor - s;
        return Ceiling(k * Spread(h, s));
    }

    // The crit factor of one roll: 1 without a crit, CritDamage ÷ 100 (whole) + 1 with one.
    static double CritFactor(ParentProperty attacker) =>
        RandomHelper.GetRandomFloat() <= GetCritRate(attacker) ? attacker.CritDamage / CritStep + 1 : 1;

    // What gets through the armour: the excess of the attack, or a small share of a weak attack, or at least 1.
    static double Spread(double armourLead, double attack)
    {
        if (armourLead <= 0) return Math.Abs(armourLead);
        var tenth = attack * SpreadRatio;
        return tenth > armourLead ? RandomHelper.GetRandomFloat((float)(tenth * SpreadLow), (float)(tenth * SpreadHigh)) : 1;
    }

    // The skill's element bonus counts when the attacker's body of that element is above the skill's threshold.
    static bool ElementCounts(ParentProperty attacker, IReadOnlyList<AffixTypeData> entries)
    {
        AllAffixType? element = null;
        var threshold = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.affixType == AllAffixType.SkillLinGen) element = entry.affixTypeValue.ToCode();
            else if (entry.affixType == AllAffixType.SkillLingGenOPt) threshold = entry.affixTypeValue.ToInt();
        }
        int? body = element switch
        {
            AllAffixType.GoldBody => attacker.GoldBody,
            AllAffixType.WoodBody => attacker.WoodBody,
            AllAffixType.WaterBody => attacker.WaterBody,
            AllAffixType.FireBody => attacker.FireBody,
            AllAffixType.SoilBody => attacker.SoilBody,
            AllAffixType.WindBody => attacker.WindBody,
            AllAffixType.thunderBody => attacker.thunderBody,
            _ => null,
        };
        return body > threshold;
    }

    static int Ceiling(double value) => value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)Math.Ceiling(value);
}
