namespace Aquarium.Online;

/// <summary>A short-lived authorisation that opens one player's support page.</summary>
public sealed record SupportPass(string Authorize);
