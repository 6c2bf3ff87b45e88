namespace Aquarium.Online;

/// <summary>A player as they know themselves.</summary>
public sealed record Account(string InDate, eAccountKind Kind, string? Nickname = null);

/// <summary>The answer to a sign-in: a short-lived token for calls, and a long-lived one that renews it.</summary>
/// <param name="GuestSecret">Given once, when a guest account is made.</param>
public sealed record SessionGrant(Account Account, string Token, string RenewalToken, string? GuestSecret = null);

/// <summary>What lets a guest back into their account.</summary>
public sealed record GuestCredentials(string InDate, string Secret);

/// <summary>A request to go on with an earlier session.</summary>
public sealed record TokenSignIn(string RenewalToken);

/// <summary>A request for a first or a new nickname.</summary>
public sealed record NicknameChange(string Nickname);
