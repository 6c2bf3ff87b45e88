using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>One egg in the hatchery.</summary>
public sealed class HatcheryData
{
    [JsonPropertyName("slot")] public int slot;
    [JsonPropertyName("fish_idx")] public int fishIdx;

    /// <summary>Seconds until it can hatch.</summary>
    [JsonPropertyName("hatch_time"), RunsWithClock] public double hatchTime;

    public bool IsHatchable => hatchTime <= 0;
}
