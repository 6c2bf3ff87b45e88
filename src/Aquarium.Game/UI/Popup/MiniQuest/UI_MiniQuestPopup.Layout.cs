namespace Aquarium.Game;

public sealed partial class UI_MiniQuestPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupQuestTitle, out m_closeBtn,
            Kit.Showcase(
                Kit.Picture(out m_descIconTex, Theme.Size.HeroIcon).Named("Bowl"),
                Kit.Picture(out m_taskIconImg, Theme.Size.LargeIcon + Theme.Gap.Large).Bobbing(),
                m_descSpecialAdsIcons = Kit.Column(
                    Kit.Icon(Icons.COINS, Theme.Size.Button),
                    Kit.Icon(Icons.BOX_WOOD, Theme.Size.Button))),
            Kit.Paragraph(out m_descText).Named("Desc_Text"),
            Kit.Gauge(out m_progressItem),
            Kit.Button("Reward_Btn", eTone.Green, out m_rewardBtn,
                Kit.Label(Texts.BtnClaim, eText.Button),
                Kit.Picture(out m_rewardBtnIconImg, Theme.Size.SmallIcon + Theme.Gap.Small),
                Kit.Label(out m_rewardBtnAmountText, eText.Button)));
}
