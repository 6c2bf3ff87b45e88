using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The countdown of one water property of a bowl.</summary>
public sealed class FishbowlPropertyData
{
    [JsonPropertyName("idx")] public int idx;
    [JsonPropertyName("prop")] public eFishbowlPropertyType propertyType;

    /// <summary>Seconds until it needs care.</summary>
    [JsonPropertyName("duration"), RunsWithClock] public double duration;

    public FishbowlPropertyData(int propertyIdx)
    {
        if (TableMgr.Instance.FishbowlProperty[propertyIdx] is { } row)
        {
            idx = row.Index;
            propertyType = row.PropertyType;
            duration = row.Duration;
        }
    }

    [JsonConstructor]
    private FishbowlPropertyData()
    {
    }

    public FishbowlPropertyTableRowData? Row => TableMgr.Instance.FishbowlProperty[idx];
    public bool IsDuration => duration > 0;

    /// <summary>The gauge against a free refill.</summary>
    public float DurationPercent => Amounts.Share(duration, Row?.Duration ?? 0);

    /// <summary>The gauge against a paid refill.</summary>
    public float DurationPercentMul => Amounts.Share(duration, Row is { } row ? row.RecoveryMultiplier * row.Duration : 0);

    public string DurationToTimeString => TimeText.MinutesSeconds(duration);
}
