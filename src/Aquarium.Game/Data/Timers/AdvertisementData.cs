using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The seconds until one kind of rewarded advertisement is offered again.</summary>
public sealed class AdvertisementData(eAdvertisementType type)
{
    [JsonPropertyName("type")] public eAdvertisementType type = type;
    [JsonPropertyName("cooldown"), RunsWithClock] public double cooldown;

    public bool IsCooldown => cooldown > 0;
}
