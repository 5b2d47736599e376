using System.Globalization;
using System.Text.Json.Serialization;

namespace Cloudstep.Game;

/// <summary>What an affix value holds: parsed values are texts, counted and levelled ones become numbers.</summary>
public enum AffixValueKind : byte
{
    Text,
    Integer,
    Float,
}

/// <summary>
/// The value of an affix entry: a text, a 32-bit integer or a 32-bit float. Readers convert it by what they need,
/// never by the kind it holds, so a value reads alike before and after it was counted or levelled.
/// </summary>
[JsonConverter(typeof(AffixValueJsonConverter))]
public readonly struct AffixValue : IEquatable<AffixValue>
{
    readonly string? text;
    readonly int integer;
    readonly float single;

    AffixValue(AffixValueKind kind, string? text, int integer, float single)
    {
        Kind = kind;
        this.text = text;
        this.integer = integer;
        this.single = single;
    }

    public AffixValueKind Kind { get; }

    public static AffixValue FromText(string text) => new(AffixValueKind.Text, text, 0, 0);
    public static AffixValue FromInt(int value) => new(AffixValueKind.Integer, null, value, 0);
    public static AffixValue FromFloat(float value) => new(AffixValueKind.Float, null, 0, value);

    public static implicit operator AffixValue(string text) => FromText(text);
    public static implicit operator AffixValue(int value) => FromInt(value);
    public static implicit operator AffixValue(float value) => FromFloat(value);

    /// <summary>The integer read: a whole decimal number; a float rounds to the nearest integer, ties to even.</summary>
    public int ToInt() => Kind switch
    {
        AffixValueKind.Integer => integer,
        AffixValueKind.Float => RoundToInt(single),
        _ => ParseInt(text ?? ""),
    };

    /// <summary>The integer read of a value that must not be negative.</summary>
    public uint ToUInt()
    {
        var value = ToInt();
        if (value < 0) throw new FormatException($"The affix value {this} must not be negative.");
        return (uint)value;
    }

    /// <summary>The decimal read: a number with a point, or the number held.</summary>
    public float ToDecimal() => Kind switch
    {
        AffixValueKind.Integer => integer,
        AffixValueKind.Float => single,
        _ => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
            ? f
            : throw new FormatException($"The affix value \"{text}\" is not a number."),
    };

    /// <summary>The code read: an affix code written as a number or a name.</summary>
    public AllAffixType ToCode() => Kind switch
    {
        AffixValueKind.Integer => (AllAffixType)integer,
        AffixValueKind.Float => (AllAffixType)RoundToInt(single),
        _ => ToolsUtil.ReadAffixCode(text ?? ""),
    };

    /// <summary>The text form: the held text, an integer in decimal, a float with at most seven significant digits.</summary>
    public override string ToString() => Kind switch
    {
        AffixValueKind.Integer => integer.ToString(CultureInfo.InvariantCulture),
        AffixValueKind.Float => single.ToString("G7", CultureInfo.InvariantCulture),
        _ => text ?? "",
    };

    public bool Equals(AffixValue other) =>
        Kind == other.Kind && Kind switch
        {
            AffixValueKind.Integer => integer == other.integer,
            AffixValueKind.Float => single.Equals(other.single),
            _ => (text ?? "") == (other.text ?? ""),
        };

    public override bool Equals(object? obj) => obj is AffixValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, text ?? "", integer, single);

    public static bool operator ==(AffixValue left, AffixValue right) => left.Equals(right);
    public static bool operator !=(AffixValue left, AffixValue right) => !left.Equals(right);

    internal float HeldFloat => single;
    internal int HeldInt => integer;

    static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The affix value \"{text}\" is not a whole number.");

    // Rounds half to even and saturates, so a huge levelled value reads as the largest integer, not a wrapped one.
    static int RoundToInt(float value)
    {
        if (float.IsNaN(value)) return 0;
        var rounded = Math.Round((double)value, MidpointRounding.ToEven);
        return rounded >= int.MaxValue ? int.MaxValue : rounded <= int.MinValue ? int.MinValue : (int)rounded;
    }
}
