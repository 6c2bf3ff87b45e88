namespace Aquarium.Service;

/// <summary>The table from which recommended players are drawn: those who saved a tank lately.</summary>
internal sealed class RecommendationFeature(Database database, Calendar calendar, Sessions sessions) : IFeature
{
    // A draw shuffles this many of the latest entries, so its cost does not grow with the table.
    private const int CANDIDATES = 200;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.RANDOM_TABLE, Draw);
        routes.Put(Routes.RANDOM_ENTRY, Enter);
        routes.Delete(Routes.RANDOM_ENTRY, Leave);
    }

    private async Task<RandomRow[]> Draw(HttpRequest request)
    {
        string player = await PlayerAtTable(request);
        double pivot = request.QueryNumber("pivot");
        double gap = request.QueryNumber("gap");
        int count = (int)Math.Clamp(request.QueryNumber("count"), 0, Limits.RANDOM_PLAYERS);
        var entries = await database.Query<(string Player, double Score)>(
            $"""
            SELECT player_id, score FROM recommendations WHERE score BETWEEN @low AND @high AND player_id <> @player
            ORDER BY score DESC LIMIT {CANDIDATES}
            """,
            new { player, low = pivot - gap, high = pivot + gap });
        return [.. entries.Shuffle().Take(count).Select(entry => new RandomRow(entry.Player, entry.Score))];
    }

    private async Task<Done> Enter(HttpRequest request)
    {
        string player = await PlayerAtTable(request);

        // A date in the future would keep a player among the latest for ever.
        double score = Math.Clamp((await request.Read<RandomScore>()).Score, 0, calendar.UtcNow.ToOADate());
        await database.Execute(
            "INSERT INTO recommendations VALUES (@player, @score) ON CONFLICT (player_id) DO UPDATE SET score = @score",
            new { player, score });
        return Done.VALUE;
    }

    private async Task<Done> Leave(HttpRequest request)
    {
        await database.Execute(
            "DELETE FROM recommendations WHERE player_id = @player", new { player = await PlayerAtTable(request) });
        return Done.VALUE;
    }

    private async Task<string> PlayerAtTable(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        return request.RouteText() == RandomScore.RECOMMENDED_TABLE ? player : throw Refusal.NoSuch("table");
    }
}
