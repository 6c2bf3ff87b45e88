/*
 * Lays out the special fish dialog: a short description and the embedded list, in large size.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_SpecialFishGrowthManagePopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupSpecialFishTitle, out m_closeBtn,
            Kit.Paragraph(Texts.PopupSpecialFishDesc, eText.Small),
            Embed(out m_fishGrowthContainer)).Large();
}
