namespace Aquarium.Online;

/// <summary>One sign-in of this client. Renewals change its token; another sign-in is another object.</summary>
internal sealed class Session(SessionGrant grant)
{
    public string RenewalToken { get; } = grant.RenewalToken;

    public string Token { get; set; } = grant.Token;

    public Account Account { get; set; } = grant.Account;

    /// <summary>Held while the token is renewed, so that calls which find it expired together renew it once.</summary>
    public SemaphoreSlim Renewing { get; } = new(1);
}
