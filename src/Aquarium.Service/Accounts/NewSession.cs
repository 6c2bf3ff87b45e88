namespace Aquarium.Service;

/// <summary>The values of a session about to be stored. Both tokens begin with its id, by which its row is found.</summary>
internal sealed class NewSession
{
    /// <summary>Stores the session for the player whom the condition that follows picks.</summary>
    public const string INSERT_FOR_PLAYER =
        "INSERT INTO sessions SELECT @SessionId, id, @TokenHash, @RenewalHash, @Now FROM players WHERE";

    private readonly string m_token;
    private readonly string m_renewalToken;

    public NewSession()
    {
        m_token = SessionId + Secrets.New();
        m_renewalToken = SessionId + Secrets.New();
    }

    public string SessionId { get; } = Ids.New();

    public byte[] TokenHash => Secrets.Hash(m_token);

    public byte[] RenewalHash => Secrets.Hash(m_renewalToken);

    public SessionGrant Grant(Account account, string? guestSecret = null) => new(account, m_token, m_renewalToken, guestSecret);
}
