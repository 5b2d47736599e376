using System.Globalization;

namespace Cloudstep.Game;

/// <summary>
/// The skill-book source "All_Skill": per line a sub-kind and its groups ("Moves;GoldBody:entry-entry|WoodBody:..."),
/// each group an element and its entries, each entry base name, "@", key of icon and effect, "?", cooldown.
/// </summary>
static class SkillSource
{
    /// <summary>One skill of the source.</summary>
    public readonly record struct Entry(string BaseName, string Key, string Cooldown);

    /// <summary>The source's sub-kinds in line order, each with its elements in the order written.</summary>
    /// <exception cref="FormatException">A sub-kind or element repeated or unknown, or an entry without its key or cooldown.</exception>
    public static List<(SubItemType kind, List<(AllAffixType element, List<Entry> entries)> groups)> Parse(string text)
    {
        var kinds = new List<(SubItemType, List<(AllAffixType, List<Entry>)>)>();
        foreach (var line in TextLines.Lines(text))
        {
            var halves = line.Split(';');
            if (halves.Length != 2) continue;
            var kind = ReadKind(halves[0]);
            if (kinds.Exists(k => k.Item1 == kind)) throw new FormatException($"All_Skill names {kind} twice.");
            var groups = new List<(AllAffixType, List<Entry>)>();
            foreach (var group in halves[1].Split('|'))
            {
                var parts = group.Split(':');
                if (parts.Length > 2) continue;
                if (parts.Length < 2) throw new FormatException($"The All_Skill group \"{group}\" has no element.");
                var element = ToolsUtil.ReadAffixCode(parts[0]);
                if (groups.Exists(g => g.Item1 == element)) throw new FormatException($"All_Skill names {element} twice for {kind}.");
                groups.Add((element, [.. parts[1].Split('-').Select(ReadEntry)]));
            }
            kinds.Add((kind, groups));
        }
        return kinds;
    }

    static SubItemType ReadKind(string text)
    {
        var trimmed = text.Trim();
        if (int.TryParse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) return (SubItemType)number;
        return Enum.TryParse<SubItemType>(trimmed, false, out var kind) && Enum.IsDefined(kind)
            ? kind
            : throw new FormatException($"\"{text}\" is no skill-book kind.");
    }

    static Entry ReadEntry(string text)
    {
        var at = text.IndexOf('@');
        var question = text.IndexOf('?', Math.Max(at, 0));
        if (at < 0 || question < 0) throw new FormatException($"The All_Skill entry \"{text}\" needs its key after \"@\" and cooldown after \"?\".");
        return new(text[..at], text[(at + 1)..question], text[(question + 1)..]);
    }
}
