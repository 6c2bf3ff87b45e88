namespace Aquarium.Game;

public sealed partial class UI_FriendAcceptPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.FriendAcceptTitle, out m_closeBtn,
            Kit.PlayerBanner(out m_iconTex,
                Kit.PlayerText("Nickname", out m_nicknameText, eText.Title).Aligned(eAlign.Centre),
                Kit.Label(Texts.FriendAcceptDesc, eText.WaterSmall)),
            m_hasDataView = Kit.CardRow(
                Kit.Icon(Icons.TANK),
                Kit.PlayerText("TankName", out m_fishbowlNameText).Grow(),
                Kit.SecondaryButton("Enter_Btn", Texts.FriendVisit, out m_enterBtn, Icons.EYE).Compact()),
            m_noDataView = Kit.CardRow(Kit.Icon(Icons.TANK), Kit.PlayerText("NoData", out m_messageText).Wrapping().Grow()),
            Kit.Buttons(
                Kit.DangerButton("Reject_Btn", Texts.FriendReject, out m_rejectBtn),
                Kit.PrimaryButton("Accept_Btn", Texts.FriendAccept, out m_acceptBtn, Icons.CHECK)));
}
