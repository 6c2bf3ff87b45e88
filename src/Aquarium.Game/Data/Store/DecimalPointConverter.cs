using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>Writes a real number so that it always shows as one: 5 becomes 5.0.</summary>
internal sealed class DecimalPointConverter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number
        && T.TryParse(reader.ValueSpan, CultureInfo.InvariantCulture, out var value)
        && T.IsFinite(value)
            ? value
            : throw new JsonException("Expected a finite number.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // JSON has no word for infinity or NaN, and one bad number must not cost the player the whole section.
        var text = (T.IsFinite(value) ? value : T.Zero).ToString("R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
