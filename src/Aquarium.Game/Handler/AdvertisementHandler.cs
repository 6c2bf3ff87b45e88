/*
 * Runs the rewarded advertisements from the offer to the reward. OnFrame counts down the cooldowns
 * in the profile's records, and IsReady combines them with the bonus offers' remaining time and
 * the state of the advertisement slot. Use shows the advertisement of the slot that SlotOf picks;
 * once it is earned, Reward starts a cooldown or redeems the offer, and the caller gets its
 * result.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Handler;

/// <summary>When a rewarded advertisement may be offered, and what watching it is worth.</summary>
public sealed partial class AdvertisementHandler : RuleHandler
{
    public const int FIRST_FREE_COIN_ROW = 1;

    private const float FREE_COIN_COOLDOWN = 5 * 60;
    private const float FREE_GACHA_COOLDOWN = 15 * 60;

    private static readonly RunLocal<int> s_freeCoinIndex = new(static () => FIRST_FREE_COIN_ROW);

    /// <summary>The row of "shop_coin_reward" that the free-coin advertisement offers now.</summary>
    public static int FreeCoinIndex { get => s_freeCoinIndex.Value; set => s_freeCoinIndex.Value = value; }

    public void UpdateAdvertisement(double remainTime)
    {
        // Counting down changes the records in memory without saving; Reward saves them when it
        // starts a cooldown.
        foreach (var record in Profile.advertisement.advertisementDataList)
        {
            record.cooldown = CountDown(record.cooldown, remainTime);
        }
    }

    /// <summary>Whether a use can be offered now. The two free gifts go by their cooldown alone.</summary>
    public bool IsReady(eAdvertisementType type)
    {
        if (HasCooldown(type))
        {
            // A gift without a record is not ready either, because the pattern fails on null.
            return FindRecord(type) is { IsCooldown: false };
        }

        // A type without a slot is never ready, as SlotOf returns null for it.
        return (!IsBonusOffer(type) || GetRemainOutput(type) > 0) && SlotOf(type) is { IsReady: true };
    }

    /// <summary>
    /// Also 0 when there is no record, so 0 alone does not mean that the gift is ready; ask IsReady
    /// for that.
    /// </summary>
    public double GetRemainCooldown(eAdvertisementType type) => FindRecord(type)?.cooldown ?? 0;

    public string GetRemainCooldownTime(eAdvertisementType type) =>
        TimeText.HoursMinutesSeconds(GetRemainCooldown(type) % TimeSpan.SecondsPerDay);

    /// <summary>Shows the advertisement. There is no answer when it cannot be shown or is closed early.</summary>
    public void Use(eAdvertisementType type, Action<int>? result = null)
    {
        // Only the two gifts are checked here; other types go straight to their slot, so their
        // callers ask IsReady first if they need to know.
        if (HasCooldown(type) && !IsReady(type))
        {
            var hasRecord = FindRecord(type) is not null;
            result.SafeInvoke(hasRecord ? ResultCode.Advertisement.COOLING_DOWN : ResultCode.Advertisement.NO_RECORD);
            return;
        }

        SlotOf(type)?.ShowAd(isEarned =>
        {
            if (isEarned)
            {
                // The reward comes before the answer, so a caller that refreshes its view in the
                // callback already finds the new cooldown or the redeemed offer.
                Reward(type);
                result.SafeInvoke(ResultCode.DONE);
            }
            else if (HasCooldown(type))
            {
                ShowNoAdsMessage();
            }
        });
    }

    protected override void OnFrame() => UpdateAdvertisement(Elapsed);

    private static bool HasCooldown(eAdvertisementType type) => type is eAdvertisementType.FreeCoin or eAdvertisementType.FreeGacha;

    /// <summary>
    /// Types that share a slot also share its readiness: FreeCoin and FreeGacha both use
    /// RewardedAd_1, though each has a cooldown of its own.
    /// </summary>
    private static RewardedAdController? SlotOf(eAdvertisementType type) => type switch
    {
        _ when HasCooldown(type) => MobileAdsController.Instance.RewardedAd_1,
        _ when IsBonusOffer(type) => MobileAdsController.Instance.RewardedAd_2,
        eAdvertisementType.MiniGame_FreeCount => MobileAdsController.Instance.RewardedAd_3,
        eAdvertisementType.GuestBook_Reward or eAdvertisementType.Hatch_Immediately => MobileAdsController.Instance.RewardedAd_4,
        _ => null,
    };

    private static AdvertisementData? FindRecord(eAdvertisementType type)
    {
        foreach (var record in Profile.advertisement.advertisementDataList)
        {
            if (record.type == type)
            {
                return record;
            }
        }

        return null;
    }

    private static void ShowNoAdsMessage() => Tell.Message(Texts.AlertTitle, Texts.NoAdsAlert);

    private void Reward(eAdvertisementType type)
    {
        if (IsBonusOffer(type))
        {
            RedeemOffer(type);
        }
        else if (HasCooldown(type) && FindRecord(type) is { } record)
        {
            /// <summary>
            /// FreeCoin waits 300 seconds and FreeGacha 900, counted from the moment the reward is
            /// earned.
            /// </summary>
            record.cooldown = type == eAdvertisementType.FreeCoin ? FREE_COIN_COOLDOWN : FREE_GACHA_COOLDOWN;
            Save(eUserDataType.Advertisement);
        }
        else
        {
            // The other uses are rewarded by their callers, and count toward no quest.
            return;
        }

        // Reached by redeemed bonus offers and by gifts whose cooldown was just started.
        Game.MiniQuestHandler.SetProgress(eQuestType.MINI_QUEST_SPECIAL_ADS, 1);
    }
}
