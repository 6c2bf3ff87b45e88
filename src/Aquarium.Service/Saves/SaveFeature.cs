namespace Aquarium.Service;

/// <summary>The cloud copy of a profile: all of it for its owner, the tank and the fish for visitors.</summary>
internal sealed class SaveFeature(Database database, Calendar calendar, Sessions sessions) : IFeature
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.SAVE, Read);
        routes.Put(Routes.SAVE, Write);
        routes.Get(Routes.TANK, ReadTank);
    }

    // A player has one row, so their id is its key.
    private async Task<SaveRow[]> Read(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        var rows = await RowsOf(player);
        return [.. rows.Select(row => new SaveRow(player, WireTime.Format(row.UpdatedAt), SaveSections.Unpack(row.Sections)))];
    }

    private async Task<SaveReceipt> Write(HttpRequest request)
    {
        var caller = sessions.CallerOf(request);
        request.AllowBodyOf(Limits.SAVE_BYTES);
        string rowKey = request.Query[Routes.ROW_KEY].ToString();
        if (rowKey != "" && !Ids.IsValid(rowKey))
        {
            throw Refusal.Malformed("That is not a row key.");
        }

        byte[] sections = await request.Read(SaveSections.Pack);
        string? written = await database.WriteOwnRow(
            $"""
            INSERT INTO user_data SELECT player_id, @sections, @Now FROM sessions s
            WHERE {Sessions.IS_CALLER} AND @rowKey IN ('', player_id)
            ON CONFLICT (player_id) DO UPDATE SET sections = excluded.sections, updated_at = excluded.updated_at
            RETURNING player_id
            """,
            new { caller.SessionId, caller.TokenHash, caller.FreshAfter, sections, rowKey, calendar.Now },
            caller.SessionId);
        if (written != null)
        {
            return new SaveReceipt(written);
        }

        // Either the session or the row was wrong; this refuses the first.
        await sessions.PlayerOf(request);
        throw new Refusal(eStatus.Forbidden, "That row is not yours.");
    }

    private async Task<TankRow[]> ReadTank(HttpRequest request)
    {
        await sessions.PlayerOf(request);
        return
        [
            .. from row in await RowsOf(request.RouteId())
               let sections = SaveSections.Unpack(row.Sections)
               select new TankRow(sections.GetValueOrDefault(SaveSections.TANK), sections.GetValueOrDefault(SaveSections.FISH)),
        ];
    }

    private Task<List<(byte[] Sections, long UpdatedAt)>> RowsOf(string player) =>
        database.Query<(byte[], long)>("SELECT sections, updated_at FROM user_data WHERE player_id = @player", new { player });
}
