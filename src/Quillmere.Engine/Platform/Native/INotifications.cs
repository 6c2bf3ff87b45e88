namespace Quillmere.Engine;

/// <summary>Reminders that the system shows while the player is away. No call blocks, and none reports a failure.</summary>
public interface INotifications
{
    bool IsAvailable { get; }

    void RequestPermission();

    /// <summary>Replaces a waiting reminder of the same id.</summary>
    void Schedule(Reminder reminder);

    /// <summary>Cancels the reminders that wait, and removes those delivered and the badge.</summary>
    void Clear();
}
