using System.Text;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    const char RealmEnd = '期';

    // What reading a book teaches, by sub-kind: {0} the realm it needs, {1} the skill, {2} the mana cost.
    static readonly Dictionary<SubItemType, string> BookUseTexts = new()
    {
        [SubItemType.Moves] = "{0}方可使用。使用后,可以习得招式:《{1}》,可在人物-功法中查看!",
        [SubItemType.Stunt] = "{0}方可使用。使用后,可以习得绝技:《{1}》,可在人物-功法中查看当施放时灵力消耗为:{2}",
        [SubItemType.Body] = "{0}方可使用。使用后,可以习得身法:《{1}》,可在人物-功法中查看!当施放时灵力消耗为:{2}",
        [SubItemType.ShenTong] = "{0}方可使用。使用后,可以习得神通:《{1}》,可在人物-功法中查看!当施放时灵力消耗为:{2}",
        [SubItemType.Heart] = "{0}方可使用。使用后,可以习得心法:《{1}》,增加人物的基础属性,可在人物-功法中查看!",
        [SubItemType.Secret] = "{0}方可使用。使用后,可以习得密法:《{1}》,增加灵气汲取的速度,可在人物-功法中查看",
    };

    /// <summary>
    /// The two texts of a skill book: <paramref name="Content"/>, the lines of what the skill does, and
    /// <paramref name="Descride"/>, what reading it needs and teaches.
    /// </summary>
    public static void OnSetItemTipsData(int ItemLevel, SubItemType subItemType, string ItemAttr, string SkillName, out string Content, out string Descride)
    {
        var pieces = ItemAttr.Split(';', StringSplitOptions.RemoveEmptyEntries);
        var lines = new StringBuilder();
        string? manaCost = null;
        foreach (var piece in pieces)
        {
            var parts = piece.Split(':');
            var code = ReadAffixCode(parts[0]);
            var value = parts.Length > 1 ? parts[1] : "";
            if (code == AllAffixType.AddLinGenDamage)
            {
                var element = Array.Find(pieces, p => p.Contains("30012"));
                var threshold = Array.Find(pieces, p => p.Contains("30016"));
                var character = element is null ? "" : GetLingGen2Str(ReadAffixCode(ValueOf(element)));
                lines.Append(AffixLines.ElementLine(character, threshold is null ? "" : ValueOf(threshold), value)).Append('\n');
            }
            else if (parts.Length <= 2)
            {
                if (code == AllAffixType.SkillExpend) manaCost = value;
                else if (AffixLines.Attributes.TryGetValue(code, out var line) && line.InTips) lines.Append(line.Write(value));
                else if (AffixLines.SkillDamage.TryGetValue(code, out var damage)) lines.Append(damage.Write(value));
            }
        }
        Content = lines.ToString();
        Descride = BookUseTexts.TryGetValue(subItemType, out var use) ? string.Format(use, RealmOfBook(ItemLevel), SkillName, manaCost ?? "") : "";
    }

    // The realm a book needs: its level's realm name up to and including 期.
    static string RealmOfBook(int level)
    {
        var name = GetLevelName(level);
        var end = name.IndexOf(RealmEnd);
        return end < 0 ? "" : name[..(end + 1)];
    }

    static string ValueOf(string piece)
    {
        var parts = piece.Split(':');
        return parts.Length > 1 ? parts[1] : "";
    }
}
