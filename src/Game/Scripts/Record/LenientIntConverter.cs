using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameProject;

/// <summary>
/// Keeps one wild value from costing the whole record: a number too large reads as the nearest integer, and anything
/// that is no number as -1. <see cref="GameDataRepair"/> deals with both.
/// </summary>
internal sealed class LenientIntConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var number))
            return (int)number;

        reader.Skip();
        return -1;
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
