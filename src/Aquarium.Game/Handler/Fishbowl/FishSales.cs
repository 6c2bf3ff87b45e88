using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>Selling fully grown fish for coins and experience.</summary>
internal sealed class FishSales(FishbowlHandler bowls) : BowlArea(bowls)
{
    /// <summary>What a bowl pays for some of its fish.</summary>
    public static (int Experience, int Coins) GetSaleReward(FishbowlTableRowData row, IReadOnlyList<FishbowlFishData> sold)
    {
        var special = sold.Count(fish => fish.Row is { IsSpecial: true });
        var ordinary = sold.Count - special;
        return (special * row.SpecialExpReward + ordinary * row.SellExpReward,
            special * row.SpecialCoinReward + ordinary * row.SellCoinReward);
    }

    /// <summary>There is no answer for a fish that is not fully grown, or no longer in the bowl.</summary>
    public void FishSell(FishbowlFishData? fishData, Action<int>? result = null)
    {
        if (fishData is not null && CurrentRecord is { } bowl && FishLeaving.CanLeave(bowl, fishData))
        {
            Sell(bowl, [fishData], paidFor: [fishData]);
            result.SafeInvoke(ResultCode.DONE);
        }
    }

    public void QuickFishSell(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result = null)
    {
        if (FishLeaving.BowlForQuickAction(fishDataList, result) is not { } bowl)
        {
            return;
        }

        var sold = fishDataList.Distinct().Where(fish => FishLeaving.CanLeave(bowl, fish)).ToList();
        if (sold.Count == 0)
        {
            result.SafeInvoke(ResultCode.QuickAction.NO_FISH_QUALIFIES);
            return;
        }

        Sell(bowl, sold, paidFor: sold.FindAll(fish => fish.Row is not null));
        result.SafeInvoke(ResultCode.DONE);
    }

    private void Sell(FishbowlData bowl, List<FishbowlFishData> sold, List<FishbowlFishData> paidFor)
    {
        foreach (var fish in sold)
        {
            FishLeaving.TakeOut(bowl, fish, eQuestType.MINI_QUEST_SELL_FISH);
            ShownStage?.RemoveFish(fish);
        }

        Save(eUserDataType.Fishbowl);
        if (Tables.Fishbowl[bowl.idx] is not { } row)
        {
            return;
        }

        // Both are read before either is paid: a level-up changes what a package bowl pays.
        var (experience, coins) = GetSaleReward(row, paidFor);
        GrantExperience(experience);
        GrantFlyingCoins(coins);
    }
}
