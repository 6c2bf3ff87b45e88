namespace Aquarium.Game;

// What the scene asks the handlers every frame: timers, offers, badges, and which buttons apply.
public sealed partial class UI_MainScene
{
    private ShownSecond m_feverSecond;
    private ShownSecond m_foodBuffSecond;

    protected override void OnFrame()
    {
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
    }

    private void ShowFever()
    {
        var fever = Game.CoinFeverHandler;
        m_coinFeverBtnProgressImg.FillAmount = fever.IsDuration ? fever.DurationPercent : fever.TapCountPercent;
        m_coinFeverBtnCooldownTimeObj.SetActive(fever.IsDuration);
        if (fever.IsDuration && m_feverSecond.Changes(fever.RemainDuration))
        {
            m_coinFeverBtnCooldownTimeText.Text = fever.DurationToTimeString;
        }
    }

    private void ShowFoodBuff()
    {
        var buffs = Game.BuffHandler;
        bool hasBuff = buffs.IsCastingBuff(eBuffType.Food);
        m_footBtnCount.SetActive(!hasBuff);
        m_footBuffDurationProgressItem.Owner.SetActive(hasBuff);
        m_footBuffDurationProgressItem.Value = buffs.GetRemainBuffDurationPercent(eBuffType.Food);
        if (hasBuff && m_foodBuffSecond.Changes(buffs.GetRemainBuffDuration(eBuffType.Food)))
        {
            m_footBuffDurationProgressItem.SetText(buffs.GetRemainBuffDurationTime(eBuffType.Food));
        }
    }

    private void ShowBadges()
    {
        var backend = BackendManager.Instance;
        m_collectionBtnRedDot.SetActive(Game.CollectionHandler.IsRewardAvailable);
        m_settingBtnRedDot.SetActive(backend.HasPost);
        m_miniGameBtnRedDot.SetActive(Profile.miniGames.CanFreePlay && !backend.IsLeaderboardResetting);
        m_miniQuestBtnRedDot.SetActive(Game.MiniQuestHandler.IsRewardAvailable);
        m_gachaBtnRedDot.SetActive(
            Game.AdvertisementHandler.IsReady(eAdvertisementType.FreeGacha) && MobileAdsController.Instance.RewardedAd_1.IsReady);
        m_socialBtnRedDot.SetActive(backend.HasNewMessage);
        m_myTankContainer.ShowBadges(Game.DecoHandler.IsExistsNewestDecoList(), Game.DecoHandler.IsExistsUnlockedDecoList());
    }
}
