namespace Aquarium.Online;

/// <summary>What a device remembers about its sign-in to one server.</summary>
public sealed record StoredCredentials(string? RenewalToken = null, GuestCredentials? Guest = null);
