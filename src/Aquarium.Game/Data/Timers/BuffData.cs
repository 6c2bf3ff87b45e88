using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>One running buff: the seconds left, and the seconds that fill its gauge.</summary>
public sealed class BuffData
{
    [JsonPropertyName("type")] public eBuffType type;
    [JsonPropertyName("duration"), RunsWithClock] public double duration;
    [JsonPropertyName("duration_max")] public double durationMax;

    public bool IsDuration => duration > 0;
    public float DurationPercent => Amounts.Share(duration, durationMax);
}
