/*
 * Looks up other players for visits, searches and friend suggestions. Both searches find the
 * missing half of a nickname and id pair, then pass through AddTank to GetUserTankData, which
 * answers from a short-lived cache or asks the service. Suggestions are drawn at random, stripped
 * of friends, cut to a handful and then given nicknames by one lookup each. The tank cache, the
 * suggestions and their sync time belong to the signed-in account, and Forget drops them together.
 */
using Aquarium.Game.Data;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>Other players: their tanks, the search for them, and the recommended ones.</summary>
internal sealed class PlayerLookup(ServiceCalls calls, FriendList friends) : BackendArea(calls)
{
    public const string RECOMMENDED_FRIEND_UUID = RandomScore.RECOMMENDED_TABLE;

    private const int RECOMMENDED_COUNT = 3;
    private const int RECOMMENDED_WITHIN_DAYS = 10;
    /// <summary>
    /// Applies both to a cached tank and to the list of recommended players.
    /// </summary>
    private static readonly TimeSpan OTHER_PLAYERS_LIFETIME = TimeSpan.FromSeconds(60);

    private readonly Dictionary<string, BackendManager.FriendTankData> m_friendTankDataDict = [];
    private List<BackendManager.RecommendedFriendData> m_recommendedFriendDataList = [];
    private DateTime m_lastGetRecommendedFriendDataSyncTime;

    public List<BackendManager.RecommendedFriendData> RecommendedFriendDataList => m_recommendedFriendDataList;

    /// <summary>Answers true with no records for a player who never saved a tank. The records are for reading only.</summary>
    public void GetUserTankData(string? userInDate, Action<bool, UserTankData?, UserFishData?>? result)
    {
        // The player's own id is answered with false and no records, as a missing id is, without
        // asking the service.
        if (userInDate == null || userInDate == MyInDate)
        {
            Tell(null);
        }
        else if (m_friendTankDataDict.TryGetValue(userInDate, out var held) && Now <= held.updatedAt + OTHER_PLAYERS_LIFETIME)
        {
            Tell(held);
        }
        else
        {
            // Only a successful read is cached, so after a failure the next request asks the
            // service again.
            AskBusy(Service.ReadTank(userInDate), reply =>
                Tell(TankOf(reply) is { } read ? m_friendTankDataDict[userInDate] = read : null));
        }

        void Tell(BackendManager.FriendTankData? tank) => result.SafeInvoke(tank != null, tank?.tankData, tank?.fishData);
    }

    /// <summary>
    /// The typed nickname is passed on as it stands. A failed search has no value, so AddTank
    /// receives a null id and answers false.
    /// </summary>
    public void SearchUser(string nickname, Action<bool, BackendManager.SearchUserData?>? result) =>
        AskBusy(Service.FindPlayerByNickname(nickname), reply => AddTank(nickname, reply.Value?.InDate, result));

    public void SearchUserByInDate(string userInDate, Action<bool, BackendManager.SearchUserData?>? result) =>
        AskBusy(Service.FindPlayer(userInDate), reply => AddTank(ForeignData.Nickname(reply.Value?.Nickname), userInDate, result));

    /// <summary>Draws up to three players who saved a tank lately and are not friends yet.</summary>
    public void GetRecommendedFriendData(bool checkCaching, Action<bool, string>? result)
    {
        if (checkCaching && IsFresh(m_lastGetRecommendedFriendDataSyncTime, OTHER_PLAYERS_LIFETIME))
        {
            result.SafeInvoke(true, "");
            return;
        }

        // ToOADate counts in days, the same unit as RECOMMENDED_WITHIN_DAYS.
        var drawing =
            Service.DrawRandomEntries(RECOMMENDED_FRIEND_UUID, Now.ToOADate(), RECOMMENDED_WITHIN_DAYS, Limits.RANDOM_PLAYERS);
        AskBusy(drawing, reply =>
        {
            if (!reply.IsOk)
            {
                Answer(result, reply);
                return;
            }

            // Only confirmed friends are left out; a player with any other friend status can still
            // be suggested.
            var strangers = reply.Value
                .Where(row => friends.GetFriendStatus(row.GamerInDate) != BackendManager.eFriendStatus.Friend)
                .Select(row => new BackendManager.RecommendedFriendData { inDate = row.GamerInDate, score = row.Score })
                .ToList();
            // With two strangers left the count is 2, so the draw without duplicates never asks
            // for more players than there are.
            int count = Math.Min(RECOMMENDED_COUNT, strangers.Count);
            m_recommendedFriendDataList = strangers.GetSafeRandomList(count, noDuplicates: true) ?? [];
            LookUpNicknames(result);
        });
    }

    /// <summary>
    /// A null value means that the call failed. A first row with both texts must parse, or the read
    /// counts as failed. Anything else, such as no rows or a row lacking one text, becomes an empty
    /// record, which callers see as success with null data.
    /// </summary>
    private static BackendManager.FriendTankData? TankOf(Reply<TankRow[]> reply) => reply.Value switch
    {
        null => null,
        [{ Tank: { } tankJson, Fish: { } fishJson }, ..] =>
            ForeignData.TryReadTank(tankJson, out var tank) && ForeignData.TryReadFish(fishJson, out var fish)
                ? new BackendManager.FriendTankData(tank, fish, Now)
                : null,
        _ => new BackendManager.FriendTankData(null, null, Now),
    };

    /// <summary>
    /// A player counts as found only if the tank could be read too, so a failed tank read fails the
    /// search.
    /// </summary>
    private void AddTank(string? nickname, string? userInDate, Action<bool, BackendManager.SearchUserData?>? result)
    {
        if (string.IsNullOrEmpty(nickname) || string.IsNullOrEmpty(userInDate))
        {
            result.SafeInvoke<bool, BackendManager.SearchUserData?>(false, null);
            return;
        }

        GetUserTankData(userInDate, (isRead, tank, fish) =>
            result.SafeInvoke(isRead, isRead ? new BackendManager.SearchUserData(nickname, userInDate, tank, fish) : null));
    }

    /// <summary>Asks for all of them at once, and answers at the first failure or else after the last.</summary>
    private void LookUpNicknames(Action<bool, string>? result)
    {
        int waiting = m_recommendedFriendDataList.Count;
        bool hasFailed = false;
        // The time is cleared until all the nicknames are in, so that a list with gaps is not
        // taken for a fresh one.
        m_lastGetRecommendedFriendDataSyncTime = default;
        // An empty list gets its answer here, because no reply will ever come to trigger it.
        AnswerWhenComplete();
        m_recommendedFriendDataList.ForEach(LookUp);

        void LookUp(BackendManager.RecommendedFriendData player) => Ask(Service.FindPlayer(player.inDate), reply =>
        {
            if (reply.IsOk)
            {
                player.nickname = ForeignData.Nickname(reply.Value.Nickname);
                waiting--;
                AnswerWhenComplete();
            }
            else if (!hasFailed)
            {
                // A failed lookup leaves waiting above zero for good: with three players and one
                // failure it stops at 1. The success answer can then no longer follow, and the
                // flag silences further failures, so result is called once.
                hasFailed = true;
                Answer(result, reply);
            }
        });

        void AnswerWhenComplete()
        {
            if (waiting == 0)
            {
                m_lastGetRecommendedFriendDataSyncTime = Now;
                result.SafeInvoke(true, "");
            }
        }
    }

    protected override void Forget()
    {
        m_friendTankDataDict.Clear();
        m_recommendedFriendDataList = [];
        m_lastGetRecommendedFriendDataSyncTime = default;
    }
}
