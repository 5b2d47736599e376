/*
 * Stores an attribute block as one flat JSON object and rebuilds it through Stored and Restore of
 * ParentProperty, because the property setters would add a saved number as a change and take a
 * level only one step up.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cloudstep.Game;

/// <summary>Saves the block's stored values by name and loads them back as they were, so loading grows nothing.</summary>
public sealed class ParentPropertyJsonConverter : JsonConverter<ParentProperty>
{
    public override ParentProperty Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("An attribute block must be an object.");
        // Names absent from the object leave their field at 0, and a repeated name keeps its last
        // value.
        var block = new ParentProperty();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString() ?? "";
            reader.Read();
            // An unknown name still needs a whole number here before Restore ignores it; 1.5, a
            // string or a nested object throws.
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var value)) block.Restore(name, value);
            else throw new JsonException($"The attribute \"{name}\" is not a whole number.");
        }
        return block;
    }

    public override void Write(Utf8JsonWriter writer, ParentProperty value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (name, stored) in value.Stored()) writer.WriteNumber(name, stored);
        writer.WriteEndObject();
    }
}
