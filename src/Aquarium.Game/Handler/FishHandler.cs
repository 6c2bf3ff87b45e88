using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>Rules of single fish: how many the player may own, paid growth, and naming and releasing special fish.</summary>
public sealed class FishHandler : RuleHandler
{
    public const int SPECIAL_FISH_CHANGE_NAME_COST = 30000;
    public const int SPECIAL_FISH_GROWTH_BOOST_COST = 1000;

    private const string FORBIDDEN_WORDS = "forbidden_word.txt";

    /// <summary>The stack that the last send added to.</summary>
    public FishData? LatestCreationFishData { get; set; }

    /// <summary>The special fish that the last send created.</summary>
    public SpecialFishData? LatestCreationSpecialFishData { get; set; }

    /// <summary>The price of growing a fish to a percentage of its level.</summary>
    public static int GetGrowthBoostCost(FishbowlFishData fishData, int targetPercent) =>
        GetGrowthCost(fishData, ShareUpTo(targetPercent, fishData));

    /// <summary>The price of a share, from 0 to 1, of the growth of a fish's level.</summary>
    public static int GetGrowthCost(FishbowlFishData fishData, float share) =>
        fishData.Row is { } row ? (int)MathF.Ceiling(row.BoostPricing * (share * row.GetGrowthNeedPoint(fishData.level))) : 0;

    public static int WholePercent(FishbowlFishData fish) => (int)(fish.GrowthPointPercent * 100);

    /// <summary>Whether the player may own one more. Special fish have no stack, and so no limit.</summary>
    public bool IsFishCreatable(int fishIdx) =>
        Profile.fish.GetFishData(fishIdx) is not { } stack || stack.amount < Tables.Fish[fishIdx]?.CreationLimitCount;

    public float GetSpecialFishPrefabSize(int idx, int uniqueID) => Profile.fish.GetFishData(idx, uniqueID)?.CurrentPrefabSize ?? 1;

    public void SetSpecialFishName(SpecialFishData? specialFishData, string? name, Action<int>? result = null) =>
        result.SafeInvoke(Name(specialFishData, name));

    public void ChangeSpecialFishName(SpecialFishData? specialFishData, string? name, Action<int>? result = null)
    {
        if (!Profile.currency.IsEnoughCoin(SPECIAL_FISH_CHANGE_NAME_COST))
        {
            result.SafeInvoke(ResultCode.Naming.COINS_SHORT);
            return;
        }

        var code = Name(specialFishData, name);
        if (code == ResultCode.DONE)
        {
            TryPay(SPECIAL_FISH_CHANGE_NAME_COST);
        }

        result.SafeInvoke(code);
    }

    /// <summary>Buys growth for a fish of the current bowl, up to a percentage of its level.</summary>
    public void GrowthBoost(FishbowlFishData? fishData, int targetPercent, Action<int>? result = null)
    {
        if (fishData is null || fishData.IsGrowthComplete || fishData.Row is not { } row
            || Profile.fishbowl.GetCurrentFishbowlData() is not { } bowl)
        {
            return;
        }

        if (WholePercent(fishData) >= targetPercent)
        {
            result.SafeInvoke(ResultCode.Boost.TARGET_REACHED);
            return;
        }

        if (!TryPay(GetGrowthBoostCost(fishData, targetPercent)))
        {
            result.SafeInvoke(ResultCode.Boost.COINS_SHORT);
            return;
        }

        // A rounding error must not leave a fish that was bought to 100 % a hair short of it.
        var points = (targetPercent >= 100 ? 1 : ShareUpTo(targetPercent, fishData)) * row.GetGrowthNeedPoint(fishData.level);
        bowl.GrowthBoostFish(fishData, points);
        Save(eUserDataType.Fishbowl);
        result.SafeInvoke(ResultCode.DONE);
    }

    public void GrowthBoostSpecial(SpecialFishData? fishData, Action<int>? result = null)
    {
        if (fishData is null || fishData.IsGrowthComplete)
        {
            return;
        }

        if (!TryPay(SPECIAL_FISH_GROWTH_BOOST_COST))
        {
            result.SafeInvoke(ResultCode.Boost.COINS_SHORT);
            return;
        }

        fishData.boostCount++;
        Save(eUserDataType.Fish);
        result.SafeInvoke(ResultCode.DONE);
    }

    public void DeleteSpecialFish(SpecialFishData? fishData, Action<int>? result = null)
    {
        if (fishData is null)
        {
            return;
        }

        if (Profile.fish.GetFishData(fishData.idx, fishData.uniqueID) is not { } owned)
        {
            result.SafeInvoke(ResultCode.Release.NOT_OWNED);
            return;
        }

        Profile.fish.specialFishDataList.Remove(owned);
        Profile.tank.tankList.ForEach(preset => preset.SetFish(owned.idx, owned.uniqueID, 0));
        Save(eUserDataType.Fish, eUserDataType.Tank);
        Game.FishbowlHandler.ShownTank?.RemoveFish(owned.idx, owned.uniqueID);
        result.SafeInvoke(ResultCode.DONE);
    }

    private static float ShareUpTo(int targetPercent, FishbowlFishData fish) => Math.Max(targetPercent - WholePercent(fish), 0) / 100f;

    private static int Name(SpecialFishData? fish, string? name)
    {
        if (fish is null)
        {
            return ResultCode.Naming.NO_FISH;
        }

        if (string.IsNullOrEmpty(name))
        {
            return ResultCode.Naming.EMPTY;
        }

        if (ContentFiles.ReadText(FORBIDDEN_WORDS)?.ReplaceLineEndings("\n").Split('\n').Contains(name) == true)
        {
            return ResultCode.Naming.FORBIDDEN;
        }

        fish.name = name;
        Save(eUserDataType.Fish);
        return ResultCode.DONE;
    }
}
