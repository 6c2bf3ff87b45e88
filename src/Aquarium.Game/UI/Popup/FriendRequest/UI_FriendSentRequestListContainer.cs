/*
 * Supplies the scroller and the empty message for sent requests; SetData and the fitted height
 * come from UI_FriendRequestListContainer.
 */
namespace Aquarium.Game.UI;

/// <summary>The scrolling list of sent requests.</summary>
public sealed class UI_FriendSentRequestListContainer
    : UI_FriendRequestListContainer<UI_FriendSentRequestListItemData, UI_FriendSentRequestListItem>
{
    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.FriendSentEmpty, Icons.MAIL);
}
