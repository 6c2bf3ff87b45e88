/*
 * Shows one entry as a row: its writer, text, date and whether it has been read. RefreshCellView
 * copies the entry into the nodes that Layout made, and OnInitialize wires the buttons. A tap on
 * the row or on the coin opens the read popup; the bin asks the backend to delete the entry, and
 * OnDeleted then refreshes the list.
 */
using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>The beginning of a guest-book entry. A tap opens it.</summary>
public sealed class UI_GuestBookListItem : UIListItem<UI_GuestBookListItemData>
{
    private UIImage m_card = null!;
    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private UILabel m_contentText = null!;
    private UILabel m_dateText = null!;
    private UIButton m_enterBtn = null!;
    private UINode m_readStatus = null!;
    private UIButton m_deleteBtn = null!;

    /// <summary>
    /// Looked up in Data at each use, so the click handlers, which are wired once, act on the entry
    /// that the row holds at that moment.
    /// </summary>
    private BackendManager.MessageData Entry => Data.messageData;

    public override void RefreshCellView()
    {
        m_iconTex.ShowAvatar(Entry.sender);
        m_nicknameText.Text = Entry.senderNickname;
        // Line breaks become spaces to keep the preview running on: "Hi" and "there" on two lines
        // read "Hi there".
        m_contentText.Text = Entry.content.ReplaceLineEndings(" ");
        m_dateText.Text = GuestBook.DateText(Entry.inDate, "yyyy/MM/dd");
        m_readStatus.SetActive(Entry.isRead);
        // An unread entry stands out on a gold card. Reading it refreshes the list, which brings
        // the plain card.
        m_card.Sprite = Theme.Panel(Entry.isRead ? ePanel.Card : ePanel.GoldCard);
    }

    // The read mark covers the coin that an unread entry promises.
    protected override UINode Layout() =>
        m_card = Kit.PlayerRow(out m_iconTex,
            Kit.Lines(
                Kit.Row(Kit.PlayerText("Nickname", out m_nicknameText, eText.Small).Grow(), Kit.Label(out m_dateText, eText.Caption)),
                Kit.PlayerText("Content", out m_contentText, eText.Caption)),
            Kit.RoundButton("Enter_Btn", Icons.COIN, out m_enterBtn, eTone.Green, Theme.Size.Control).With(
                m_readStatus = Kit.Panel(eShape.Round, eTone.Cream).Named("Read").Fill()
                    .With(Kit.Icon(Icons.TICK, Theme.Size.SmallIcon).At(eAnchor.Centre, 0, Theme.Gap.Tiny / 2))),
            Kit.RoundButton("Delete_Btn", Icons.TRASH, out m_deleteBtn, eTone.Cream, Theme.Size.Control)).AsButton(out m_itemBtn);

    protected override void OnInitialize()
    {
        m_itemBtn!.SetClickEvent(OnItemBtnClick, UIButton.eButtonTweenType.None);
        m_enterBtn.SetClickEvent(OnItemBtnClick);
        m_deleteBtn.SetClickEvent(OnDeleteBtnClick);
    }

    private static void OnDeleted(bool isDeleted, string status)
    {
        if (isDeleted)
        {
            // The popup is looked up when the answer comes, as it may have closed in the meantime;
            // then there is nothing to refresh.
            UIMgr.Instance.GetPopup<UI_GuestBookListPopup>()?.RefreshList();
        }
    }

    /// <summary>
    /// The read popup gets the values as they are at the tap. A later change of the read state
    /// reaches it through GuestBook.Read.
    /// </summary>
    private void OnItemBtnClick(SceneObject? go) => UIMgr.Instance.Create<UI_GuestBookReadPopup>(new UI_GuestBookReadPopupParam
    {
        messageInDate = Entry.inDate,
        senderUserInDate = Entry.sender,
        senderUserNickname = Entry.senderNickname,
        contents = Entry.content,
        isRead = Entry.isRead,
    });

    private void OnDeleteBtnClick(SceneObject? go) => BackendManager.Instance.DeleteReceivedMessage(Entry.inDate, OnDeleted);
}
