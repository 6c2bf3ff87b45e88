/*
 * Sells one egg at a time into the current bowl. BuyFishEgg finds the table row and the record,
 * BuyEgg runs the checks and the payment, and DrawSpecies picks the species that the egg will
 * become. The record is saved before quests, the tutorial and the shown bowl hear of the egg.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.Handler;

/// <summary>Buying eggs: each is a weighted draw among the species of its bowl.</summary>
internal sealed class EggShop(FishbowlHandler bowls) : BowlArea(bowls)
{
    /// <summary>
    /// Looks only at room and coins, so a purchase can still end in NOTHING_TO_DRAW.
    /// </summary>
    public bool IsBuyableFishEgg() =>
        ShownStage?.FishbowlData is { } bowl && Tables.Fishbowl[bowl.idx] is { } row
        && bowl.FishCount < row.Capacity && Profile.currency.IsEnoughCoin(row.PurchaseCost);

    public void BuyFishEgg(int fishbowlIdx, Action<int>? result = null)
    {
        // Without a current bowl or a known row the callback is not invoked at all.
        if (Bowls.Current is not null && Tables.Fishbowl[fishbowlIdx] is { } row && CurrentRecord is { } bowl)
        {
            result.SafeInvoke(BuyEgg(row, bowl));
        }
    }

    private static FishTableRowData? DrawSpecies(int fishbowlIdx)
    {
        if (!Tables.Fish.GroupTableRowDataList.TryGetValue(fishbowlIdx, out var group))
        {
            return null;
        }

        // Package species join the draw only once their package is owned; the others are always in
        // it.
        var eligible = group.Where(row => !row.IsMerchandise || BowlUnlocks.OwnsPackageOf(eRewardType.Fish, row.Index)).ToList();
        // If the pick yields nothing, the first eligible species is used, so null means that there
        // was no group or no eligible species.
        return eligible.Count == 0 ? null : WeightedDraw.Pick(eligible, row => row.PurchaseRate) ?? eligible[0];
    }

    private int BuyEgg(FishbowlTableRowData row, FishbowlData bowl)
    {
        if (bowl.FishCount >= row.Capacity)
        {
            return ResultCode.BuyEgg.BOWL_FULL;
        }

        // Draw first, so that a failed draw costs nothing.
        if (DrawSpecies(row.Index) is not { } species)
        {
            return ResultCode.BuyEgg.NOTHING_TO_DRAW;
        }

        if (!TryPay(row.PurchaseCost))
        {
            return ResultCode.BuyEgg.COINS_SHORT;
        }

        var egg = new FishbowlFishData(species.Index);
        bowl.AddFish(egg);
        Save(eUserDataType.Fishbowl);
        Game.MiniQuestHandler.SetProgress(eQuestType.MINI_QUEST_BUY_EGG, 1);
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.BuyEgg);
        // The same egg object goes to the record and the shown bowl.
        ShownStage?.CreateFish([egg]);
        return ResultCode.DONE;
    }
}
