/*
 * Builds the dialog from the fish's picture over a clipped burst, a sentence, and the sell and
 * send buttons, filling the fields that OnSetup and OnInitialize then use.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishSendOptionPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupSendTitle, out m_closeBtn,
            Kit.Showcase(Kit.Picture(out m_iconTex, Theme.Size.HeroIcon).Bobbing(), new UINode().Fill().Clipped().With(Kit.Burst())),
            Kit.Paragraph(out m_descText),
            Kit.Buttons(
                Kit.TextButton(Controls.SELL, eTone.Gold, Texts.BtnSell, out m_fishSellBtn, Icons.SELL),
                Kit.PrimaryButton("SendTank_Btn", Texts.BtnSendToTank, out m_sendTankBtn, Icons.SEND)));
}
