namespace Aquarium.Service;

/// <summary>Tells who is asking. Owners and senders come from here, never from what a request says.</summary>
internal sealed class Sessions(Database database, Calendar calendar)
{
    /// <summary>Picks the caller's row of "sessions s". Busy endpoints put it into their one statement.</summary>
    public const string IS_CALLER = "s.id = @SessionId AND s.token_hash = @TokenHash AND s.renewed_at > @FreshAfter";

    public static readonly TimeSpan TOKEN_LIFE = TimeSpan.FromHours(12);

    // Long, since a linked player who has to sign in anew gets their cloud save in place of the newer one on the device.
    public static readonly TimeSpan RENEWAL_LIFE = TimeSpan.FromDays(5 * 365);

    private const string SCHEME = "Bearer ";

    public static string IdOf(string token) =>
        token.Length > Ids.LENGTH && Ids.IsValid(token.AsSpan(0, Ids.LENGTH)) ? token[..Ids.LENGTH] : throw Refusal.NoSession();

    public Caller CallerOf(HttpRequest request)
    {
        string header = request.Headers.Authorization.ToString();
        string token = header.StartsWith(SCHEME, StringComparison.Ordinal) ? header[SCHEME.Length..] : "";
        return new Caller(IdOf(token), Secrets.Hash(token), calendar.Ago(TOKEN_LIFE));
    }

    /// <summary>The id of the signed-in player, or a refusal.</summary>
    public async Task<string> PlayerOf(HttpRequest request) =>
        await database.Query<string>($"SELECT player_id FROM sessions s WHERE {IS_CALLER}", CallerOf(request)) is [var player]
            ? player
            : throw Refusal.NoSession();
}
