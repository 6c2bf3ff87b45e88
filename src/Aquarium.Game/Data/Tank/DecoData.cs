using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>A stack of one decoration. Placing one does not use it up.</summary>
public sealed class DecoData
{
    [JsonPropertyName("idx")] public int idx;
    [JsonPropertyName("amount"), JsonConverter(typeof(CountConverter))] public int amount;
}
