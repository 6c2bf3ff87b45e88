/*
 * Lays out the preset offer: picture, description, price button, and a small line that OnSetup
 * shows only while the button is disabled.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_PresetPurchasePopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupPresetTitle, out m_closeBtn,
            Kit.Halo(Kit.Picture(out m_iconImg, Theme.Size.HeroIcon)),
            Kit.Paragraph(Texts.PopupPresetDesc),
            Kit.PriceButton(Controls.PURCHASE, out m_purchaseBtn, out m_purchaseBtnCostText),
            Kit.Paragraph(out m_shortfallText, eText.Small).Named("Shortfall"));
}
