/*
 * Offers coins for watching an advertisement and counts down to the next offer. SetData keeps the
 * offer and binds both buttons to one handler, and Refresh then runs on each frame to choose
 * between the normal button, the special button and the countdown. The switch back from the
 * countdown needs no event, as the advertisement handler is asked each time.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The offer of free coins for an advertisement, or the time until the next one.</summary>
public sealed class UI_ShopCoinAdsItem : UIComponent
{
    /// <summary>
    /// The Index of the offer that gets the pulsing button in place of the normal one.
    /// </summary>
    private const int SPECIAL_OFFER = 2;

    private LiveText m_amountText = null!;
    private UIButton m_freeCoinBtn = null!;
    private UIButton m_specialCoinBtn = null!;
    private UIImage m_cooldown = null!;
    private LiveText m_cooldownText = null!;
    private UI_ShopCoinAdsItemData? m_data;

    /// <summary>
    /// Either button calls the same handler without an argument, so the receiver is not told which
    /// of them was tapped.
    /// </summary>
    public void SetData(UI_ShopCoinAdsItemData data)
    {
        m_data = data;
        m_freeCoinBtn.SetClickEvent(_ => data.clickEventHandler.SafeInvoke());
        m_specialCoinBtn.SetClickEvent(_ => data.clickEventHandler.SafeInvoke());
        Refresh();
    }

    /// <summary>
    /// The special button and the countdown start hidden; Refresh brings them in once there is an
    /// offer. The live texts are made last because they wrap labels from the finished tree.
    /// </summary>
    protected override UINode Layout()
    {
        var card = Kit.Box(ePanel.GoldCard,
            Kit.Icon(Icons.COINS, Theme.Size.LargeIcon).Bobbing(),
            Kit.Column(Kit.Label(Texts.ShopFreeCoins, eText.Heading), Kit.Label(out var amount, eText.Reward).Named("Amount"))
                .AsColumn().Grow(),
            Kit.AdButton("FreeCoin_Btn", Texts.BtnFreeCoins, out m_freeCoinBtn),
            Kit.AdButton("SpecialCoin_Btn", Texts.BtnSpecialCoins, out m_specialCoinBtn).Pulsing().Hidden(),
            Kit.Countdown(out var time).Named("Cooldown").Out(out m_cooldown).Hidden()).AsRow(Theme.Gap.Medium);
        m_amountText = new LiveText(amount, Numbers.Grouped);
        m_cooldownText = new LiveText(time, TimeText.HoursMinutesSeconds);
        return card;
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        // Covers both the time before SetData and data that carries no offer: the card then stays
        // as it last was.
        if (m_data?.shopCoinRewardTableRowData is not { } offer)
        {
            return;
        }

        var ads = GameMgr.Instance.AdvertisementHandler;
        bool isReady = ads.IsReady(eAdvertisementType.FreeCoin);
        // The reward grows or shrinks with the unlocked stage, so it is worked out again on each
        // frame instead of being stored.
        m_amountText.Show(offer.GetRewardQuantity(GameMgr.Instance.FishbowlHandler.UnlockedStage));
        // At most one button shows. When ready, an offer with index 2 brings the special one and
        // any other index the normal one; when not ready, both go and the countdown takes their
        // place.
        m_freeCoinBtn.Owner.SetActive(isReady && offer.Index != SPECIAL_OFFER);
        m_specialCoinBtn.Owner.SetActive(isReady && offer.Index == SPECIAL_OFFER);
        m_cooldown.SetActive(!isReady);
        m_cooldownText.ShowSeconds(ads.GetRemainCooldown(eAdvertisementType.FreeCoin));
    }
}
