using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>A unique fish with a name, which goes on growing for weeks.</summary>
public sealed class SpecialFishData
{
    public const int SHORTEST_GROWTH = 30 * (int)TimeSpan.SecondsPerDay;
    public const int LONGEST_GROWTH = 60 * (int)TimeSpan.SecondsPerDay;

    [JsonPropertyName("idx")] public int idx;
    [JsonPropertyName("uuid")] public int uniqueID;
    [JsonPropertyName("name")] public string name = "";
    [JsonPropertyName("creation_time")] public DateTime creationTime;
    [JsonPropertyName("max_size")] public float maxSize;

    /// <summary>Seconds from its arrival to its full size, without boosts.</summary>
    [JsonPropertyName("growth_duration")] public float growthDuration;

    /// <summary>Centimetres added by paid boosts.</summary>
    [JsonPropertyName("boost_count")] public int boostCount;

    public FishTableRowData? Row => TableMgr.Instance.Fish[idx];
    public float SpeciesMinSize => Row?.TextshownScaleMin ?? 1;
    public float SpeciesPrefabMinSize => Row?.IngameScaleMin ?? 1;
    public float GrowthMultiply => Row?.GrowthMultiply ?? 0;
    public float IncreasePerSec => growthDuration > 0 ? (maxSize - SpeciesMinSize) / growthDuration : 0;

    /// <summary>Seconds since it arrived; never negative, so that a clock set back does not shrink it.</summary>
    public float GrowthElapsed => (float)Age.TotalSeconds;

    public int GrowthDay => Age.Days;
    public float CurrentSize => MathF.Min(SpeciesMinSize + IncreasePerSec * GrowthElapsed + boostCount, maxSize);
    public bool IsGrowthComplete => maxSize <= CurrentSize;

    /// <summary>The scale of its model in the tank.</summary>
    public float CurrentPrefabSize => SpeciesPrefabMinSize + (CurrentSize - SpeciesMinSize) * GrowthMultiply;

    public string FishName => name.Length > 0 ? name : Row is { } row ? Localization.Get(row.TextcodeName) : "???";

    private TimeSpan Age => TimeSpan.FromTicks(Math.Max(0, (TimeMgr.Instance.CurrentTimeUtc - creationTime).Ticks));
}
