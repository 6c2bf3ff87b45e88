namespace Aquarium.Game.UI;

public sealed partial class UI_FishbowlPropertyPopup
{
    private const float REFILL_WIDTH = 560;

    // The free button is a direct child of the dialog's panel, where the tutorial looks for it.
    // It comes last, so that the tutorial's hand covers nothing.
    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Kit.Showcase(Kit.Picture(out m_iconImg, Theme.Size.LargeIcon + Theme.Gap.Large).Bobbing()).Height(Theme.Size.HeroIcon),
            Kit.Gauge(out m_progressItem),
            Kit.Paragraph(out m_descText).Height(Theme.Size.Button),
            Kit.Button("PaidCharge_Btn", eTone.Gold, out m_paidBtn,
                Kit.Label(out m_paidBtnDescText, eText.Button),
                Kit.Amount(Icons.COIN, out m_paidBtnAmountText, eText.Button)).Width(REFILL_WIDTH),
            Kit.PrimaryButton("FreeCharge_Btn", Texts.BtnFreeRecovery, out m_freeBtn).Width(REFILL_WIDTH));
}
