using System.Globalization;

namespace Quillmere.Engine;

/// <summary>Texts by name that outlive the run. What one frame writes is stored at its end, all of it or none.</summary>
public interface IPreferences
{
    /// <summary>The cipher of the entries that are kept encrypted.</summary>
    VaultCipher Cipher { get; }

    string? Get(string name);

    void Set(string name, string value);

    void Remove(string name);

    void Clear();

    /// <summary>Asks for a commit at the end of this frame, as every write does; it also retries one that failed.</summary>
    void RequestCommit();

    /// <summary>Declares the entries sound: once they are committed, they become the backup.</summary>
    void KeepBackup();

    string? GetFromBackup(string name);

    /// <summary>Keeps a damaged text, as it stands, in a file of its own beside the save, for whoever wants to rescue it.</summary>
    /// <returns>The file's name; none when the disk refused it.</returns>
    string? KeepAside(string label, string text);

    /// <summary>
    /// A step threw in this frame, and its writes were dropped: the entries are as last committed. The argument tells
    /// whether there were any.
    /// </summary>
    event Action<bool>? Faulted;

    /// <summary>The oldest mishap that the player has not been told of, if any.</summary>
    eStorageNotice? TakeNotice();

    /// <summary>Whether the latest writes were refused, by the disk or by another program, and still wait to be stored.</summary>
    bool IsFailing { get; }

    /// <summary>
    /// Stores at once the writes refused so far, waiting a little for a program that holds the save, as the close does.
    /// </summary>
    /// <returns>Whether anything is still unsaved; the reason is in the log.</returns>
    bool SaveBeforeClosing();

    /// <summary>
    /// The player has been told in the game that the latest writes are not stored, and chose to leave all the same: the
    /// close still tries, and logs what it could not store, but need not say so again.
    /// </summary>
    void LeaveUnsaved();

    int GetInt(string name, int fallback = 0) =>
        int.TryParse(Get(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    void SetInt(string name, int value) => Set(name, value.ToString(CultureInfo.InvariantCulture));
}
