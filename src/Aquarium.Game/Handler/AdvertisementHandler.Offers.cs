/*
 * Decides when a bonus offer appears, how long it stays, and what redeeming it gives.
 * UpdateAdvertisement2 checks the water properties once and runs two repeating timers; PutOut then
 * stores an end time in m_offerEnds. GetRemainOutput turns that time into seconds left, and
 * IsReady depends on it. After a watched advertisement, Reward calls RedeemOffer, which withdraws
 * the offer and refills properties or starts buffs.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

// The three bonus offers that appear on the main screen for two minutes when the aquarium could use them.
public sealed partial class AdvertisementHandler
{
    private const float OFFER_SECONDS = 120;
    private const float OFFER_BUFF_SECONDS = 15 * 60;
    private const double FOOD_OFFER_INTERVAL = 130;
    private const double WATER_OFFER_INTERVAL = 270;
    private const int TOLERATED_EMPTY_PROPERTIES = 3;

    private static readonly eBuffType[] WATER_BUFFS = [eBuffType.Oxygen, eBuffType.Temperature, eBuffType.Pollution];

    /// <summary>
    /// End times follow the UTC clock, so an offer runs out even while the two timers stand still.
    /// </summary>
    private readonly Dictionary<eAdvertisementType, DateTime> m_offerEnds = [];
    private bool m_hasCheckedProperties;
    private double m_foodOfferTimer = FOOD_OFFER_INTERVAL;
    private double m_waterOfferTimer = WATER_OFFER_INTERVAL;

    /// <summary>Runs the offers' timers. The main scene calls it, so they stand still behind other screens.</summary>
    public void UpdateAdvertisement2(float remainTime)
    {
        if (!m_hasCheckedProperties)
        {
            m_hasCheckedProperties = true;
            // Four or more empty properties, counted over all available bowls together, bring the
            // offer.
            if (EmptyProperties().Count() > TOLERATED_EMPTY_PROPERTIES)
            {
                PutOut(eAdvertisementType.Special_1);
            }
        }

        // IsDue must stay first: it restarts the timer even when the buff is running, so a skipped
        // offer waits another full 130 seconds.
        if (IsDue(ref m_foodOfferTimer, remainTime, FOOD_OFFER_INTERVAL) && !Game.BuffHandler.IsCastingBuff(eBuffType.Food))
        {
            PutOut(eAdvertisementType.Special_2);
        }

        // One missing water buff is enough for the offer; it is skipped only while all three run.
        if (IsDue(ref m_waterOfferTimer, remainTime, WATER_OFFER_INTERVAL) && !WATER_BUFFS.All(Game.BuffHandler.IsCastingBuff))
        {
            PutOut(eAdvertisementType.Special_3);
        }
    }

    /// <summary>Seconds for which an offer is still shown.</summary>
    public float GetRemainOutput(eAdvertisementType type)
    {
        if (m_offerEnds.TryGetValue(type, out var end) && (end - TimeMgr.Instance.CurrentTimeUtc).TotalSeconds is > 0 and var seconds)
        {
            return (float)seconds;
        }

        m_offerEnds.Remove(type);
        return 0;
    }

    public string GetRemainOutputTime(eAdvertisementType type) =>
        TimeText.MinutesSeconds(GetRemainOutput(type) % TimeSpan.SecondsPerHour);

    private static bool IsBonusOffer(eAdvertisementType type) =>
        type is >= eAdvertisementType.Special_1 and <= eAdvertisementType.Special_3;

    private static bool IsDue(ref double timer, float elapsed, double interval)
    {
        timer -= elapsed;
        if (timer >= 0)
        {
            return false;
        }

        // The overshoot is dropped: 0.01 left minus a step of 0.03 gives -0.02, and the timer
        // restarts at the full interval.
        timer = interval;
        return true;
    }

    /// <summary>
    /// The query is lazy and yields the saved records themselves, so RedeemOffer sees the present
    /// state and writes straight into the profile.
    /// </summary>
    private static IEnumerable<FishbowlPropertyData> EmptyProperties() =>
        Profile.fishbowl.fishbowlDataList
            .Where(bowl => bowl.available)
            .SelectMany(bowl => bowl.propertyDataList)
            .Where(property => !property.IsDuration);

    private void PutOut(eAdvertisementType type) => m_offerEnds[type] = TimeMgr.Instance.CurrentTimeUtc.AddSeconds(OFFER_SECONDS);

    private void RedeemOffer(eAdvertisementType type)
    {
        m_offerEnds.Remove(type);
        if (type == eAdvertisementType.Special_1)
        {
            foreach (var property in EmptyProperties())
            {
                // A property without a table row gets 0 and so stays empty.
                property.duration = Tables.FishbowlProperty[property.idx]?.Duration ?? 0;
            }

            Save(eUserDataType.Fishbowl);
            return;
        }

        foreach (var buff in type == eAdvertisementType.Special_2 ? [eBuffType.Food] : WATER_BUFFS)
        {
            Game.BuffHandler.UseBuff(buff, OFFER_BUFF_SECONDS);
        }
    }
}
