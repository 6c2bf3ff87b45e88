/*
 * Brings the HUD into line with the game's handlers on every frame, so nothing has to notify the
 * scene of a change. OnFrame advances the advertisements and then calls ShowState, which OnSetup
 * also calls so that the first view is already right. ShowState reads timers, offers, badges and
 * the egg and upgrade conditions afresh and writes them to the controls that Layout made.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

// What the scene asks the handlers every frame: timers, offers, badges, and which buttons apply.
public sealed partial class UI_MainScene
{
    /// <summary>
    /// Created on first use, because the label it writes to exists only after Layout has run; later
    /// frames reuse it.
    /// </summary>
    private LiveText? m_feverTime;
    private LiveText? m_foodBuffTime;

    protected override void OnFrame()
    {
        // Comes before ShowState, so the offers and the lucky box's dot are shown from the
        // advertisement state of this same frame.
        Game.AdvertisementHandler.UpdateAdvertisement2(Clock.Delta);
        ShowState();
    }

    private void ShowState()
    {
        ShowFever();
        ShowFoodBuff();
        foreach (var offer in m_bonusOffers)
        {
            offer.Refresh();
        }

        ShowBadges();
        m_fishPurchaseBtn.Owner.SetActive(Game.FishbowlHandler.IsBuyableFishEgg());
        m_upgradeBtn.Owner.SetActive(Game.FishbowlHandler.IsCanFishEvolution());

        // The guide speaks where the title stands.
        m_title.SetActive(m_title.Active && !TutorialManager.Instance.IsPlaying);
    }

    private void ShowFever()
    {
        var fever = Game.CoinFeverHandler;
        // The ring has two meanings: the fever's duration while one runs, and otherwise the share
        // of taps collected towards the next.
        m_coinFeverBtnProgressImg.FillAmount = fever.IsDuration ? fever.DurationPercent : fever.TapCountPercent;
        m_coinFeverBtnCooldownTimeObj.SetActive(fever.IsDuration);
        m_feverTime ??= new LiveText(m_coinFeverBtnCooldownTimeText, static _ => Game.CoinFeverHandler.DurationToTimeString);
        m_feverTime.ShowSeconds(fever.RemainDuration);
    }

    private void ShowFoodBuff()
    {
        var buffs = Game.BuffHandler;
        bool hasBuff = buffs.IsCastingBuff(eBuffType.Food);
        // The food count and the buff's gauge take turns on the button: one is shown exactly when
        // the other is hidden.
        m_footBtnCount.SetActive(!hasBuff);
        m_footBuffDurationProgressItem.Owner.SetActive(hasBuff);
        m_footBuffDurationProgressItem.Value = buffs.GetRemainBuffDurationPercent(eBuffType.Food);
        m_foodBuffTime ??= new LiveText(
            m_footBuffDurationProgressItem.Label, static _ => Game.BuffHandler.GetRemainBuffDurationTime(eBuffType.Food));
        m_foodBuffTime.ShowSeconds(buffs.GetRemainBuffDuration(eBuffType.Food));
    }

    private void ShowBadges()
    {
        var backend = BackendManager.Instance;
        m_collectionBtnRedDot.SetActive(Game.CollectionHandler.IsRewardAvailable);
        m_settingBtnRedDot.SetActive(backend.HasPost);
        // A free play raises no dot during a leaderboard reset, since OnMiniGameBtnClick would
        // turn the player away then.
        m_miniGameBtnRedDot.SetActive(Profile.miniGames.CanFreePlay && !backend.IsLeaderboardResetting);
        m_miniQuestBtnRedDot.SetActive(Game.MiniQuestHandler.IsRewardAvailable);
        m_gachaBtnRedDot.SetActive(
            Game.AdvertisementHandler.IsReady(eAdvertisementType.FreeGacha) && MobileAdsController.Instance.RewardedAd_1.IsReady);
        m_socialBtnRedDot.SetActive(backend.HasNewMessage);
        m_myTankContainer.ShowBadges(Game.DecoHandler.IsExistsNewestDecoList(), Game.DecoHandler.IsExistsUnlockedDecoList());
    }
}
