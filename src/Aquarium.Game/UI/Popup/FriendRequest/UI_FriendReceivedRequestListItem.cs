/*
 * Draws a received request as a row that is one large button. A tap reads the sender's tank
 * through Visits.ReadTank, which hands it to Open, so UI_FriendAcceptPopup is created with the
 * tank data already at hand.
 */
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.UI;

/// <summary>A received request. A tap opens it.</summary>
public sealed class UI_FriendReceivedRequestListItem : UI_FriendRequestListItem<UI_FriendReceivedRequestListItemData>
{
    protected override UINode Layout() =>
        Row(Kit.Row(
            Kit.Label(Texts.FriendAnswer, eText.Small).Tinted(eColor.Link),
            Kit.Icon(Icons.RIGHT, Theme.Size.SmallIcon).Tinted(eColor.Aqua))).AsButton(out m_itemBtn);

    protected override void OnInitialize() =>
        m_itemBtn!.SetClickEvent(_ => Visits.ReadTank(Request.nickname, Request.inDate, Open), UIButton.eButtonTweenType.None);

    private void Open(FriendFishbowlData tank) =>
        UIMgr.Instance.Create<UI_FriendAcceptPopup>(new UI_FriendAcceptPopupParam { friendFishbowlData = tank });
}
