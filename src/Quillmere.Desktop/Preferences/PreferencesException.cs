namespace Quillmere.Desktop;

/// <summary>The preferences cannot be opened, so the game must not start. The message is written for the player.</summary>
public sealed class PreferencesException(string message, Exception? cause = null) : Exception(message, cause);
