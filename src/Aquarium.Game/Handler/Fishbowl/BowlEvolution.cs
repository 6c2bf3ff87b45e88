using Aquarium.Game.Data;
using Aquarium.Game.Fishes;

namespace Aquarium.Game.Handler;

/// <summary>Moving a fish on to its next level once it has grown enough, or buying all of its growth at once.</summary>
internal sealed class BowlEvolution(FishbowlHandler bowls) : BowlArea(bowls)
{
    public Material CreationFriendMaterial { get; } = new()
    {
        Color = new Color(1, 0.68f, 0.1f),
        Glow = 0.4f,
        Gloss = 0.9f,
        Rim = 0.9f,
        TwoSided = true,
        Caustics = 0,
    };

    /// <summary>The price of growing a fish from where it is to the end of its last level.</summary>
    public static int GetGrowthBoostMaxCost(FishbowlFishData fishData)
    {
        if (fishData.Row is not { } row)
        {
            return 0;
        }

        var missingPoints = (float)(row.GetGrowthNeedPointFromCurrentLevelToFinal(fishData.level) - fishData.growthPoint);
        return (int)MathF.Ceiling(missingPoints * row.BoostPricing);
    }

    public bool IsCanFishEvolution() => FirstReadyToEvolve() is not null;

    /// <summary>The shown fish of the first record that can evolve now; one in the middle of its show cannot.</summary>
    public Fish? FindCanFishEvolution()
    {
        foreach (var record in ShownStage?.FishbowlData?.fishDataList ?? [])
        {
            if (CanEvolveNow(record) && ShownStage!.FindFish(record) is { } fish)
            {
                return fish;
            }
        }

        return null;
    }

    /// <summary>Whether the fish is in the middle of its evolution show.</summary>
    public bool IsEvolution(Fish? fish) => fish is not null && ShownStage is { } bowl && bowl.EvolutionFishList.Contains(fish);

    public bool IsEvolution(FishbowlFishData? fishData) => IsEvolution(ShownStage?.FindFish(fishData));

    /// <summary>Answers as the show starts. There is no answer for a fish that cannot evolve now.</summary>
    public void FishEvolution(FishbowlFishData? fishData, Action<int>? result = null)
    {
        if (fishData is null || !CanEvolveNow(fishData) || CurrentRecord is not { } bowl)
        {
            return;
        }

        var isShown = Evolve(bowl, fishData);
        Save(eUserDataType.Fishbowl);
        if (isShown)
        {
            result.SafeInvoke(ResultCode.DONE);
        }
    }

    public void QuickFishEvolution(Action<int>? result = null)
    {
        if (CurrentRecord is not { } bowl)
        {
            return;
        }

        foreach (var fish in bowl.fishDataList.Where(CanEvolveNow))
        {
            Evolve(bowl, fish);
        }

        Save(eUserDataType.Fishbowl);
        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>Makes the listed fish fully grown, for coins, and answers those of them that are shown.</summary>
    public void QuickFishGrowthBoostMax(IReadOnlyList<FishbowlFishData> fishDataList, Action<int, List<Fish>?>? result = null)
    {
        if (fishDataList.Count == 0)
        {
            return;
        }

        if (CurrentRecord is not { } bowl)
        {
            result.SafeInvoke(ResultCode.QuickBoost.NO_BOWL, null);
            return;
        }

        var growing = fishDataList.Where(fish => fish.Row is not null && !fish.IsGrowthFinish && !IsEvolution(fish)).ToList();
        if (growing.Count == 0)
        {
            return;
        }

        if (!TryPay(growing.Sum(GetGrowthBoostMaxCost)))
        {
            result.SafeInvoke(ResultCode.QuickBoost.COINS_SHORT, null);
            return;
        }

        growing.ForEach(bowl.GrowthBoostMaxFish);
        Save(eUserDataType.Fishbowl);
        var shown = growing.Select(fish => ShownStage?.EvolutionQuick(ShownStage.FindFish(fish))).OfType<Fish>().ToList();
        result.SafeInvoke(ResultCode.DONE, shown);
    }

    private static bool IsReadyToEvolve(FishbowlFishData fish) => fish.IsGrowthComplete && !fish.IsGrowthFinish;

    private bool CanEvolveNow(FishbowlFishData fish) => IsReadyToEvolve(fish) && !IsEvolution(fish);

    private FishbowlFishData? FirstReadyToEvolve() => ShownStage?.FishbowlData?.fishDataList.Find(IsReadyToEvolve);

    /// <summary>Advances the record, and tells whether there is a shown fish to make a show of it.</summary>
    private bool Evolve(FishbowlData bowl, FishbowlFishData record)
    {
        bowl.EvolutionFish(record);
        if (ShownStage?.FindFish(record) is not { } fish)
        {
            return false;
        }

        ShownStage.Evolution(fish);
        return true;
    }
}
