using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

// Selling fully grown fish for coins and experience.
public sealed partial class FishbowlHandler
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
        if (fishData is not null && CurrentRecord is { } bowl && CanLeave(bowl, fishData))
        {
            Sell(bowl, [fishData], paidFor: [fishData]);
            result.SafeInvoke(ResultCode.DONE);
        }
    }

    public void QuickFishSell(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result = null)
    {
        if (BowlForQuickAction(fishDataList, result) is not { } bowl)
        {
            return;
        }

        var sold = fishDataList.Distinct().Where(fish => CanLeave(bowl, fish)).ToList();
        if (sold.Count == 0)
        {
            result.SafeInvoke(ResultCode.QuickAction.NO_FISH_QUALIFIES);
            return;
        }

        Sell(bowl, sold, paidFor: sold.FindAll(fish => fish.Row is not null));
        result.SafeInvoke(ResultCode.DONE);
    }

    private static bool CanLeave(FishbowlData bowl, FishbowlFishData fish) => fish.IsGrowthFinish && bowl.fishDataList.Contains(fish);

    /// <summary>The bowl that a quick sale or send works on. Without one, the refusal has been answered.</summary>
    private static FishbowlData? BowlForQuickAction(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result)
    {
        if (fishDataList.Count == 0)
        {
            return null;
        }

        var bowl = CurrentRecord;
        if (bowl is null || Tables.Fishbowl[bowl.idx] is null)
        {
            result.SafeInvoke(bowl is null ? ResultCode.QuickAction.NO_BOWL : ResultCode.QuickAction.NO_BOWL_ROW);
            return null;
        }

        return bowl;
    }

    /// <summary>Takes a fish out of its bowl's record, and counts it for the collection and the quest.</summary>
    private static void TakeOut(FishbowlData bowl, FishbowlFishData fish, eQuestType reason)
    {
        bowl.RemoveFish(fish);
        Game.CollectionHandler.CollectFish(fish.idx);
        Game.MiniQuestHandler.SetProgress(reason, bowl.idx, 1);
    }

    private void Sell(FishbowlData bowl, List<FishbowlFishData> sold, List<FishbowlFishData> paidFor)
    {
        foreach (var fish in sold)
        {
            TakeOut(bowl, fish, eQuestType.MINI_QUEST_SELL_FISH);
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
