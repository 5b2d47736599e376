using System.Globalization;
using System.Text;

namespace Cloudstep.Game;

/// <summary>Reading and writing affix lists: entries "code:value" closed by ";".</summary>
public static partial class ToolsUtil
{
    const char EntryEnd = ';';
    const char ValueMark = ':';
    const char SubMark = '@';
    const int MaxSubParts = 3;

    static readonly Dictionary<string, AllAffixType> AffixNames =
        Enum.GetValues<AllAffixType>().ToDictionary(static c => c.ToString(), StringComparer.Ordinal);

    /// <summary>Parses an affix list into a new list of entries; empty entries are ignored.</summary>
    public static List<AffixTypeData> GetFateAttr(string AddAttrStr)
    {
        ArgumentNullException.ThrowIfNull(AddAttrStr);
        var list = new List<AffixTypeData>();
        var n = 1;
        foreach (var piece in AddAttrStr.Split(EntryEnd))
        {
            // A piece of white space alone (a line break after the last ";") is as empty as nothing.
            if (string.IsNullOrWhiteSpace(piece)) continue;
            var parts = piece.Split(ValueMark);
            if (parts.Length >= 3)
            {
                GameLog.Error("Fate file Attr Str is format failed");
                continue;
            }
            if (parts.Length < 2) throw new FormatException($"The affix entry \"{piece}\" has no value.");
            list.Add(new AffixTypeData
            {
                TypeId = n,
                TypeFlag = n == 1,
                affixType = ReadAffixCode(parts[0]),
                affixTypeValue = AffixValue.FromText(WithoutWhiteSpace(parts[1])),
            });
            n++;
        }
        return list;
    }

    /// <summary>The value of the last entry with the code, or nothing.</summary>
    public static AffixValue? GetFateAttr(string AddAttrStr, AllAffixType CurrentType)
    {
        AffixValue? found = null;
        foreach (var entry in GetFateAttr(AddAttrStr))
            if (entry.affixType == CurrentType) found = entry.affixTypeValue;
        return found;
    }

    /// <summary>Writes an affix list from codes and values, in the map's order, each entry with the code's name.</summary>
    public static string GetAttr2Fate(IEnumerable<KeyValuePair<AllAffixType, AffixValue>> AddDic)
    {
        var text = new StringBuilder();
        foreach (var (code, value) in AddDic)
            text.Append(CultureInfo.InvariantCulture, $"{code}{ValueMark}{value}{EntryEnd}");
        return text.ToString();
    }

    /// <summary>Splits at "@", keeping empty parts; three or more parts are a format fault and give nothing.</summary>
    public static List<string>? GetSubAttrType(string SubAttrStr)
    {
        var parts = SubAttrStr.Split(SubMark);
        if (parts.Length < MaxSubParts) return [.. parts];
        GameLog.Error("This is String is Format failed");
        return null;
    }

    /// <summary>Cuts a text into pieces of <paramref name="length"/> characters; nothing unless the length divides it.</summary>
    public static List<string>? GetSubLengthAttrData(string? Attr, int length)
    {
        if (Attr is null || length <= 0 || Attr.Length % length != 0) return null;
        var pieces = new List<string>(Attr.Length / length);
        for (var i = 0; i < Attr.Length; i += length) pieces.Add(Attr.Substring(i, length));
        return pieces;
    }

    /// <summary>An affix code written as a decimal number (any number is taken) or as a name in exact case.</summary>
    public static AllAffixType ReadAffixCode(string text)
    {
        var code = text.Trim();
        if (code.Length > 0 && (char.IsAsciiDigit(code[0]) || code[0] is '+' or '-'))
        {
            return int.TryParse(code, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                ? (AllAffixType)number
                : throw new FormatException($"The affix code \"{code}\" is not a number.");
        }
        return AffixNames.TryGetValue(code, out var named) ? named : throw new FormatException($"\"{code}\" is no affix code.");
    }

    static string WithoutWhiteSpace(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var c in text)
            if (!char.IsWhiteSpace(c)) kept.Append(c);
        return kept.ToString();
    }
}
