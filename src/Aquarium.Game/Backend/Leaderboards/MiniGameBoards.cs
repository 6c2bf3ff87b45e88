using System.Globalization;
using Aquarium.Game.Config;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The mini-games' weekly boards. The rows held are those of the game that was last asked for.</summary>
internal sealed class MiniGameBoards(ServiceCalls calls) : BackendArea(calls)
{
    public const string LEADERBOARD_FISH_UP_UUID = Boards.FISH_UP;
    public const string LEADERBOARD_FLAPPY_FISH_UUID = Boards.FLAPPY_FISH;
    public const string LEADERBOARD_ANGRY_FISH_UUID = Boards.ANGRY_FISH;

    private readonly List<BackendManager.LeaderboardData> m_leaderboardDataList = [];
    private readonly List<BackendManager.LeaderboardData> m_myLeaderboardData = [];
    private string? m_heldBoard;

    /// <summary>Ranks "1" to "50"; empty until this game's board has been read.</summary>
    public List<BackendManager.LeaderboardData> LeaderboardDataList => m_leaderboardDataList;

    /// <summary>The player's own row; empty until this game's board has been read.</summary>
    public List<BackendManager.LeaderboardData> MyLeaderboardData => m_myLeaderboardData;

    /// <param name="result">Called when the read has ended, also when it failed.</param>
    public void GetLeaderboard(eMiniGameType type, Action? result)
    {
        if (BoardOf(type) is not { } board)
        {
            result.SafeInvoke();
            return;
        }

        if (board != m_heldBoard)
        {
            Forget();
            m_heldBoard = board;
        }

        Ask(Service.ReadTopRanks(board), top =>
        {
            if (!top.IsOk || board != m_heldBoard)
            {
                result.SafeInvoke();
                return;
            }

            var ownRow = HoldRanks(top.Value);
            if (!ownRow.IsNull || top.Value.Length == 0)
            {
                result.SafeInvoke();
                return;
            }

            Ask(Service.ReadOwnRank(board), own =>
            {
                if (own.Value is [var row, ..])
                {
                    ownRow.SetData(row);
                }

                result.SafeInvoke();
            });
        });
    }

    /// <summary>Uploads a run, unless it is known not to beat the player's best. The service keeps the better one.</summary>
    /// <param name="playtime">In milliseconds.</param>
    public void UpdateLeaderboard(eMiniGameType type, long score, long playtime, Action? result)
    {
        if (BoardOf(type) is not { } board || score <= KnownBest(board))
        {
            result.SafeInvoke();
            return;
        }

        Ask(Service.SubmitScore(board, BoardValue.Of(score, playtime)), _ => result.SafeInvoke());
    }

    /// <summary>
    /// The score that a run must beat to be uploaded. Unread, it is that of a player not on the board, so that a run which
    /// scores nothing never enters it, whether or not the board has been read yet.
    /// </summary>
    private long KnownBest(string board) => board == m_heldBoard && m_myLeaderboardData is [var own] ? own.score : 0;

    private static string? BoardOf(eMiniGameType type) => type switch
    {
        eMiniGameType.FishUp => LEADERBOARD_FISH_UP_UUID,
        eMiniGameType.FlappyFish => LEADERBOARD_FLAPPY_FISH_UUID,
        eMiniGameType.AngryFish => LEADERBOARD_ANGRY_FISH_UUID,
        _ => null,
    };

    /// <returns>The player's own row, which is empty unless they are among the top.</returns>
    private BackendManager.LeaderboardData HoldRanks(RankRow[] top)
    {
        var ownRow = new BackendManager.LeaderboardData("?", MyNickname);
        m_myLeaderboardData.Clear();
        m_myLeaderboardData.Add(ownRow);
        m_leaderboardDataList.Clear();
        m_leaderboardDataList.AddRange(
            Enumerable.Range(1, Limits.TOP_RANKS)
                .Select(rank => new BackendManager.LeaderboardData(rank.ToString(CultureInfo.InvariantCulture), "-")));
        foreach (var row in top.Take(Limits.TOP_RANKS))
        {
            m_leaderboardDataList.Find(listed => listed.rank == row.Rank)?.SetData(row);
            if (row.GamerInDate == MyInDate)
            {
                ownRow.SetData(row);
            }
        }

        return ownRow;
    }

    protected override void Forget()
    {
        m_heldBoard = null;
        m_leaderboardDataList.Clear();
        m_myLeaderboardData.Clear();
    }
}
