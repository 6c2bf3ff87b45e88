/*
 * Holds the messages left for the player, tracks whether any is unread, and sends messages to
 * others. GetReceivedMessageList fills the list and, while it is fresh, answers without asking the
 * service. Reading and deleting go to the service first, then change the held list and recompute
 * HasNewMessage before the callback runs. A message sent successfully is entered in the shared
 * history, which counts the day's signings.
 */
using Aquarium.Game.Data;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The player's own guest book, and the signing of other players'.</summary>
internal sealed class GuestBookInbox(ServiceCalls calls, GuestBookHistory history) : BackendArea(calls)
{
    public const int MESSAGE_MAX_COUNT = Limits.INBOX;
    public const int MESSAGE_REWARD_AMOUNT = 1000;
    public const int MESSAGE_REWARD_AMOUNT_MIN = 10000;
    public const int MESSAGE_REWARD_AMOUNT_MAX = 20000;

    private static readonly TimeSpan MESSAGE_LIST_LIFETIME = TimeSpan.FromSeconds(20);

    private readonly List<BackendManager.MessageData> m_messageDataList = [];
    private DateTime m_lastGetReceivedMessageListSyncTime;

    public List<BackendManager.MessageData> MessageDataList => m_messageDataList;

    public bool IsMessageFull => m_messageDataList.Count >= MESSAGE_MAX_COUNT;

    public bool HasNewMessage { get; private set; }

    /// <summary>
    /// HasNewMessage is stored, not computed on reading, so this has to run after each change to
    /// the list or to an isRead flag.
    /// </summary>
    public void RefreshHasNewMessage() => HasNewMessage = m_messageDataList.Exists(static message => !message.isRead);

    public void SendMessage(string userInDate, string contents, Action<bool, string>? result) =>
        AskBusy(Service.SendMessage(userInDate, contents), reply =>
        {
            // Only a confirmed message counts towards the day's limit; a failed one can be tried
            // again without using it up.
            if (reply.IsOk)
            {
                history.SaveGuestBookWrittenHistory(userInDate);
            }

            Answer(result, reply);
        });

    public void GetReceivedMessageList(bool isBackgroundMode, Action<bool, string>? result)
    {
        if (IsFresh(m_lastGetReceivedMessageListSyncTime, MESSAGE_LIST_LIFETIME))
        {
            result.SafeInvoke(true, "");
            return;
        }

        AskBusy(Service.ListMessages(), reply =>
        {
            if (reply.IsOk)
            {
                // The list object stays the same and is refilled, so holders of MessageDataList
                // see the new rows. A failed read leaves the old rows and the old time in place.
                m_messageDataList.Clear();
                m_messageDataList.AddRange(reply.Value.Take(MESSAGE_MAX_COUNT).Select(MessageOf));
                RefreshHasNewMessage();
                m_lastGetReceivedMessageListSyncTime = Now;
            }

            Answer(result, reply);
        }, isBackgroundMode);
    }

    /// <summary>Marks an entry as read, and pays for it if this is what turned it from unread.</summary>
    public void GetReceivedMessage(string messageInDate, Action<bool, string>? result) =>
        AskBusy(Service.ReadMessage(messageInDate), reply =>
        {
            if (reply.IsOk && m_messageDataList.Find(message => message.inDate == messageInDate) is { } entry)
            {
                entry.isRead = true;
                RefreshHasNewMessage();
                // The service's answer decides, not the local isRead, which may be out of date.
                // The first read of a listed message answers WasUnread and pays 1000 coins;
                // reading it again pays nothing.
                if (reply.Value.WasUnread)
                {
                    // The coins are added to the profile, so it has to be loaded before; the save
                    // after it makes them last.
                    LoadProfileIfNeeded();
                    Profile.currency.AddCoin(MESSAGE_REWARD_AMOUNT);
                    DataMgr.Instance.Save(eUserDataType.Currency);
                }
            }

            Answer(result, reply);
        });

    public void DeleteReceivedMessage(string messageInDate, Action<bool, string>? result) =>
        AskBusy(Service.DeleteMessage(messageInDate), reply =>
        {
            if (reply.IsOk)
            {
                m_messageDataList.RemoveAll(message => message.inDate == messageInDate);
                RefreshHasNewMessage();
            }

            Answer(result, reply);
        });

    private static BackendManager.MessageData MessageOf(MessageRow row) => new()
    {
        receiver = row.Receiver,
        sender = row.Sender,
        content = ForeignData.Message(row.Content),
        inDate = row.InDate,
        senderNickname = ForeignData.Nickname(row.SenderNickname),
        isRead = row.IsRead,
        receiverNickname = ForeignData.Nickname(row.ReceiverNickname),
        isReceiverDelete = row.IsReceiverDelete,
        isSenderDelete = row.IsSenderDelete,
    };

    protected override void Forget()
    {
        m_messageDataList.Clear();
        // Set directly, since an emptied list has nothing unread.
        HasNewMessage = false;
        m_lastGetReceivedMessageListSyncTime = default;
    }
}
