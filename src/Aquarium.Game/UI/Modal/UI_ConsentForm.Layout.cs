/*
 * Builds the consent dialog's nodes and, through the out arguments, fills the label and button
 * fields that Ask writes to and OnInitialize wires; the status line gets no text here, since Ask
 * chooses it.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_ConsentForm
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.ConsentTitle,
            Kit.Row(Kit.Icon(Icons.AD, Theme.Size.LargeIcon), Kit.Paragraph(Texts.ConsentDesc).Aligned(eAlign.Start).Grow())
                .AsRow(Theme.Gap.Large),
            Kit.Setting(Icons.SHIELD, Texts.ConsentPolicy, Kit.SecondaryButton("Policy_Btn", Texts.BtnRead, out m_policyBtn).Compact()),
            Kit.Paragraph(out m_statusText, eText.Caption),
            Kit.Buttons(
                Kit.SecondaryButton("Decline_Btn", Texts.ConsentDecline, out m_declineBtn),
                Kit.PrimaryButton("Allow_Btn", Texts.ConsentAllow, out m_allowBtn))).Wide();
}
