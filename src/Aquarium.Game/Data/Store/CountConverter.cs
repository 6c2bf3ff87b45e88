using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>Reads a counter, which never falls below zero: a negative one in a save reads as none.</summary>
internal sealed class CountConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Math.Max(reader.GetInt32(), 0);

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
