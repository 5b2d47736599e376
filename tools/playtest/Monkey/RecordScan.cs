using System.Collections;
using System.Reflection;

namespace Cloudstep.Playtest.Monkey;

/// <summary>
/// Walks a record's fields for numbers that went wrong: any integer close to its type's limits (an unsigned
/// balance paid below zero wraps to there), a negative count or balance, a float that is not finite.
/// </summary>
public static class RecordScan
{
    // A value this close to its type's limit is a wrap or a runaway sum, never a real balance.
    const double LimitShare = 0.5;
    const int MostDepth = 10;

    // Fields that count or pay and so can never be below zero.
    static readonly HashSet<string> neverNegative = new(StringComparer.Ordinal)
    {
        "ItemNum", "ItemMaxNum", "ItemLSPrice", "ItemZSPrice", "SectPoint", "SectCurrency", "BusinessCurUpper", "BusinessMaxUpper",
        "lingshi", "zishi", "BackpackNumber",
    };

    /// <summary>The first fault found below <paramref name="root"/>, as a path and a value, or null.</summary>
    public static string? Fault(object? root, string name)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return Walk(root, name, name, 0, seen);
    }

    static string? Walk(object? value, string field, string path, int depth, HashSet<object> seen)
    {
        switch (value)
        {
            case null or string or bool or Enum:
                return null;
            case int or long or short or sbyte:
                var signed = Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
                var signedMax = value switch { int => int.MaxValue, short => short.MaxValue, sbyte => sbyte.MaxValue, _ => (double)long.MaxValue };
                if (Math.Abs((double)signed) >= signedMax * LimitShare) return $"{path} = {signed} is near the limit of its type";
                if (signed < 0 && neverNegative.Contains(field)) return $"{path} = {signed} is negative";
                return null;
            case uint or ulong or ushort or byte:
                var unsigned = Convert.ToUInt64(value, System.Globalization.CultureInfo.InvariantCulture);
                var unsignedMax = value switch { uint => uint.MaxValue, ushort => ushort.MaxValue, byte => byte.MaxValue, _ => (double)ulong.MaxValue };
                // A byte field (a flag, a colour) may sit at its top legitimately.
                if (value is not byte && unsigned >= unsignedMax * LimitShare) return $"{path} = {unsigned} is near the limit of its type (wrapped below zero?)";
                return null;
            case float f:
                return float.IsFinite(f) ? null : $"{path} = {f} is not finite";
            case double d:
                return double.IsFinite(d) ? null : $"{path} = {d} is not finite";
        }
        if (depth >= MostDepth) return null;
        var type = value.GetType();
        if (!type.IsValueType && !seen.Add(value)) return null;
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                if (Walk(entry.Value, field, $"{path}[{entry.Key}]", depth + 1, seen) is { } fault) return fault;
            return null;
        }
        if (value is IEnumerable list)
        {
            var i = 0;
            foreach (var item in list)
                if (Walk(item, field, $"{path}[{i++}]", depth + 1, seen) is { } fault) return fault;
            return null;
        }
        if (!(type.Namespace ?? "").StartsWith("Cloudstep", StringComparison.Ordinal)) return null;
        foreach (var member in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (member.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)) && !member.Name.Contains("BackingField", StringComparison.Ordinal)) continue;
            var name = member.Name.StartsWith('<') ? member.Name[1..member.Name.IndexOf('>')] : member.Name;
            if (Walk(member.GetValue(value), name, path + "." + name, depth + 1, seen) is { } fault) return fault;
        }
        return null;
    }
}
