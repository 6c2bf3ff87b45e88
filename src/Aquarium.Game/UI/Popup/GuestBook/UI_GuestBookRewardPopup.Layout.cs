/*
 * Builds both pages of the bonus popup in one dialog: a gift for the offer, a coin bag for the
 * result, and the three buttons that they share. OnSetup and ShowButtons then choose which of them
 * are visible.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_GuestBookRewardPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.GuestbookRewardTitle, out m_closeBtn,
            Kit.Showcase(
                m_offerPicture = Kit.Icon(Icons.GIFT, Theme.Size.HeroIcon).Bobbing(),
                m_resultPicture = Kit.Halo(Kit.Icon(Icons.COIN_BAG, Theme.Size.HeroIcon).Springing())).Clipped(),
            Kit.Paragraph(out m_descText).Named("Desc"),
            Kit.Buttons(
                Kit.PriceButton(Controls.REWARD, out m_rewardBtn, out m_rewardBtnAmountText, Texts.MailboxGet),
                Kit.PrimaryButton(Controls.CONFIRM, Texts.BtnConfirm, out m_confirmBtn),
                Kit.AdButton("Ad_Btn", Texts.GuestbookWatch, out m_adBtn)));
}
