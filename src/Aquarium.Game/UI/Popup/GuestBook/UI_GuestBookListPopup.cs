/*
 * Shows the entries that the backend manager holds and collects their rewards in one go.
 * RefreshList rebuilds the rows, the counter and the state of the button from that list; it runs
 * at setup and again after an entry has been read or deleted.
 */
using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>The entries that visitors left in the player's guest book.</summary>
[UIPrefabPath("UI/Popup/UI_GuestBookListPopup")]
public sealed partial class UI_GuestBookListPopup : UIPopup<UI_GuestBookListPopupParam>
{
    private UILabel m_countText = null!;
    private UI_GuestBookListContainer m_guestBookListContainer = null!;
    private UIButton m_getAllBtn = null!;

    private static BackendManager Backend => BackendManager.Instance;

    protected override void OnSetup(UI_GuestBookListPopupParam param)
    {
        RefreshList();
        if (Backend.IsMessageFull)
        {
            Tell.Toast(Texts.GuestbookAlertCapacityMax);
        }
    }

    public void RefreshList()
    {
        m_guestBookListContainer.SetData(Backend.MessageDataList.Select(entry => new UI_GuestBookListItemData { messageData = entry }));
        m_countText.Text = $"{Backend.MessageDataList.Count}/{BackendManager.MESSAGE_MAX_COUNT}";
        m_getAllBtn.IsInteractable = Backend.HasNewMessage;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_getAllBtn.SetClickEvent(OnGetAllBtnClick);
    }

    /// <summary>Collects the reward of one unread entry after the other. A failure, or closing the popup, ends it there.</summary>
    private void OnGetAllBtnClick(SceneObject? go)
    {
        // Each successful read calls this handler again: with three unread entries it reads three
        // times, and the fourth pass flies the coins once. The chain relies on the entry being
        // marked as read before the callback runs; otherwise Find would return the same entry
        // again.
        if (Backend.MessageDataList.Find(entry => !entry.isRead) is { } unread)
        {
            GuestBook.Read(unread.inDate, () => OnGetAllBtnClick(go));
        }
        else
        {
            GuestBook.FlyCoins(this, m_getAllBtn);
        }
    }
}
