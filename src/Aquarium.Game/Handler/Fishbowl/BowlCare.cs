/*
 * Changes a bowl's saved record for water and food, and has the shown bowl play the matching
 * effect. Each action runs its checks first, then takes payment or food, saves, and only then
 * answers, so a refused action leaves the record as it was.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>Looking after a bowl: refilling its water, buying food and feeding.</summary>
internal sealed class BowlCare(FishbowlHandler bowls) : BowlArea(bowls)
{
    /// <summary>Refills a water property. A paid refill lasts several times as long as a free one.</summary>
    public void RecoveryProperty(FishbowlPropertyData fishbowlPropertyData, bool isPaid, Action<int>? result = null)
    {
        if (Tables.FishbowlProperty[fishbowlPropertyData.idx] is not { } row)
        {
            return;
        }

        if (isPaid && !TryPay(row.RecoveryCost))
        {
            result.SafeInvoke(ResultCode.Recovery.COINS_SHORT);
            return;
        }

        // The new time replaces what is left instead of adding to it: with a Duration of 100 and a
        // multiplier of 3, a paid refill gives 300 and a free one 100, even if 250 remained.
        fishbowlPropertyData.duration = isPaid ? row.RecoveryMultiplier * row.Duration : row.Duration;
        Save(eUserDataType.Fishbowl);
        ShownStage?.PlayFishbowlManageEffect(fishbowlPropertyData.propertyType);
        result.SafeInvoke(ResultCode.DONE);
    }

    public void Feed(FishbowlData fishbowlData, Action<int>? result = null) => result.SafeInvoke(Serve(fishbowlData));

    /// <summary>There is no answer when the coins are short.</summary>
    public void BuyFood(FishbowlData fishbowlData, Action<int>? result = null)
    {
        // The row is tested before TryPay, so a bowl missing from the table costs nothing.
        if (Tables.Fishbowl[fishbowlData.idx] is not { } row || !TryPay(row.FoodPurchaseCost))
        {
            return;
        }

        fishbowlData.foodAmount = FishbowlData.FULL_FOOD;
        Save(eUserDataType.Fishbowl);
        result.SafeInvoke(ResultCode.DONE);
    }

    private int Serve(FishbowlData record)
    {
        if (ShownStage is not { } bowl)
        {
            return ResultCode.Feed.NO_STAGE_BOWL;
        }

        // Must come before ConsumeFood, or a second request during a feeding would use up food for
        // nothing.
        if (bowl.IsFeeding)
        {
            return ResultCode.Feed.STILL_FEEDING;
        }

        if (record.foodAmount <= 0)
        {
            return ResultCode.Feed.NO_FOOD;
        }

        record.ConsumeFood();
        Save(eUserDataType.Fishbowl);
        bowl.Feed();
        return ResultCode.DONE;
    }
}
