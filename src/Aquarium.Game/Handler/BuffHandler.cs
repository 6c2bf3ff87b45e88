/*
 * Sells, starts and counts down the timed buffs kept in the profile. Use checks the stage, takes a
 * ticket or coins, and hands over to UseBuff, which refills the available bowls, records the buff
 * and saves. Bonus offers call UseBuff directly, without payment. OnFrame then runs UpdateBuff,
 * which removes buffs that have run out.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>Timed buffs: each refills the food or one water property in every bowl, and holds it while it lasts.</summary>
public sealed class BuffHandler : RuleHandler
{
    public const int POLLUT_UNLOCK_LEVEL = 4;

    private const float TICKET_SECONDS = 30 * 60;
    private const float PURCHASE_SECONDS = 12 * 60 * 60;

    private static List<BuffData> Buffs => Profile.buff.buffDataList;

    public bool IsCastingBuff(eBuffType type) => Find(type) is not null;

    public double GetRemainBuffDuration(eBuffType type) => Find(type)?.duration ?? 0;

    public string GetRemainBuffDurationTime(eBuffType type) => TimeText.HoursMinutesSeconds(GetRemainBuffDuration(type));

    /// <summary>
    /// Without a buff this is 1, while the remaining duration is 0.
    /// </summary>
    public float GetRemainBuffDurationPercent(eBuffType type) => Find(type)?.DurationPercent ?? 1;

    /// <summary>Counts the buffs down. One that reaches 0 is removed by the next step.</summary>
    public void UpdateBuff(double remainTime)
    {
        var isCleanUpDue = false;
        foreach (var buff in Buffs)
        {
            // Tested before the countdown, so a buff that reaches 0 now still counts as cast until
            // the next step, unless another one triggers the removal in this step.
            isCleanUpDue |= !buff.IsDuration;
            buff.duration = CountDown(buff.duration, remainTime);
        }

        if (isCleanUpDue)
        {
            // Removal waits until the loop is over, since a list must not change while it is
            // enumerated. Saving here alone keeps the countdown from saving at every step.
            Buffs.RemoveAll(buff => !buff.IsDuration);
            Save(eUserDataType.Buff);
        }
    }

    /// <summary>Buys the buff of a shop item, with a ticket when the player holds one.</summary>
    public void Use(int idx, Action<int>? result = null)
    {
        // An unknown item ends the call without any answer to the caller.
        if (Tables.ShopAutoItem[idx] is not { } item)
        {
            return;
        }

        var stage = Game.FishbowlHandler.UnlockedStage;
        // The stage is checked before payment, so a refusal costs neither ticket nor coins.
        if (item.BuffType == eBuffType.Pollution && stage < POLLUT_UNLOCK_LEVEL)
        {
            result.SafeInvoke(ResultCode.BuyBuff.STAGE_TOO_LOW);
            return;
        }

        // Kept in a variable because consuming the last ticket would change the answer, and the
        // duration below still depends on it: 30 minutes for a ticket, 12 hours for coins.
        var hasTicket = Profile.currency.IsEnoughTicket(item.BuffType, 1);
        if (hasTicket)
        {
            Profile.currency.ConsumeTicket(item.BuffType, 1);
            Save(eUserDataType.Currency);
        }
        else if (!TryPay(item.GetPurchaseCost(stage)))
        {
            result.SafeInvoke(ResultCode.BuyBuff.COINS_SHORT);
            return;
        }

        UseBuff(item.BuffType, hasTicket ? TICKET_SECONDS : PURCHASE_SECONDS);
        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>Starts a buff, or extends the one that is running.</summary>
    public void UseBuff(eBuffType buffType, float duration)
    {
        // Relies on the enum's order from Food to Pollution; a type outside that range changes and
        // saves nothing.
        if (buffType is < eBuffType.Food or > eBuffType.Pollution)
        {
            return;
        }

        foreach (var bowl in Profile.fishbowl.fishbowlDataList.Where(bowl => bowl.available))
        {
            Refill(bowl, buffType);
        }

        Profile.buff.SetBuff(buffType, duration);
        Save(eUserDataType.Buff, eUserDataType.Fishbowl);
    }

    protected override void OnFrame() => UpdateBuff(Elapsed);

    private static void Refill(FishbowlData bowl, eBuffType buffType)
    {
        // Food is kept by each fish, the other buffs' values by the bowl's properties.
        if (buffType == eBuffType.Food)
        {
            bowl.fishDataList.ForEach(fish => fish.FoodDurationRecoveryFull());
            return;
        }

        foreach (var property in bowl.propertyDataList)
        {
            // A property without a table row keeps its present duration.
            if (EnumConversion.ConvertToBuffType(property.propertyType) == buffType && Tables.FishbowlProperty[property.idx] is { } row)
            {
                property.duration = row.Duration;
            }
        }
    }

    private static BuffData? Find(eBuffType type)
    {
        foreach (var buff in Buffs)
        {
            if (buff.type == type)
            {
                return buff;
            }
        }

        return null;
    }
}
