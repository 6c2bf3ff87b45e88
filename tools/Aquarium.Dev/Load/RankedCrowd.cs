/*
 * Fills one board for the current week inside a single transaction, score by score from the
 * highest down, then writes the tallies of its bands in one statement.
 */
using Aquarium.Online;
using Aquarium.Service;

namespace Aquarium.Dev;

/// <summary>Fills this week's board straight in the database, far faster than as many uploads would.</summary>
internal static class RankedCrowd
{
    private const double MEAN_SCORE = 40;
    private const int HIGHEST_SCORE = 2000;

    /// <summary>Scores fall off as a real game's do, so that the low ones are crowded.</summary>
    public static Task Seed(Database database, string boardId, int players) => database.InTransaction(async work =>
    {
        var where = new { new Calendar(TimeProvider.System).Week, board = Board.ALL.Single(board => board.Id == boardId).Number };
        // The tallies are counted once at the end instead of by row. Should the transaction fail,
        // PostgreSQL takes this change back with the rows.
        await work.Execute("ALTER TABLE user_minigame_data DISABLE TRIGGER USER");
        int seeded = 0;
        for (int score = HIGHEST_SCORE; score >= 0; score--)
        {
            // The exponential gives how many players reach this score or more; those already
            // seeded are taken off. Of 1000 players, 367 reach 40 and 358 reach 41, so nine get
            // exactly 40. At score 0 it equals all players, so rounding loses nobody.
            int count = (int)(players * Math.Exp(-score / MEAN_SCORE)) - seeded;
            long lowest = BoardValue.Of(score, 1);
            seeded += count == 0 ? 0 : await work.Execute(
                """
                INSERT INTO user_minigame_data
                SELECT md5(random()::text), @Week, @board, @lowest + (random() * 600000)::bigint, @band,
                    'Swimmer' || (@seeded + n + 1000000)
                FROM generate_series(1, @count) n
                """,
                new { where.Week, where.board, lowest, band = ScoreBand.Of(lowest).Start, seeded, count });
        }

        // Must follow the last insert, as it counts the rows present. ANALYZE gives the planner
        // statistics for the new rows.
        return await work.Execute(
            """
            INSERT INTO band_tallies SELECT week, board, band, 0, count(*) FROM user_minigame_data
            WHERE week = @Week AND board = @board GROUP BY week, board, band;
            ALTER TABLE user_minigame_data ENABLE TRIGGER USER;
            ANALYZE user_minigame_data
            """,
            where);
    });
}
