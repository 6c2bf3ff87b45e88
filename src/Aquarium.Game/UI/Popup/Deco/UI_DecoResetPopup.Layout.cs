/*
 * Builds the reset dialog; the description starts with the plain reset's text, and OnSetup sets
 * the key that fits the request.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_DecoResetPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupDecoResetTitle, out m_closeBtn,
            Kit.Icon(Icons.DECO, Theme.Size.LargeIcon),
            Kit.Paragraph(Texts.PopupDecoResetLabel01).Out(out m_descText),
            Kit.DangerButton(Controls.CONFIRM, Texts.BtnReset, out m_confirmBtn, Icons.RESET));
}
