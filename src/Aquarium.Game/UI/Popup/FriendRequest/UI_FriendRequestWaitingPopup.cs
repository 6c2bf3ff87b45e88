/*
 * Shows either the sent or the received requests in one dialog, as the param's type says. Layout
 * embeds both lists, and OnSetup shows one, hides the other and fills the one in view.
 * UI_FriendSentRequestListItem sets the popup up again with the same param after a withdrawal, so
 * setup has to be repeatable.
 */
using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>The friend requests that wait for an answer: those sent, or those received.</summary>
[UIPrefabPath("UI/Popup/UI_FriendRequestWaitingPopup")]
public sealed class UI_FriendRequestWaitingPopup : UIPopup<UI_FriendRequestWaitingPopupParam>
{
    private UILabel m_titleText = null!;
    private UI_FriendSentRequestListContainer m_friendSentRequestListContainer = null!;
    private UI_FriendReceivedRequestListContainer m_friendReceivedRequestListContainer = null!;

    /// <summary>The two lists.</summary>
    public enum ePopupType
    {
        SentRequest = 0,
        ReceivedRequest = 1,
    }

    protected override void OnSetup(UI_FriendRequestWaitingPopupParam requests)
    {
        bool isSent = requests.type == ePopupType.SentRequest;
        m_titleText.Key = isSent ? Texts.TitleFriendRequest : Texts.TitleFriendReceive;
        // Both lists are switched on every setup, so a setup with the other type swaps them.
        m_friendSentRequestListContainer.Owner.SetActive(isSent);
        m_friendReceivedRequestListContainer.Owner.SetActive(!isSent);
        if (isSent)
        {
            // The rows wrap requests that BackendManager already holds; nothing is fetched here.
            // The hidden list is not touched.
            m_friendSentRequestListContainer.SetData(BackendManager.Instance.FriendSentRequestList
                .Select(request => new UI_FriendSentRequestListItemData { friendRequestData = request }));
        }
        else
        {
            m_friendReceivedRequestListContainer.SetData(BackendManager.Instance.FriendReceivedRequestList
                .Select(request => new UI_FriendReceivedRequestListItemData { friendRequestData = request }));
        }
    }

    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Embed(out m_friendSentRequestListContainer),
            Embed(out m_friendReceivedRequestListContainer));
}
