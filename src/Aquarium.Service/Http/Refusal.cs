namespace Aquarium.Service;

/// <summary>Ends a request with a status and a reason, and undoes the transaction that it is thrown in.</summary>
public sealed class Refusal(eStatus status, string reason) : Exception(reason)
{
    public eStatus Status => status;

    internal static Refusal NoSession() => new(eStatus.SignedOut, "The session is missing, expired or revoked.");

    internal static Refusal NoSuch(string thing) => new(eStatus.NotFound, $"There is no such {thing}.");

    internal static Refusal Malformed(string reason) => new(eStatus.Malformed, reason);
}
