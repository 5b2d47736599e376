using System.Text;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>The attribute lines of an affix list, as items, treasures and elixirs show them.</summary>
    public static string OnSetAttr2Content(string? Attr)
    {
        if (string.IsNullOrEmpty(Attr)) return "";
        var text = new StringBuilder();
        foreach (var entry in GetFateAttr(Attr))
            if (AffixLines.Attributes.TryGetValue(entry.affixType, out var line) && line.InContent)
                text.Append(line.Write(entry.affixTypeValue.ToString()));
        return text.ToString();
    }

    /// <summary>
    /// The damage description of a learned skill: its damage lines in order, and last, when it has both a body
    /// threshold and an element bonus, the element line (without a line end).
    /// </summary>
    public static string OnSkillData2Des(List<AffixTypeData> SkillAttr)
    {
        var text = new StringBuilder();
        AffixTypeData? element = null, threshold = null, bonus = null;
        foreach (var entry in SkillAttr)
        {
            if (AffixLines.SkillDamage.TryGetValue(entry.affixType, out var line))
                text.Append(line.Write(entry.affixTypeValue.ToString()));
            switch (entry.affixType)
            {
                case AllAffixType.SkillLinGen: element ??= entry; break;
                case AllAffixType.SkillLingGenOPt: threshold ??= entry; break;
                case AllAffixType.AddLinGenDamage: bonus ??= entry; break;
            }
        }
        if (threshold is { } t && bonus is { } b)
        {
            var character = element is { } e ? GetLingGen2Str(e.affixTypeValue.ToCode()) : "";
            text.Append(AffixLines.ElementLine(character, t.affixTypeValue.ToString(), b.affixTypeValue.ToString()));
        }
        return text.ToString();
    }
}
