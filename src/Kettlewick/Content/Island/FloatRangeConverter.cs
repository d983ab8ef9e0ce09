/*
 * Turns a FloatRange into a two-number JSON array and back; the attribute on FloatRange makes
 * System.Text.Json pick it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick.Content.Island;

/// <summary>Reads and writes a <see cref="FloatRange"/> as a two-number array.</summary>
public sealed class FloatRangeConverter : JsonConverter<FloatRange>
{
    public override FloatRange Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("expected [min, max]");
        reader.Read();
        float min = reader.GetSingle();
        reader.Read();
        float max = reader.GetSingle();
        // A third element fails the check below, and success leaves the reader on the closing
        // bracket, where System.Text.Json expects a converter to stop. Whether min exceeds max is
        // left to FloatRange.IsValid.
        reader.Read();
        if (reader.TokenType != JsonTokenType.EndArray) throw new JsonException("expected [min, max]");
        return new FloatRange(min, max);
    }

    public override void Write(Utf8JsonWriter writer, FloatRange value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.min);
        writer.WriteNumberValue(value.max);
        writer.WriteEndArray();
    }
}
