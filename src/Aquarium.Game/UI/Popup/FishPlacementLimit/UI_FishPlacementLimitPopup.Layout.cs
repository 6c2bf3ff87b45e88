/*
 * Builds a notice with a portrait, which OnSetup fills, and a confirm button that just closes it.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishPlacementLimitPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupPlacementLimitTitle, out m_closeBtn,
            Kit.Portrait(out m_iconTex, Theme.Size.HeroIcon),
            Kit.Paragraph(Texts.PopupPlacementLimitDesc),
            Kit.PrimaryButton(Controls.CONFIRM, Texts.BtnConfirm, out m_confirmBtn));
}
