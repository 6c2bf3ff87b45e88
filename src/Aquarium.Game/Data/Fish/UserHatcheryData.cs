using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The eggs in the hatchery, and the points gathered toward its reward fish.</summary>
public sealed class UserHatcheryData
{
    [JsonPropertyName("hatchery")] public List<HatcheryData> hatcheryDataList = [];
    [JsonPropertyName("mileage")] public int mileage;

    public void Add(HatcheryData egg) => hatcheryDataList.Add(egg);

    public void Remove(HatcheryData egg) => hatcheryDataList.Remove(egg);
}
