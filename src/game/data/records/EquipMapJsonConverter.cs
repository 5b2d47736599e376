/*
 * Converts the equipment map to and from JSON, keeping the kind of each value, which the static
 * type object does not tell. Write wraps every held value in an object whose single property names
 * its kind, and Read picks the type to deserialize by that name. Both rely on the same layout,
 * such as {"1":{"Item":{...}}}, so a change to one needs the same change in the other.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cloudstep.Game;

/// <summary>Saves the equipment map so that each slot comes back as the kind it held: an item or a magic treasure.</summary>
public sealed class EquipMapJsonConverter : JsonConverter<Dictionary<EquipType, object>>
{
    /// <summary>
    /// Part of the saved text: renaming Item or MagicInfo changes the key, and Read then rejects
    /// maps saved under the former name.
    /// </summary>
    const string ItemKind = nameof(Item);
    const string MagicKind = nameof(MagicInfo);

    public override Dictionary<EquipType, object> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("The equipment must be an object.");
        var map = new Dictionary<EquipType, object>();
        // Each pass starts on a slot's property name and must end on that slot's closing brace, or
        // the next Read lands in the wrong place.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var slotText = reader.GetString();
            if (!int.TryParse(slotText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var slot))
                throw new JsonException($"\"{slotText}\" is no equipment slot.");
            reader.Read();
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("An equipment slot must be an object.");
            reader.Read();
            var kind = reader.GetString();
            reader.Read();
            // Deserialize leaves the reader on the value's last token, so the Read after it must
            // reach the slot's closing brace; a second property there is refused.
            map[(EquipType)slot] = kind switch
            {
                ItemKind => JsonSerializer.Deserialize<Item>(ref reader, options),
                MagicKind => JsonSerializer.Deserialize<MagicInfo>(ref reader, options),
                _ => throw new JsonException($"\"{kind}\" is no kind of equipment."),
            };
            reader.Read();
            if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("An equipment slot holds one thing.");
        }
        return map;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<EquipType, object> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (slot, held) in value)
        {
            // The slot's number is saved, not its name, so renumbering EquipType would move saved
            // equipment to other slots.
            writer.WritePropertyName(((int)slot).ToString(CultureInfo.InvariantCulture));
            writer.WriteStartObject();
            switch (held)
            {
                case Item item:
                    writer.WritePropertyName(ItemKind);
                    JsonSerializer.Serialize(writer, item, options);
                    break;
                case MagicInfo magic:
                    writer.WritePropertyName(MagicKind);
                    JsonSerializer.Serialize(writer, magic, options);
                    break;
                // A null value also ends here, so an empty slot must be absent from the map.
                default:
                    throw new JsonException($"A slot cannot hold a {held?.GetType().Name ?? "nothing"}.");
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }
}
