/*
 * Turns taps into coins at a rate set by the unlocked stage, and passes each paid tap on to the
 * coin fever.
 */
using Aquarium.Game.Config;
using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>Pays coins for taps on the aquarium.</summary>
public sealed class ClickerHandler : RuleHandler
{
    public const float TAP_INTERVAL = 0.066f;

    private const int MAX_UNSAVED_TAPS = 10;
    private const int PACKAGE_BOWL_FACTOR = 2;

    /// <summary>
    /// Starts at negative infinity so that the first tap is paid.
    /// </summary>
    private double m_latestTapTime = double.NegativeInfinity;
    private int m_tapCount;

    public int TapPerCoin { get; private set; } = 1;

    public override void Initialize()
    {
        base.Initialize();
        RefreshTapPerCoin();
    }

    public void RefreshTapPerCoin()
    {
        var bowls = Game.FishbowlHandler;
        if (Tables.Fishbowl[bowls.UnlockedStage] is { } stage)
        {
            // A reward below 1 counts as 1; a reward of 3 pays 6 with the in-app bowl.
            TapPerCoin = Math.Max(stage.TapReward, 1) * (bowls.IsOwnedInAppFishbowl ? PACKAGE_BOWL_FACTOR : 1);
        }
    }

    /// <summary>Pays for a tap, unless it follows the last one too closely.</summary>
    public bool Tap()
    {
        // A refused tap leaves the time alone, so taps 0.05 s apart are paid every second time.
        if (Clock.UnscaledNow <= m_latestTapTime + TAP_INTERVAL)
        {
            return false;
        }

        m_latestTapTime = Clock.UnscaledNow;
        DataMgr.Instance.AddCoinSavedLater(TapPerCoin);
        // Saves on the eleventh paid tap, not on each one.
        if (++m_tapCount > MAX_UNSAVED_TAPS)
        {
            Save(eUserDataType.Currency);
            m_tapCount = 0;
        }

        Game.CoinFeverHandler.OnTap();
        SoundMgr.Instance.Play(eSoundType.Effect, SoundKeys.BUBBLE_TAP);
        return true;
    }
}
