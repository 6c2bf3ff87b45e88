namespace Quillmere.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one line that tells the player what to do.</summary>
public sealed class DesktopUnavailableException(string message) : Exception(message);
