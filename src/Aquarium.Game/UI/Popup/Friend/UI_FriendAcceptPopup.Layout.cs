namespace Aquarium.Game.UI;

public sealed partial class UI_FriendAcceptPopup
{
    /// <remarks>A turned screen is too low for the avatar above the name, so the name stands beside it there.</remarks>
    protected override UINode Layout() =>
        Kit.Dialog(Texts.FriendAcceptTitle, out m_closeBtn,
            Kit.PlayerBanner(out m_iconTex,
                Kit.Column(
                    Kit.PlayerText("Nickname", out m_nicknameText, eText.Title).Aligned(eAlign.Centre),
                    Kit.Label(Texts.FriendAcceptDesc, eText.WaterSmall)).AsColumn(Theme.Gap.Tiny).Grow())
                .Turning(
                    portrait: it => it.AsColumn(Theme.Gap.Tiny).Padded(Theme.Gap.Large, Theme.Gap.Medium),
                    landscape: it => it.AsRow(Theme.Gap.Medium).Padded(Theme.Gap.Large, Theme.Gap.Tiny)),
            m_hasDataView = Kit.CardRow(
                Kit.Icon(Icons.TANK),
                Kit.PlayerText("TankName", out m_fishbowlNameText).Grow(),
                Kit.SecondaryButton("Enter_Btn", Texts.FriendVisit, out m_enterBtn, Icons.EYE).Compact()),
            m_noDataView = Kit.CardRow(Kit.Icon(Icons.TANK), Kit.PlayerText("NoData", out m_messageText).Wrapping().Grow()),
            Kit.Buttons(
                Kit.DangerButton("Reject_Btn", Texts.FriendReject, out m_rejectBtn),
                Kit.PrimaryButton("Accept_Btn", Texts.FriendAccept, out m_acceptBtn, Icons.CHECK)));
}
