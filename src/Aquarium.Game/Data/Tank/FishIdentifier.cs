using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>Names a fish in the tank: its species and, for a special fish, its unique id.</summary>
public sealed class FishIdentifier(int idx, int uniqueID)
{
    [JsonPropertyName("idx")] public int idx = idx;
    [JsonPropertyName("uuid")] public int uniqueID = uniqueID;

    public bool IsSpecialFish => uniqueID > 0 && TableMgr.Instance.Fish[idx] is { IsSpecial: true };
}
