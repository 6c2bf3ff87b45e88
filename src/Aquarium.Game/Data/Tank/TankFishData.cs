using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The fish of a tank preset: an entry for each, oldest first.</summary>
public sealed class TankFishData
{
    [JsonPropertyName("fish")] public List<FishIdentifier> fishList = [];

    public int FishTotalCount => fishList.Count;

    public void Clear() => fishList.Clear();
}
