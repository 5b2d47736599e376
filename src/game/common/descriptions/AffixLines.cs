/*
 * Maps affix types to display lines through two tables, which the ToolsUtil description methods
 * read while walking an affix list; the text therefore follows the list's order, not the table's.
 * OnSetAttr2Content takes Attributes lines flagged InContent, and OnSetItemTipsData takes those
 * flagged InTips before trying SkillDamage. SkillDamage lines are written without a look at their
 * flags. A type with no entry adds no table line.
 */
namespace Cloudstep.Game;

/// <summary>The line formats that turn affix entries into description text.</summary>
static class AffixLines
{
    /// <summary>One line: the format around the value, the end after it, and where the line is shown.</summary>
    public readonly record struct Line(string Format, string End, bool InContent, bool InTips)
    {
        /// <summary>
        /// The value goes in as ready text, without rounding or scaling, and End follows outside
        /// the format. Attack with "25" gives "攻击 + 25" and a line feed; ReduceSKillTime with "2"
        /// gives "减少冷却时间 2秒" and a line feed.
        /// </summary>
        public string Write(string value) => string.Format(Format, value) + End;
    }

    /// <summary>
    /// Table lines close themselves, so callers append them with no separator. ElementLine has no
    /// end, which is why OnSetItemTipsData adds its own.
    /// </summary>
    const string Newline = "\n";
    /// <summary>
    /// Only adds the sign: a stored 15 reads "15%", while 0.15 would read "0.15%".
    /// </summary>
    const string PercentLine = "%\n";

    /// <summary>Attribute lines: item and treasure content (<c>InContent</c>) and skill-book lines (<c>InTips</c>).</summary>
    public static readonly Dictionary<AllAffixType, Line> Attributes = new()
    {
        [AllAffixType.Hp] = new("体力值 + {0}", Newline, true, true),
        [AllAffixType.Mp] = new("法力 + {0}", Newline, true, true),
        [AllAffixType.Attack] = new("攻击 + {0}", Newline, true, true),
        [AllAffixType.Armor] = new("防御 + {0}", Newline, true, true),
        [AllAffixType.Hit] = new("命中 + {0}", Newline, true, true),
        [AllAffixType.Crit] = new("暴击 + {0}", Newline, true, true),
        [AllAffixType.CritDamage] = new("暴击伤害 + {0}", Newline, true, true),
        [AllAffixType.ExpFloor] = new("灵气获取 + {0}", Newline, false, true),
        [AllAffixType.GoldBody] = new("金灵根 + {0}", Newline, true, false),
        [AllAffixType.WoodBody] = new("木灵根 + {0}", Newline, true, false),
        [AllAffixType.WaterBody] = new("水灵根 + {0}", Newline, true, false),
        [AllAffixType.FireBody] = new("火灵根 + {0}", Newline, true, false),
        [AllAffixType.SoilBody] = new("土灵根 + {0}", Newline, true, false),
        [AllAffixType.WindBody] = new("风灵根 + {0}", Newline, true, false),
        [AllAffixType.thunderBody] = new("雷灵根 + {0}", Newline, true, false),
        [AllAffixType.DuJieOther] = new("渡劫概率 + {0}", Newline, true, false),
        [AllAffixType.FixedRecover] = new("生命值 + {0}", Newline, true, false),
        [AllAffixType.PercentRecover] = new("生命值 + {0}", PercentLine, true, false),
    };

    /// <summary>Damage lines of skills.</summary>
    public static readonly Dictionary<AllAffixType, Line> SkillDamage = new()
    {
        [AllAffixType.AddAllEnemyDamage] = new("增加对所有敌人造成伤害 {0}", PercentLine, false, true),
        [AllAffixType.AddNoneEnemyDamage] = new("增加对普通单位造成伤害 {0}", PercentLine, false, true),
        [AllAffixType.AddEtilEnemyDamage] = new("增加对精英单位造成伤害 {0}", PercentLine, false, true),
        [AllAffixType.AddBOssEnemyDamage] = new("增加对头目单位造成伤害 {0}", PercentLine, false, true),
        [AllAffixType.AddAttack] = new("增加攻击 +{0}", Newline, false, true),
        [AllAffixType.ReduceSKillTime] = new("减少冷却时间 {0}", "秒\n", false, true),
        [AllAffixType.ReduceSkillMp] = new("使用时减少灵力值 {0}", Newline, false, true),
        [AllAffixType.AddAttackNumber] = new("增加发射物 + {0}", Newline, false, true),
        [AllAffixType.AddAttackScope] = new("增加攻击范围 + {0}", Newline, false, true),
    };

    /// <summary>The bonus a skill gains once the player's body of its element is strong enough.</summary>
    public static string ElementLine(string element, string threshold, string bonus) =>
        string.Format("当{0}灵根达到{1}时增加伤害 + {2}", element, threshold, bonus);
}
