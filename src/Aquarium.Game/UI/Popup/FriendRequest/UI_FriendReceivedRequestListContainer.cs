/*
 * Supplies the scroller and the empty message for received requests; SetData and the fitted height
 * come from UI_FriendRequestListContainer.
 */
namespace Aquarium.Game.UI;

/// <summary>The scrolling list of received requests.</summary>
public sealed class UI_FriendReceivedRequestListContainer
    : UI_FriendRequestListContainer<UI_FriendReceivedRequestListItemData, UI_FriendReceivedRequestListItem>
{
    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.FriendReceivedEmpty, Icons.FRIEND_ADD);
}
