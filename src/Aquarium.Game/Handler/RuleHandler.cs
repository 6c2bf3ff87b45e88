using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>
/// Base of the rule handlers. An operation checks the tables and the profile, changes records, saves the changed
/// sections and then answers a <see cref="ResultCode"/>.
/// </summary>
public abstract class RuleHandler : Component
{
    /// <summary>A reward is counted up once its flying coins have reached the counter.</summary>
    private const float COUNT_UP_DELAY = 1.2f;
    private const float COUNT_UP_DURATION = 0.6f;

    protected internal static UserData Profile => DataMgr.Instance.userData;

    protected internal static TableMgr Tables => TableMgr.Instance;

    protected internal static GameMgr Game => GameMgr.Instance;

    /// <summary>The whole of this frame's game time. Unlike motion, countdowns must not lose the rest of a slow frame.</summary>
    protected internal static double Elapsed => Clock.UnscaledDelta * Clock.Scale;

    /// <summary>Handlers sleep until the profile is loaded; this wakes one.</summary>
    public virtual void Initialize() => Owner.SetActive(true);

    protected internal static void Save(params eUserDataType[] sections) => DataMgr.Instance.Save(sections);

    /// <summary>Takes and saves a price, or changes nothing when the player cannot afford it.</summary>
    protected internal static bool TryPay(int price)
    {
        if (!Profile.currency.IsEnoughCoin(price))
        {
            return false;
        }

        Profile.currency.ConsumeCoin(price);
        Save(eUserDataType.Currency);
        return true;
    }

    /// <summary>Pays and saves coins that the caller shows flying to the counter.</summary>
    protected internal static void GrantFlyingCoins(int amount)
    {
        if (amount > 0)
        {
            Profile.currency.AddCoin(amount, COUNT_UP_DURATION, COUNT_UP_DELAY);
            Save(eUserDataType.Currency);
        }
    }

    protected internal static void GrantExperience(int amount)
    {
        if (amount > 0)
        {
            Profile.level.AddEXP(amount);
            Save(eUserDataType.Level);
        }
    }

    /// <summary>Gives and saves what was drawn from a box.</summary>
    protected static void GrantPrize(GachaTableRowData reward)
    {
        switch (reward.RewardType)
        {
            case eRewardType.Coin:
                Profile.currency.AddCoin(reward.RewardAmount);
                Save(eUserDataType.Currency);
                break;
            case eRewardType.Exp:
                GrantExperience(reward.RewardAmount);
                break;
            case eRewardType.Fish:
                Profile.fish.AddFish(reward.RewardRefIdx);
                Save(eUserDataType.Fish);
                break;
            case eRewardType.Deco:
                Profile.deco.AddDeco(reward.RewardRefIdx, true);
                Save(eUserDataType.Deco);
                break;
        }
    }

    /// <summary>What is left of a countdown. It stops at 0, and a clock that was set back gives nothing back.</summary>
    protected internal static double CountDown(double secondsLeft, double elapsed) => Math.Max(secondsLeft - Math.Max(elapsed, 0), 0);
}
