namespace Aquarium.Online;

/// <summary>A way to sign in that the service accepts: an OpenID provider, or a stand-in when there is no issuer.</summary>
/// <param name="ClientSecret">Some providers ask desktop programs for one, knowing that it cannot stay secret.</param>
public sealed record ProviderOffer(
    eAccountKind Provider, string? Issuer = null, string? ClientId = null, string? ClientSecret = null);

/// <summary>A provider's word on who the player is.</summary>
public sealed record ProviderProof(eAccountKind Provider, string IdToken);
