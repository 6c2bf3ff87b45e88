namespace Aquarium.Game;

/// <summary>The button of a timed bonus offer, with the time that is left to take it.</summary>
public sealed class UI_BonusOfferItem(eAdvertisementType type, string icon) : UIComponent
{
    private UIButton m_bonusRewardBtn = null!;
    private UILabel m_bonusRewardBtnText = null!;
    private ShownSecond m_second;

    /// <summary>Shows the button exactly while the offer stands.</summary>
    public void Refresh()
    {
        var offers = GameMgr.Instance.AdvertisementHandler;
        Owner.SetActive(offers.IsReady(type));
        if (Owner.Active && m_second.Changes(offers.GetRemainOutput(type)))
        {
            m_bonusRewardBtnText.Text = offers.GetRemainOutputTime(type);
        }
    }

    protected override UINode Layout() =>
        Kit.RoundButton("", icon, out m_bonusRewardBtn, eTone.Violet).Hidden().Springing().Bobbing().With(
            Kit.Icon(Icons.AD, Theme.Size.SmallIcon).CentredAt(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small),
            Kit.Label(out m_bonusRewardBtnText, eText.WaterSmall).CentredAt(eAnchor.Bottom));

    protected override void OnInitialize() =>
        m_bonusRewardBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_BonusRewardPopup>(new UI_BonusRewardPopupParam { type = type }));
}
