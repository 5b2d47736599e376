/*
 * Rolls the affix text and the spirit-stone price of a skill book from its kind, level and grade.
 * OnBuildSkillAttrData looks up the band of the grade, sets the price and then runs the affix
 * writer of the kind as often as the band asks. The writers add "code:value;" entries to one
 * StringBuilder, so the result can be joined to other affix text, as OnBuildSkillItem does.
 * Nothing is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Price factor and affix counts of a band of book grades.</summary>
    readonly record struct BookBand(int PriceFactor, int MinDamage, int MaxDamage, int HeartAffixes);

    /// <summary>
    /// Highest level that still counts as low: a book of level 30 rolls in the narrow ranges, one
    /// of level 31 in the wide ones.
    /// </summary>
    const int LowLevelBooks = 30;

    /// <summary>
    /// A grade outside 1 to 12 gets all zeros, which leads to a price of 0 and no damage or heart
    /// affixes; a secret book still gets its experience floor.
    /// </summary>
    static BookBand BandOf(StepsType grade) => (int)grade switch
    {
        >= 1 and <= 3 => new(10, 2, 5, 1),
        >= 4 and <= 6 => new(15, 3, 6, 2),
        >= 7 and <= 8 => new(25, 4, 8, 3),
        >= 9 and <= 10 => new(40, 5, 9, 4),
        >= 11 and <= 12 => new(60, 7, 10, 5),
        _ => default,
    };

    /// <summary>
    /// The rolled affixes of a book of <paramref name="itemType"/>; its spirit-stone price goes to
    /// <paramref name="ItemLSPrice"/>. Active skills roll damage modifiers, heart books attributes, secret books
    /// the experience floor of their level.
    /// </summary>
    public string OnBuildSkillAttrData(SubItemType itemType, int level, StepsType stepsType, ref int ItemLSPrice)
    {
        var band = BandOf(stepsType);
        var grade = (int)stepsType;
        // The upper bound of GetRandomint is exclusive, hence the + 1: grade 5 rolls 3 to 6
        // affixes.
        var damageCount = band.PriceFactor == 0 ? 0 : RandomHelper.GetRandomint(band.MinDamage, band.MaxDamage + 1);
        // Replaces whatever the caller passed in. Grade 5 at level 20 costs 15 * 5 * 20 = 1500.
        ItemLSPrice = band.PriceFactor * grade * level;
        var text = new StringBuilder();
        switch (itemType)
        {
            case SubItemType.Moves or SubItemType.Stunt or SubItemType.Body or SubItemType.ShenTong:
                for (var n = 0; n < damageCount; n++) AppendDamageAffix(text, level, grade);
                break;
            case SubItemType.Heart:
                for (var n = 0; n < band.HeartAffixes; n++) AppendHeartAffix(text, level, grade);
                break;
            case SubItemType.Secret:
                Append(text, AllAffixType.ExpFloor, level.ToString(CultureInfo.InvariantCulture));
                break;
        }
        return text.ToString();
    }

    static void AppendDamageAffix(StringBuilder text, int level, int grade)
    {
        var power = level * grade;
        var low = level <= LowLevelBooks;
        // Draws 0 to 100, so of 101 equally likely values 51 lead to the first group, 30 to the
        // second and 20 to the last.
        var r = RandomHelper.GetRandomint(0, 101);
        if (r <= 50)
        {
            var code = RandomHelper.GetRandomRangeEnum(AllAffixType.AddAllEnemyDamage, AllAffixType.AddBOssEnemyDamage);
            // At level 20 and grade 5 this gives 100 plus 0 to 4; at level 40 and grade 5 it gives
            // 200 plus 0 to 199.
            Append(text, code, Whole(power + RandomHelper.GetRandomint(0, low ? grade : power)));
        }
        else if (r <= 80)
        {
            var code = RandomHelper.GetRandomRangeEnum(AllAffixType.AddAttack, AllAffixType.ReduceSkillMp);
            var value = code switch
            {
                AllAffixType.AddAttack => Whole(RandomHelper.GetRandomint(1, power)),
                AllAffixType.ReduceSKillTime => Float(RandomHelper.GetRandomFloat(0, low ? 11 : 16)),
                _ => Float(RandomHelper.GetRandomFloat(0, low ? 10 : 16)),
            };
            Append(text, code, value);
        }
        else
        {
            var code = RandomHelper.GetRandomRangeEnum(AllAffixType.AddLinGenDamage, AllAffixType.AddAttackScope);
            switch (code)
            {
                // Writes two entries for one roll, so a book can hold more entries than its damage
                // count.
                case AllAffixType.AddLinGenDamage:
                    // The bonus needs a body of the skill's element at least this strong.
                    Append(text, AllAffixType.SkillLingGenOPt, Whole(level + RandomHelper.GetRandomint(0, level)));
                    Append(text, code, Float(RandomHelper.GetRandomFloat(0, power)));
                    break;
                case AllAffixType.AddAttackNumber:
                    Append(text, code, Whole(RandomHelper.GetRandomint(1, 4)));
                    break;
                default:
                    Append(text, code, Float(RandomHelper.GetRandomFloat(0, 101)));
                    break;
            }
        }
    }

    static void AppendHeartAffix(StringBuilder text, int level, int grade)
    {
        var power = level * grade;
        // Draws 1 to 100, which splits into 60, 29 and 11 percent for the three groups below.
        var r = RandomHelper.GetRandomint(1, 101);
        // Level 20 and grade 5 give 100 to 199. The second group takes a fifth of it (20 to 39),
        // the third a tenth (10 to 19); integer division drops the remainder.
        var x = power + RandomHelper.GetRandomint(0, power);
        if (r <= 60) Append(text, RandomHelper.GetRandomRangeEnum(AllAffixType.Hp, AllAffixType.Mp), Whole(x));
        else if (r <= 89) Append(text, RandomHelper.GetRandomRangeEnum(AllAffixType.Attack, AllAffixType.Armor), Whole(x / 5));
        else Append(text, RandomHelper.GetRandomRangeEnum(AllAffixType.Hit, AllAffixType.CritDamage), Whole(x / 10));
    }

    /// <summary>
    /// The closing semicolon ends each entry, so further entries can follow without a separator
    /// check.
    /// </summary>
    static void Append(StringBuilder text, AllAffixType code, string value) =>
        text.Append((int)code).Append(':').Append(value).Append(';');

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Whole values without a point, others with their two decimals.
    static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
