namespace Quillmere.Engine;

/// <summary>A notification that is shown once, after a delay. The badge shows only where app icons have one.</summary>
public sealed record Reminder(string Id, string Title, string Body, TimeSpan Delay, int Badge = 1);
