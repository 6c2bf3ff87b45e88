/*
 * Looks up one player for a caller with a session, by the id in the route or the nickname in the
 * query; both routes end in Find.
 */
namespace Aquarium.Service;

/// <summary>Finding another player by key or by nickname.</summary>
internal sealed class PlayerFeature(Database database, Sessions sessions) : IFeature
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.PLAYER, request => Find(request, "id", request.RouteId()));
        routes.Get(Routes.PLAYERS, request => Find(request, "nickname", NicknameOf(request)));
    }

    private static string NicknameOf(HttpRequest request) =>
        request.Query["nickname"].ToString() is var nickname && PlayerText.IsNickname(nickname) ? nickname : "";

    /// <summary>
    /// The column becomes part of the SQL text, so pass only fixed names, as Map does; the value
    /// travels as a parameter.
    /// </summary>
    private async Task<PlayerCard> Find(HttpRequest request, string column, string value)
    {
        // Called only for its refusal of a caller without a session.
        await sessions.PlayerOf(request);
        var found = await database.Query<(string Id, string? Nickname)>(
            $"SELECT id, nickname FROM players WHERE {column} = @value", new { value });
        return found is [var player] ? new PlayerCard(player.Id, player.Nickname) : throw Refusal.NoSuch("player");
    }
}
