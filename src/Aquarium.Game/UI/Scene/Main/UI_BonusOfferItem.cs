/*
 * Offers one kind of bonus through a round button that opens the reward popup for that kind. The
 * button starts hidden, and only Refresh shows or hides it, so the caller must refresh it when the
 * offer may have begun or ended.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>The button of a timed bonus offer, with the time that is left to take it.</summary>
public sealed class UI_BonusOfferItem(eAdvertisementType type, string icon) : UIComponent
{
    private UIButton m_bonusRewardBtn = null!;
    private UILabel m_bonusRewardBtnText = null!;
    private LiveText? m_timeLeft;

    private static AdvertisementHandler Offers => GameMgr.Instance.AdvertisementHandler;

    /// <summary>Shows the button exactly while the offer stands.</summary>
    public void Refresh()
    {
        Owner.SetActive(Offers.IsReady(type));
        // Created on the first refresh, because the label exists only after Layout, and then kept;
        // its callback asks the handler for the time text anew.
        m_timeLeft ??= new LiveText(m_bonusRewardBtnText, _ => Offers.GetRemainOutputTime(type));
        m_timeLeft.ShowSeconds(Offers.GetRemainOutput(type));
    }

    protected override UINode Layout() =>
        Kit.RoundButton("", icon, out m_bonusRewardBtn, eTone.Violet).Hidden().Springing().Bobbing().With(
            Kit.Icon(Icons.AD, Theme.Size.SmallIcon).CentredAt(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small),
            Kit.Label(out m_bonusRewardBtnText, eText.WaterSmall).CentredAt(eAnchor.Bottom));

    /// <summary>
    /// The popup is given the same type that Refresh checks, so button and reward belong to one
    /// offer.
    /// </summary>
    protected override void OnInitialize() =>
        m_bonusRewardBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_BonusRewardPopup>(new UI_BonusRewardPopupParam { type = type }));
}
