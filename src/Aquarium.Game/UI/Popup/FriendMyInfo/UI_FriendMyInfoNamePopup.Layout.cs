/*
 * Builds the rename dialog: the current name beside an icon, one input and a confirm button. Tank
 * names share the input, so Limits.NICKNAME_LENGTH is passed for them too.
 */
using Aquarium.Online;

namespace Aquarium.Game.UI;

public sealed partial class UI_FriendMyInfoNamePopup
{
    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Kit.Well(Kit.Picture(out m_iconTex, Theme.Size.Icon), Kit.PlayerText("Current", out m_nicknameText, eText.Heading))
                .AsRow(Theme.Gap.Small),
            Kit.Input("Name_Input", out m_inputField, null, Limits.NICKNAME_LENGTH),
            Kit.PrimaryButton(Controls.CONFIRM, Texts.FriendRename, out m_confirmBtn, Icons.CHECK));
}
