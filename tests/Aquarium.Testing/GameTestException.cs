namespace Aquarium.Testing;

/// <summary>The game did something, or failed to, that a player would notice.</summary>
public sealed class GameTestException(string message) : Exception(message);
