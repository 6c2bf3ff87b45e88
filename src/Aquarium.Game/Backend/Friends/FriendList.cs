/*
 * Keeps in memory who the player's friends are, whom they asked and who asked them.
 * GetFriendListAll fills the three lists from the service one after another and notes the time,
 * which lets later calls be answered without asking while the lists are fresh. The actions on a
 * single player go to the service first and touch the lists only once it has replied, before the
 * caller's callback runs, so the callback already sees the new state. GetFriendStatus reads
 * nothing but these lists, so its answer is as current as they are. Players are matched by their
 * inDate throughout.
 */
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The three friend lists. Each change that the service confirms is mirrored in them, so screens need no reload.</summary>
internal sealed class FriendList(ServiceCalls calls) : BackendArea(calls)
{
    /// <summary>The status of a request or an acceptance that would exceed the number of friends allowed.</summary>
    public const string FRIEND_LIMIT = "412";

    private static readonly TimeSpan FRIEND_LIST_LIFETIME = TimeSpan.FromSeconds(60);

    private List<BackendManager.FriendData> m_friendDataList = [];
    private List<BackendManager.FriendRequestData> m_friendSentRequestList = [];
    private List<BackendManager.FriendRequestData> m_friendReceivedRequestList = [];
    /// <summary>
    /// Set only when all three lists have arrived. Changes mirrored by the single actions leave it
    /// alone, so they don't prolong the lifetime.
    /// </summary>
    private DateTime m_lastGetFriendListAllSyncTime;

    /// <summary>
    /// A reload and Forget put a new list in place of this one, so a reference kept from before no
    /// longer follows the changes.
    /// </summary>
    public List<BackendManager.FriendData> FriendDataList => m_friendDataList;

    public List<BackendManager.FriendRequestData> FriendSentRequestList => m_friendSentRequestList;

    public List<BackendManager.FriendRequestData> FriendReceivedRequestList => m_friendReceivedRequestList;

    /// <summary>
    /// Friendship is looked up first and wins over a request that is still listed. Pending covers
    /// both directions: the player asked, or was asked.
    /// </summary>
    public BackendManager.eFriendStatus GetFriendStatus(string? userInDate)
    {
        if (m_friendDataList.FirstWith(userInDate, static friend => friend.inDate) != null)
        {
            return BackendManager.eFriendStatus.Friend;
        }

        return HasRequest(m_friendSentRequestList, userInDate) || HasRequest(m_friendReceivedRequestList, userInDate)
            ? BackendManager.eFriendStatus.Pending
            : BackendManager.eFriendStatus.NotFriend;
    }

    /// <summary>Loads the friends, the sent requests and the received ones, stopping at the first failure.</summary>
    public void GetFriendListAll(Action<bool, string>? result)
    {
        if (IsFresh(m_lastGetFriendListAllSyncTime, FRIEND_LIST_LIFETIME))
        {
            result.SafeInvoke(true, "");
            return;
        }

        // The calls are nested so that each starts only after the one before succeeded. If the
        // sent requests fail, for example, the friends are already replaced but the time is not
        // noted, so the next call isn't held back by this attempt.
        Load(Service.ListFriends(), friends =>
        {
            m_friendDataList = [.. friends.Select(FriendOf)];
            Load(Service.ListSentRequests(), sent =>
            {
                m_friendSentRequestList = [.. sent.Select(RequestOf)];
                Load(Service.ListReceivedRequests(), received =>
                {
                    m_friendReceivedRequestList = [.. received.Select(RequestOf)];
                    m_lastGetFriendListAllSyncTime = Now;
                    result.SafeInvoke(true, "");
                });
            });
        });

        void Load<TRow>(Task<Reply<TRow[]>> call, Action<IEnumerable<TRow>> then) => AskBusy(call, reply =>
        {
            if (reply.IsOk)
            {
                // The same cap applies to each of the three lists; rows beyond it are left out.
                then(reply.Value.Take(Limits.FRIENDS));
            }
            else
            {
                // The chain ends here, because the next step is not called; the caller therefore
                // gets one answer, either this failure or the final success.
                Answer(result, reply);
            }
        });
    }

    public void RequestFriend(string userInDate, string? nickname, Action<bool, string>? result) =>
        AskBusy(Service.RequestFriend(userInDate), reply =>
        {
            // The check keeps a repeated request from listing the same player twice. The new entry
            // carries the local time of the reply until a reload brings the service's own.
            if (reply.IsOk && !HasRequest(m_friendSentRequestList, userInDate))
            {
                m_friendSentRequestList.Add(
                    new BackendManager.FriendRequestData { nickname = nickname, inDate = userInDate, createdAt = WireTime.Format(Now) });
            }

            Answer(result, reply);
        });

    public void RevokeSentRequest(string userInDate, Action<bool, string>? result) => AskBusy(
        Service.WithdrawRequest(userInDate),
        reply => EndRemoval(reply, m_friendSentRequestList, entry => entry.inDate == userInDate, result));

    public void BreakFriend(string userInDate, Action<bool, string>? result) => AskBusy(
        Service.RemoveFriend(userInDate),
        reply => EndRemoval(reply, m_friendDataList, entry => entry.inDate == userInDate, result));

    public void AcceptFriend(string userInDate, string? nickname, Action<bool, string>? result) =>
        AskBusy(Service.AcceptRequest(userInDate), reply =>
        {
            if (reply.IsOk)
            {
                // When both had asked, the service withdraws the player's own request in the same step.
                m_friendSentRequestList.RemoveAll(request => request.inDate == userInDate);
                m_friendReceivedRequestList.RemoveAll(request => request.inDate == userInDate);
                // Both request lists no longer hold the player at this point, so the status can
                // only be Friend or NotFriend, and the check prevents a second entry for someone
                // already listed. The entry has no lastLogin set; a reload supplies it.
                if (GetFriendStatus(userInDate) != BackendManager.eFriendStatus.Friend)
                {
                    m_friendDataList.Add(new BackendManager.FriendData { nickname = nickname, inDate = userInDate });
                }
            }

            Answer(result, reply);
        });

    public void RejectFriend(string userInDate, Action<bool, string>? result) => AskBusy(Service.RejectRequest(userInDate), reply =>
    {
        if (reply.IsOk)
        {
            m_friendReceivedRequestList.RemoveAll(request => request.inDate == userInDate);
        }

        Answer(result, reply);
    });

    private static bool HasRequest(List<BackendManager.FriendRequestData> requests, string? userInDate) =>
        requests.FirstWith(userInDate, static request => request.inDate) != null;

    private static BackendManager.FriendData FriendOf(FriendRow row) =>
        new() { nickname = ForeignData.Nickname(row.Nickname), inDate = row.InDate, lastLogin = row.LastLogin };

    private static BackendManager.FriendRequestData RequestOf(FriendRequestRow row) =>
        new() { nickname = ForeignData.Nickname(row.Nickname), inDate = row.InDate, createdAt = row.CreatedAt };

    /// <summary>What is listed here but gone from the service was removed by the other player: a success too.</summary>
    private static void EndRemoval<T>(Reply<Done> reply, List<T> list, Predicate<T> isEntry, Action<bool, string>? result)
    {
        // The list is consulted before anything is removed from it. If a listed friend is answered
        // with NotFound, this is true and the entry goes; the same call repeated finds no entry,
        // so NotFound is then reported as a failure.
        bool isDone = reply.IsOk || (reply.Status == eStatus.NotFound && list.Exists(isEntry));
        if (isDone)
        {
            list.RemoveAll(isEntry);
        }

        result.SafeInvoke(isDone, isDone ? "" : reply.StatusText);
    }

    protected override void Forget()
    {
        m_friendDataList = [];
        m_friendSentRequestList = [];
        m_friendReceivedRequestList = [];
        // Without this reset, the emptied lists could still count as fresh and be answered as the
        // loaded state.
        m_lastGetFriendListAllSyncTime = default;
    }
}
