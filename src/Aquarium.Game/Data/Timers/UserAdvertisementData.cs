using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The cooldowns of the rewarded advertisements.</summary>
public sealed class UserAdvertisementData
{
    [JsonPropertyName("advertisement")] public List<AdvertisementData> advertisementDataList = [];
}
