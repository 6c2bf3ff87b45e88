/*
 * Lays out the update notice and fills m_okBtn, which OnInitialize needs before it can attach the
 * click handler.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_UpdatePopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupUpdateTitle, out m_closeBtn,
            Kit.Halo(Kit.Icon(Icons.GIFT, Theme.Size.HeroIcon).Bobbing()),
            Kit.Paragraph(Texts.PopupUpdateDesc),
            Kit.PrimaryButton(Controls.OK, Texts.BtnUpdate, out m_okBtn));
}
