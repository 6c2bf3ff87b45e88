/*
 * Builds the question, whose confirm button closes the popup first and then calls the handler from
 * the param.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishPlacementResetPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupPlacementResetTitle, out m_closeBtn,
            Kit.Icon(Icons.TANK, Theme.Size.LargeIcon),
            Kit.Paragraph(Texts.PopupPlacementResetDesc),
            Kit.DangerButton(Controls.CONFIRM, Texts.BtnReset, out m_confirmBtn, Icons.RESET));
}
