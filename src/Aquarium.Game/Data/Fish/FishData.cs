using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>A stack of ordinary fish of one species.</summary>
public sealed class FishData
{
    [JsonPropertyName("idx")] public int idx;
    [JsonPropertyName("amount"), JsonConverter(typeof(CountConverter))] public int amount;
}
