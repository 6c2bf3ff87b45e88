/*
 * Stacks the hatched fish, a description and a confirm button; OnSetup fills the list and
 * OnInitialize wires the button.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishHatcheryRewardPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupHatcheryRewardTitle, out m_closeBtn,
            Embed(out m_fishHatcheryRewardContainer),
            Kit.Paragraph(Texts.PopupHatcheryRewardDesc, eText.Small),
            Kit.PrimaryButton(Controls.CONFIRM, Texts.BtnConfirm, out m_confirmBtn),
            Kit.Burst());
}
