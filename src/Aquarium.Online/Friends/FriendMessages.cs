namespace Aquarium.Online;

/// <summary>One of the player's friends.</summary>
public sealed record FriendRow(string InDate, string LastLogin, string? Nickname = null);

/// <summary>A friend request, named after the player at its other end.</summary>
public sealed record FriendRequestRow(string InDate, string CreatedAt, string? Nickname = null);
