using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>One fish being raised in a bowl.</summary>
public sealed class FishbowlFishData
{
    [JsonPropertyName("idx")] public int idx;
    [JsonPropertyName("lv")] public eFishLevelType level = eFishLevelType.Egg;

    /// <summary>Points gathered in the current level.</summary>
    [JsonPropertyName("g_point"), RunsWithClock(isRising: true)] public double growthPoint;

    /// <summary>Seconds until it is hungry.</summary>
    [JsonPropertyName("food"), RunsWithClock] public double foodDuration;

    public FishbowlFishData(int idx)
    {
        this.idx = idx;
        FoodDurationRecoveryFull();
    }

    public FishTableRowData? Row => TableMgr.Instance.Fish[idx];
    public bool IsGrowthComplete => growthPoint >= Need;

    /// <summary>Fully grown. So is a fish whose species left the table, so that it can be sold and frees its place.</summary>
    public bool IsGrowthFinish => IsGrowthComplete && level == (Row?.MaxLevel ?? level);

    public float GrowthPointPercent => IsGrowthComplete ? 1 : Amounts.Share(growthPoint, Need);
    public bool IsHungry => foodDuration <= 0;

    /// <summary>Too young for the screens to give its species away.</summary>
    public bool IsMysteryName => level is eFishLevelType.Egg or eFishLevelType.Juvenile_1 or eFishLevelType.Juvenile_2;

    private int Need => Row?.GetGrowthNeedPoint(level) ?? 0;

    public void FoodDurationRecoveryFull() => foodDuration = Row?.FoodDuration ?? foodDuration;

    public void AddGrowthPoint(double point) => growthPoint = Math.Min(growthPoint + point, Need);
}
