using System.Globalization;

namespace Aquarium.Service;

/// <summary>The weekly leaderboards. Values are filed by week, so a new week is empty from its first instant.</summary>
internal sealed class LeaderboardFeature(Database database, Calendar calendar, Sessions sessions, WeeklySettlement settlement)
    : IFeature
{
    /// <summary>The rows of a board, by way of the index "ranking".</summary>
    public const string RANKED = $"user_minigame_data WHERE {ON_BOARD} AND value >= 0";

    /// <summary>Of two equal values the older account ranks higher, so no rank is shared.</summary>
    public const string BY_RANK = "ORDER BY value DESC, player_id";

    private const string ON_BOARD = "week = @Week AND board = @board";

    // A run that is no better is left out before the insert, which would lock the row and so wait for the disk.
    private const string KEEP_BEST = $"""
        INSERT INTO user_minigame_data
        SELECT p.id, @Week, @board, @value, @band, coalesce(p.nickname, '') FROM sessions s JOIN players p ON p.id = s.player_id
        WHERE {Sessions.IS_CALLER}
        AND @value > coalesce((SELECT value FROM user_minigame_data WHERE player_id = p.id AND {ON_BOARD}), -1)
        ON CONFLICT (player_id, week, board) DO UPDATE SET value = excluded.value, band = excluded.band
        WHERE excluded.value > user_minigame_data.value
        RETURNING player_id
        """;

    // No row means no session; one row of nulls means an empty board.
    private static readonly string TOP = $"""
        SELECT top.player_id, top.nickname, top.value FROM sessions s LEFT JOIN
            (SELECT player_id, nickname, value FROM {RANKED} {BY_RANK} LIMIT {Limits.TOP_RANKS}) top
        ON TRUE WHERE {Sessions.IS_CALLER} ORDER BY top.value DESC, top.player_id
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.BOARD, ReadTop);
        routes.Get(Routes.BOARD_ENTRY, ReadOwn);
        routes.Put(Routes.BOARD_ENTRY, Submit);
    }

    public Task Tidy() => settlement.CatchUp();

    private async Task<RankRow[]> ReadTop(HttpRequest request)
    {
        var caller = sessions.CallerOf(request);
        var rows = await database.Query<(string? Player, string Nickname, long Value)>(
            TOP, new { caller.SessionId, caller.TokenHash, caller.FreshAfter, calendar.Week, board = Board.Of(request).Number });
        return rows switch
        {
            [] => throw Refusal.NoSession(),
            [{ Player: null }] => [],
            _ => [.. rows.Select((row, index) => RowOf(index + 1, row.Player!, row.Nickname, row.Value))],
        };
    }

    private async Task<RankRow[]> ReadOwn(HttpRequest request)
    {
        var entry = new { player = await sessions.PlayerOf(request), calendar.Week, board = Board.Of(request).Number };
        var own = await database.Query<(string Nickname, long Value)>(
            $"SELECT nickname, value FROM user_minigame_data WHERE player_id = @player AND {ON_BOARD}", entry);
        if (own is not [var (nickname, value)])
        {
            return [];
        }

        var ranks = await database.Query<long>(
            $"""
            SELECT 1 + (SELECT CAST(coalesce(sum(players), 0) AS bigint) FROM band_tallies WHERE {ON_BOARD} AND band >= @End)
                     + (SELECT count(*) FROM {RANKED} AND value > @value AND value < @End)
                     + (SELECT count(*) FROM {RANKED} AND value = @value AND player_id < @player)
            """,
            new { entry.player, entry.Week, entry.board, value, ScoreBand.Of(value).End });
        return [RowOf(ranks[0], entry.player, nickname, value)];
    }

    private async Task<Done> Submit(HttpRequest request)
    {
        var caller = sessions.CallerOf(request);
        string digits = (await request.Read<ScoreUpload>()).Value;
        if (!long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long value) || !BoardValue.IsValid(value))
        {
            throw Refusal.Malformed($"A value is a score up to {BoardValue.MAX_SCORE}, then nine digits of play time up to a day.");
        }

        string? improved = await database.WriteOwnRow(
            KEEP_BEST,
            new
            {
                caller.SessionId,
                caller.TokenHash,
                caller.FreshAfter,
                calendar.Week,
                board = Board.Of(request).Number,
                value,
                band = ScoreBand.Of(value).Start,
            },
            caller.SessionId);
        if (improved == null)
        {
            // Either the session was wrong or the run was no better; this refuses the first.
            await sessions.PlayerOf(request);
        }

        return Done.VALUE;
    }

    private static RankRow RowOf(long rank, string player, string nickname, long value) =>
        new(rank.ToString(CultureInfo.InvariantCulture), player, nickname, value.ToString(CultureInfo.InvariantCulture));
}
