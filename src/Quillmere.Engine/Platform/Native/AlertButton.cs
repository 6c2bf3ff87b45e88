namespace Quillmere.Engine;

/// <summary>A button that closes an alert, and may then do something.</summary>
public sealed record AlertButton(string Label, Action? Pressed = null);
