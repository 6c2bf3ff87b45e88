/*
 * Builds the card from a banner with avatar and nickname, a row for the tank's name, and the
 * delete and visit buttons, filling the fields that OnSetup and OnInitialize use.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FriendInfoPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Kit.PlayerBanner(out m_iconTex, Kit.PlayerText("Nickname", out m_nicknameText, eText.Title).Aligned(eAlign.Centre)),
            Kit.CardRow(
                Kit.Icon(Icons.TANK),
                Kit.PlayerText("TankName", out m_fishbowlNameText).Wrapping().Grow()),
            Kit.Buttons(
                Kit.DangerButton("Delete_Btn", Texts.FriendRemove, out m_friendDeleteBtn),
                Kit.PrimaryButton("Visit_Btn", Texts.FriendVisit, out m_confirmBtn, Icons.EYE)));
}
