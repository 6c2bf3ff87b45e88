using System.Globalization;

namespace Aquarium.Service;

/// <summary>Posts the prizes of each past week and clears its boards: once, however late and on however many instances.</summary>
internal sealed class WeeklySettlement(Database database, Calendar calendar, ServiceSettings settings)
{
    private static readonly TimeSpan PRIZE_LIFE = TimeSpan.FromDays(30);

    private static readonly (string Marker, long First, long Last)[] TIERS =
    [
        (RankMarkers.FIRST, 1, 1),
        (RankMarkers.TOP_TEN, 2, 10),
        (RankMarkers.TOP_FIFTY, 11, 50),
        (RankMarkers.EVERYONE, 1, long.MaxValue),
    ];

    private readonly Lock m_lock = new();
    private Task m_latest = Task.CompletedTask;
    private long m_latestWeek;

    /// <summary>Ends when all weeks before this one are settled. Costs nothing once they are.</summary>
    public Task CatchUp()
    {
        lock (m_lock)
        {
            long week = calendar.Week;
            if (week != m_latestWeek || m_latest.IsFaulted)
            {
                m_latestWeek = week;
                m_latest = Task.Run(() => SettleBefore(week));
            }

            return m_latest;
        }
    }

    private async Task SettleBefore(long thisWeek)
    {
        var weeks = await database.Query<long>(
            "SELECT DISTINCT week FROM band_tallies WHERE week < @thisWeek ORDER BY week", new { thisWeek });
        foreach (long week in weeks)
        {
            await database.InTransaction(work => Settle(work, week));
        }
    }

    private async Task<int> Settle(Transaction work, long week)
    {
        // Whoever inserts this row pays; another instance waits here for that commit and then finds it taken.
        if (await work.Execute("INSERT INTO settled_weeks VALUES (@week) ON CONFLICT DO NOTHING", new { week }) > 0)
        {
            foreach (var board in Board.ALL)
            {
                for (int tier = 0; tier < TIERS.Length; tier++)
                {
                    await Pay(work, week, board, tier);
                }
            }
        }

        return await work.Execute(
            "DELETE FROM user_minigame_data WHERE week = @week; DELETE FROM band_tallies WHERE week = @week", new { week });
    }

    private async Task Pay(Transaction work, long week, Board board, int tier)
    {
        // The game shows its own text for the marker; the name before it stays for whoever reads the post as stored.
        var (marker, first, last) = TIERS[tier];
        PostEntry[] prizes =
        [
            PostEntry.Of(ePostItem.Coins, settings.RankCoins[tier]),
            PostEntry.Of(ePostItem.Package, marker == RankMarkers.FIRST ? settings.RankPackages[board.Number] : 0),
        ];
        long expiresAt = calendar.After(PRIZE_LIFE);
        var post = new Post(Ids.New(), $"{board.ContentName} {marker}", WireTime.Format(expiresAt),
            [.. prizes.Where(prize => prize.ItemCount > 0)], PostTitle: TitlesOf(board));
        if (post.Items.Length == 0)
        {
            return;
        }

        int winners = await work.Execute(
            $"""
            INSERT INTO post_receivers SELECT player_id, @InDate
            FROM {LeaderboardFeature.RANKED} {LeaderboardFeature.BY_RANK} LIMIT @count OFFSET @skipped
            """,
            new { post.InDate, Week = week, board = board.Number, count = last - first + 1, skipped = first - 1 });
        if (winners > 0)
        {
            await work.Store(post, ePostType.Rank, isForAll: false, expiresAt);
        }
    }

    /// <summary>"{0}" is the game's title; the game reads the member of its player's language.</summary>
    private static readonly Dictionary<string, string> PRIZE_TITLES = new()
    {
        ["en"] = "{0} weekly prize",
        ["ko"] = "{0} 주간 보상",
        ["zh-TW"] = "{0} 每週獎勵",
        ["ja"] = "{0} 週間報酬",
        ["zh-CN"] = "{0} 每周奖励",
        ["th"] = "รางวัล\u200Bประจำ\u200Bสัปดาห์ {0}",
        ["ar"] = "جائزة {0} الأسبوعية",
    };

    private static Dictionary<string, string> TitlesOf(Board board) =>
        PRIZE_TITLES.ToDictionary(title => title.Key, title => string.Format(CultureInfo.InvariantCulture, title.Value, board.Titles[title.Key]));
}
