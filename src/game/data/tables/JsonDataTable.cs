using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Cloudstep.Game;

/// <summary>
/// Reads a JSON data table: one array of objects, each key the exact name of a field of the row record. One working
/// row is carried through the whole file, so a key that a row leaves out keeps the value of the row before it: a
/// table can state a value once and let the rows after it inherit it.
/// </summary>
public static class JsonDataTable
{
    /// <summary>The rows of <paramref name="document"/>, starting from <paramref name="start"/>; none without a document.</summary>
    /// <exception cref="FormatException">The root is not an array of objects, or a value does not fit its field.</exception>
    public static List<T> Read<T>(JsonDocument? document, T start) where T : struct
    {
        var rows = new List<T>();
        if (document is null) return rows;
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Array) throw new FormatException($"A {typeof(T).Name} table must be a JSON array.");

        var fields = RowFields<T>.All;
        object working = start;
        foreach (var element in root.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object) throw new FormatException($"A {typeof(T).Name} row must be a JSON object.");
            foreach (var field in fields)
            {
                if (!element.TryGetProperty(field.Name, out var value)) continue;
                field.SetValue(working, Convert(field, value));
            }
            rows.Add(WithOwnCollections<T>(working));
        }
        return rows;
    }

    /// <summary>Parses <paramref name="json"/> and reads it; no text gives no rows.</summary>
    public static List<T> Read<T>(string? json, T start) where T : struct
    {
        if (json is null) return [];
        using var document = JsonDocument.Parse(json);
        return Read(document, start);
    }

    // A row's lists are never read from the file; each row gets empty ones of its own, so that no two rows of a
    // table share a collection that one of them might later fill.
    static T WithOwnCollections<T>(object working) where T : struct
    {
        object row = (T)working;
        foreach (var field in RowFields<T>.Collections)
            if (field.GetValue(row) is not null) field.SetValue(row, Activator.CreateInstance(field.FieldType));
        return (T)row;
    }

    static object? Convert(FieldInfo field, JsonElement value)
    {
        var type = field.FieldType;
        if (IsCollection(type)) throw new FormatException($"The list field {field.Name} is never read from a table.");
        var text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            _ => throw new FormatException($"The value of {field.Name} must be a string, a number or a truth value."),
        };
        try
        {
            if (type.IsEnum) return ReadEnum(type, text);
            if (type == typeof(string)) return text;
            if (type == typeof(bool)) return bool.Parse(text);
            return System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            throw new FormatException($"\"{text}\" is no value for {field.DeclaringType?.Name}.{field.Name} ({type.Name}).", e);
        }
    }

    // An enumerator name in exact case, or a decimal number taken as that value even when no enumerator carries it.
    static object ReadEnum(Type type, string text)
    {
        var trimmed = text.Trim();
        if (trimmed.Length > 0 && (char.IsAsciiDigit(trimmed[0]) || trimmed[0] is '-' or '+'))
            return Enum.ToObject(type, long.Parse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        foreach (var name in Enum.GetNames(type))
            if (name == trimmed) return Enum.Parse(type, name);
        throw new FormatException($"{type.Name} has no enumerator \"{text}\".");
    }

    static bool IsCollection(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    static class RowFields<T>
    {
        // Fields in declaration order: the metadata token follows the order of the source.
        public static readonly FieldInfo[] All = [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];
        public static readonly FieldInfo[] Collections = [.. All.Where(f => IsCollection(f.FieldType))];
    }
}
