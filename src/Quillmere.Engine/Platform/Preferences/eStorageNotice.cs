namespace Quillmere.Engine;

/// <summary>A mishap of the preferences that the player should hear of.</summary>
public enum eStorageNotice
{
    /// <summary>The database was unreadable or gone, and the backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>The database was unreadable, and there was no backup to restore.</summary>
    StartedAfresh,

    /// <summary>The disk is full or read-only. The writes are kept, and tried again with the next ones.</summary>
    CannotSave,

    /// <summary>Another program holds the database, and the writes wait for it. They are kept, and tried again with the next ones.</summary>
    HeldByAnother,
}
