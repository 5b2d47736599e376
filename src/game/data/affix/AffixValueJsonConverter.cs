/*
 * Maps AffixValue to JSON and back, with the token type carrying the kind instead of a separate
 * field. Write picks the form from Kind, and Read must turn that form into the same kind again, so
 * a change to one method needs its match in the other.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cloudstep.Game;

/// <summary>
/// Saves an affix value so that its kind survives: a text as a string, an integer as a number without a point,
/// a float as a number with a point (or, when not finite, as an object holding its name).
/// </summary>
public sealed class AffixValueJsonConverter : JsonConverter<AffixValue>
{
    const string FloatName = "float";

    public override AffixValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return AffixValue.FromText(reader.GetString() ?? "");
            case JsonTokenType.Number:
                // The raw digits are kept because a parsed number no longer shows whether it had a
                // point.
                var raw = reader.HasValueSequence ? Encoding.UTF8.GetString(reader.ValueSequence) : Encoding.UTF8.GetString(reader.ValueSpan);
                // 5 becomes an integer and 5.0 a float; a whole number outside the int range, such
                // as 3000000000, falls through to float.
                if (raw.AsSpan().IndexOfAny('.', 'e', 'E') < 0 && reader.TryGetInt32(out var whole)) return AffixValue.FromInt(whole);
                return AffixValue.FromFloat(float.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture));
            case JsonTokenType.StartObject:
                float value = 0;
                // Ends on the object's own EndObject, where the serializer expects the reader;
                // without a "float" property the value stays 0.
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    var name = reader.GetString();
                    reader.Read();
                    if (name == FloatName) value = float.Parse(reader.GetString() ?? "", NumberStyles.Float, CultureInfo.InvariantCulture);
                    else reader.Skip();
                }
                return AffixValue.FromFloat(value);
            default:
                throw new JsonException($"An affix value cannot be read from {reader.TokenType}.");
        }
    }

    public override void Write(Utf8JsonWriter writer, AffixValue value, JsonSerializerOptions options)
    {
        switch (value.Kind)
        {
            case AffixValueKind.Integer:
                writer.WriteNumberValue(value.HeldInt);
                break;
            case AffixValueKind.Float when float.IsFinite(value.HeldFloat):
                var text = value.HeldFloat.ToString("R", CultureInfo.InvariantCulture);
                // "R" writes 5f as "5", which Read would take for an integer, so it becomes "5.0".
                if (text.AsSpan().IndexOfAny('.', 'E', 'e') < 0) text += ".0";
                writer.WriteRawValue(text);
                break;
            case AffixValueKind.Float:
                writer.WriteStartObject();
                // JSON numbers cannot express NaN or the infinities, so their names go out as
                // strings.
                writer.WriteString(FloatName, value.HeldFloat.ToString(CultureInfo.InvariantCulture));
                writer.WriteEndObject();
                break;
            default:
                writer.WriteStringValue(value.ToString());
                break;
        }
    }
}
