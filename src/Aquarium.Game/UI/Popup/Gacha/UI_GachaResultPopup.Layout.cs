namespace Aquarium.Game;

public sealed partial class UI_GachaResultPopup
{
    private const float PRIZE_SIZE = 420;
    private const float TEXT_WIDTH = 860;

    protected override UINode Layout() =>
        Kit.Dimmed(
            Kit.Column(
                    Kit.Label(Texts.PopupGachaResultTitle, eText.Title),
                    Kit.Halo(Kit.Picture(out m_iconTex, PRIZE_SIZE).Bobbing()),
                    Kit.Label(out m_descText, eText.Reward).Named("Desc_Text"),
                    Kit.Paragraph(out m_messageText, eText.Water),
                    Kit.PrimaryButton("Ok_Btn", Texts.BtnConfirm, out m_closeBtn))
                .AsColumn(Theme.Gap.Medium).Named(Kit.DIALOG_PANEL).Width(TEXT_WIDTH).At(eAnchor.Centre).Springing());
}
