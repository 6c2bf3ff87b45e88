namespace Aquarium.Service;

/// <summary>Whom a provider's token names, and until when the token could be shown again.</summary>
/// <param name="Identity">A text that stands for the same person at every sign-in, and for nobody else.</param>
/// <param name="ValidUntil">Unix milliseconds, as the database stores times.</param>
/// <param name="SpentHash">What the token is remembered by once it is used; null for a proof that may be used often.</param>
internal sealed record ProviderPerson(string Identity, long ValidUntil, byte[]? SpentHash = null);
