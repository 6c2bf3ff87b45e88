using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>One opened bowl: its water, its food and the fish raised in it.</summary>
public sealed class FishbowlData
{
    /// <summary>The servings of a full food box, which the first bowl comes with.</summary>
    public const int FULL_FOOD = 5;

    [JsonPropertyName("idx")] public int idx;

    /// <summary>The bowl is in use. Until then its water keeps, so that a new bowl never greets the player dirty.</summary>
    [JsonPropertyName("available")] public bool available;

    [JsonPropertyName("property")] public List<FishbowlPropertyData> propertyDataList = [];
    [JsonPropertyName("food")] public int foodAmount;
    [JsonPropertyName("fish")] public List<FishbowlFishData> fishDataList = [];

    public FishbowlData(int fishbowlIdx)
    {
        idx = fishbowlIdx;
        foodAmount = fishbowlIdx == 1 ? FULL_FOOD : 0;
        propertyDataList = TableMgr.Instance.Fishbowl[idx]?.PropertyIdxList.ConvertAll(entry => new FishbowlPropertyData(entry)) ?? [];
    }

    [JsonConstructor]
    private FishbowlData()
    {
    }

    public bool IsAvailable => available;
    public int FishCount => fishDataList.Count;
    public int NeedCarePropertyCount => propertyDataList.CountWith(false, static property => property.IsDuration);
    public bool NeedCarePropertyAll => NeedCarePropertyCount == propertyDataList.Count;

    /// <summary>The bowl's property of that type, the later one if there are two, or none.</summary>
    public FishbowlPropertyData? GetPropertyData(eFishbowlPropertyType type)
    {
        for (var i = propertyDataList.Count - 1; i >= 0; i--)
        {
            if (propertyDataList[i].propertyType == type)
            {
                return propertyDataList[i];
            }
        }

        return null;
    }

    public void AddFish(FishbowlFishData fish)
    {
        available = true;
        fishDataList.Add(fish);
    }

    public void RemoveFish(FishbowlFishData fish)
    {
        available = true;
        fishDataList.Remove(fish);
    }

    /// <summary>One serving feeds every fish. The caller has checked that there is one.</summary>
    public void ConsumeFood()
    {
        available = true;
        foodAmount--;
        fishDataList.ForEach(fish => fish.FoodDurationRecoveryFull());
    }

    public void GrowthBoostFish(FishbowlFishData? fish, double point)
    {
        if (fish is not null)
        {
            available = true;
            fish.AddGrowthPoint(point);
        }
    }

    /// <summary>Makes a fish fully grown at once.</summary>
    public void GrowthBoostMaxFish(FishbowlFishData? fish)
    {
        if (fish?.Row is { } row)
        {
            available = true;
            fish.level = row.MaxLevel;
            fish.growthPoint = row.GetGrowthNeedPoint(row.MaxLevel);
        }
    }

    public void EvolutionFish(FishbowlFishData? fish)
    {
        if (fish?.Row is { } row)
        {
            available = true;
            fish.level = row.GetNextLevelType(fish.level);
            fish.growthPoint = 0;
        }
    }
}
