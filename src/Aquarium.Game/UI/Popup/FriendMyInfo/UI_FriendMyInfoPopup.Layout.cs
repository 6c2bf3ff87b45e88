/*
 * Builds the player's card in two parts, the names and the recommended players. Layout calls Names
 * and Recommended, whose out arguments fill the control fields that OnSetup, Refresh and
 * OnInitialize then use, so a control dropped here leaves its field null there.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FriendMyInfoPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.FriendMyInfo, out m_closeBtn, Kit.Split(Names(), Recommended())).Wide();

    /// <summary>
    /// The caller makes the label and keeps it in a field through an out argument, so this method
    /// can stay static. The nickname's card passes two buttons, copy and edit, and the tank's card
    /// passes one.
    /// </summary>
    private static UINode NameCard(string captionKey, UILabel name, params UINode[] buttons) =>
        Kit.CardRow(Kit.Lines(Kit.Label(captionKey, eText.Caption).Aligned(eAlign.Start), name).Padded(Theme.Gap.Small, 0))
            .With(buttons);

    private static UINode SmallButton(string name, string icon, out UIButton button, eTone tone) =>
        Kit.RoundButton(name, icon, out button, tone, Theme.Size.Control);

    private UINode Names() =>
        Kit.Column(
            Kit.PlayerBanner(out m_iconTex),
            NameCard(Texts.NameCurrentNickname, Kit.PlayerText("Nickname", out m_nicknameText),
                SmallButton("Copy_Btn", Icons.COPY, out m_nicknameClipboardBtn, eTone.Aqua),
                SmallButton("Nickname_Btn", Icons.EDIT, out m_nicknameUpdateBtn, eTone.Cream)),
            NameCard(Texts.NameCurrentFishbowl, Kit.PlayerText("TankName", out m_fishbowlNameText),
                SmallButton("TankName_Btn", Icons.EDIT, out m_fishbowlNameUpdateBtn, eTone.Cream)),
            Kit.Row(
                Kit.Icon(Icons.TIP, Theme.Size.SmallIcon),
                Kit.Paragraph(Texts.FriendShareTankHint, eText.Caption).Aligned(eAlign.Start).Grow()));

    /// <summary>
    /// The list takes spare room in landscape only; in portrait Grow(0) turns that off.
    /// </summary>
    private UINode Recommended() =>
        Kit.Column(
            Kit.Row(
                Kit.Label(Texts.FriendRecommendedTitle, eText.Heading).Aligned(eAlign.Start).Grow(),
                SmallButton("Refresh_Btn", Icons.REFRESH, out m_friendRecommendedRefreshBtn, eTone.Green)),
            Embed(out m_friendRecommendedListContainer).Turning(portrait: it => it.Grow(0), landscape: it => it.Grow()));
}
