using Microsoft.Data.Sqlite;

namespace Quillmere.Desktop;

/// <summary>The preferences of one data folder: read into memory at the start, and committed to SQLite frame by frame.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    /// <summary>The environment variable that gives the key, for those who would rather not keep it in the data folder.</summary>
    public const string KEY_SETTING = "AQUARIUM_VAULT_KEY";

    public const string DATABASE_FILE = "prefs.db";
    public const string BACKUP_FILE = "prefs.backup.db";
    private const string LOCK_FILE = "prefs.lock";
    private const int SQLITE_BUSY = 5;
    private const int SQLITE_LOCKED = 6;

    // At the close there is no later commit to leave the writes to, so a program that holds the database is waited for.
    private const int CLOSING_WAIT_SECONDS = 3;

    private readonly string m_folder;
    private readonly FileStream m_lock;
    private readonly PreferencesFile m_database;
    private readonly PreferencesFile m_backup;
    private readonly Dictionary<string, string> m_entries;
    private readonly HashSet<string> m_changedNames = [];

    // What each entry changed in this frame held before it, so that a frame that failed can be taken back. The writes of
    // earlier frames that a refusing disk still holds were whole actions, and stay.
    private readonly Dictionary<string, string?> m_frameStartValues = [];
    private readonly Queue<eStorageNotice> m_notices = [];
    private SqliteConnection? m_connection;
    private bool m_isCommitDue;
    private bool m_isBackupDue;
    private eStorageNotice? m_failure;
    private bool m_isFrameFaulted;
    private bool m_isLeftUnsaved;

    private SqlitePreferences(string dataFolder, string? vaultKey, FileStream folderLock)
    {
        m_folder = dataFolder;
        m_lock = folderLock;
        m_backup = new PreferencesFile(Path.Combine(dataFolder, BACKUP_FILE));
        m_database = new PreferencesFile(Path.Combine(dataFolder, DATABASE_FILE));
        m_backup.RequireNoFolder();
        m_database.RequireNoFolder();
        m_database.RequireWritable();
        var stored = m_database.Read();
        var restored = stored is null ? m_backup.Read() : null;
        m_entries = stored ?? restored ?? [];

        // Before any repair, so that a wrong key changes nothing.
        Cipher = VaultKey.Resolve(dataFolder, vaultKey, m_entries.Keys);
        if (stored is null)
        {
            Rebuild(isRestored: restored is not null);
        }
    }

    public event Action<bool>? Faulted;

    public VaultCipher Cipher { get; }

    /// <summary>Takes the data folder for this game, repairing its database from the backup if need be.</summary>
    /// <param name="vaultKey">The value of <see cref="KEY_SETTING"/>; none to use the folder's own key.</param>
    /// <exception cref="PreferencesException">Another game has the folder, the key is wrong, or the disk refuses.</exception>
    public static SqlitePreferences Open(string dataFolder, string? vaultKey = null)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(dataFolder);
            folderLock = Lock(dataFolder);
            return new SqlitePreferences(dataFolder, string.IsNullOrEmpty(vaultKey) ? null : vaultKey, folderLock);
        }
        catch (SqliteException error) when (IsHeld(error))
        {
            folderLock?.Dispose();
            throw new PreferencesException(
                $"Another program holds your saved game in {dataFolder} open. Close that program, and start the game again.", error);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            folderLock?.Dispose();
            throw new PreferencesException(
                $"The game cannot save in {dataFolder}. Is the disk full or read-only? ({error.Message})", error);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    /// <summary>Becomes the preferences of the run just begun, committing at the end of each of its frames.</summary>
    public void Serve()
    {
        Services.Provide<IPreferences>(this);
        GameLoop.FrameEnded += Commit;
        Log.Faulted += NoteFault;
    }

    public string? Get(string name) => m_entries.GetValueOrDefault(name);

    public void Set(string name, string value)
    {
        if (Get(name) != value)
        {
            NoteChange(name);
            m_entries[name] = value;
        }

        RequestCommit();
    }

    public void Remove(string name)
    {
        NoteChange(name);
        m_entries.Remove(name);
        RequestCommit();
    }

    public void Clear() => m_entries.Keys.ToList().ForEach(Remove);

    public void RequestCommit() => m_isCommitDue = true;

    public void KeepBackup()
    {
        m_isBackupDue = true;
        RequestCommit();
    }

    public string? GetFromBackup(string name)
    {
        try
        {
            return m_backup.Read()?.GetValueOrDefault(name);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Error($"The backup cannot be read: {error.Message}");
            return null;
        }
    }

    public string? KeepAside(string label, string text)
    {
        try
        {
            var name = Enumerable.Range(1, int.MaxValue).Select(number => $"prefs.{label}.damaged-{number}")
                .First(candidate => !File.Exists(Path.Combine(m_folder, candidate)));
            File.WriteAllText(Path.Combine(m_folder, name), text);
            return name;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Error($"A damaged entry cannot be kept aside: {error.Message}");
            return null;
        }
    }

    public eStorageNotice? TakeNotice() => m_notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Stores all writes since the last commit as one transaction. If the disk refuses, they wait for the next.</summary>
    public void Commit()
    {
        if (m_isFrameFaulted)
        {
            Undo();
        }

        m_frameStartValues.Clear();

        if (!m_isCommitDue)
        {
            return;
        }

        m_isCommitDue = false;
        try
        {
            if (m_changedNames.Count > 0)
            {
                // Not opened earlier, since that takes room: a game can be started, and played, on a full disk.
                m_connection ??= m_database.OpenForCommits();
                PreferencesFile.Write(m_connection, m_changedNames, m_entries);
                m_changedNames.Clear();
            }

            if (m_isBackupDue)
            {
                m_backup.Replace(m_entries);
                m_isBackupDue = false;
            }

            m_failure = null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            var failure = IsHeld(error) ? eStorageNotice.HeldByAnother : eStorageNotice.CannotSave;
            Log.Error(failure == eStorageNotice.HeldByAnother
                ? $"The preferences cannot be saved while another program holds them: {error.Message}"
                : $"The preferences cannot be saved: {error.Message}");

            // The player hears of each cause once, until a commit goes through again.
            if (m_failure != failure)
            {
                m_notices.Enqueue(failure);
            }

            m_failure = failure;
        }
    }

    public bool IsFailing => m_failure is not null;

    /// <summary>Whether the player chose, in the game, to leave with writes unsaved, and so has heard of it already.</summary>
    public bool IsLeftUnsaved => m_isLeftUnsaved;

    public void LeaveUnsaved() => m_isLeftUnsaved = true;

    /// <summary>
    /// Stores the writes that the disk or another program has refused so far, waiting a little for a program that holds
    /// the database to let go. The game asks for it before it quits, and the launcher at the close.
    /// </summary>
    /// <returns>Whether anything is still unsaved; the reason is in the log.</returns>
    public bool SaveBeforeClosing()
    {
        if (m_changedNames.Count == 0 && !m_isBackupDue)
        {
            return false;
        }

        int? frameWait = null;
        try
        {
            m_connection ??= m_database.OpenForCommits();
            frameWait = m_connection.DefaultTimeout;
            m_connection.DefaultTimeout = CLOSING_WAIT_SECONDS;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // The commit below meets the same trouble, and logs it.
        }

        RequestCommit();
        Commit();

        // The player may play on after a try in the game: a frame's commit must not wait as long as the close's.
        if (frameWait is { } wait && m_connection is not null)
        {
            m_connection.DefaultTimeout = wait;
        }

        if (m_failure is not null)
        {
            Log.Error($"{m_changedNames.Count} changes could not be saved.");
        }

        return m_failure is not null;
    }

    /// <summary>Closes the folder. The writes of a frame that never ended are dropped: they may be half an action.</summary>
    public void Dispose()
    {
        Log.Faulted -= NoteFault;
        m_connection?.Dispose();
        m_lock.Dispose();
    }

    private void NoteFault() => m_isFrameFaulted = true;

    private void NoteChange(string name)
    {
        m_changedNames.Add(name);
        m_frameStartValues.TryAdd(name, Get(name));
    }

    /// <summary>Takes back the writes of this frame: a step that threw may have saved half an action.</summary>
    private void Undo()
    {
        m_isFrameFaulted = false;
        var isUndone = m_frameStartValues.Count > 0;
        foreach (var (name, value) in m_frameStartValues)
        {
            if (value is null)
            {
                m_entries.Remove(name);
            }
            else
            {
                m_entries[name] = value;
            }
        }

        if (isUndone)
        {
            Log.Warning($"The {m_frameStartValues.Count} writes of a frame that failed were dropped.");
        }

        m_frameStartValues.Clear();
        Faulted?.Invoke(isUndone);
    }

    private void Rebuild(bool isRestored)
    {
        if (isRestored || m_database.Exists || m_backup.Exists)
        {
            m_notices.Enqueue(isRestored ? eStorageNotice.RestoredFromBackup : eStorageNotice.StartedAfresh);
            Log.Warning(isRestored
                ? "The saved game could not be read, and its backup was restored. The damaged file is kept beside it."
                : "Neither the saved game nor its backup could be read, and a new game begins. The damaged files are kept.");
        }

        m_database.SetAside();
        if (!isRestored)
        {
            m_backup.SetAside();
        }

        m_database.Replace(m_entries);
    }

    /// <summary>The system frees the lock when the process ends, however it ends.</summary>
    private static FileStream Lock(string dataFolder)
    {
        var path = Path.Combine(dataFolder, LOCK_FILE);
        try
        {
            // Opened for reading, so that a read-only disk is not mistaken for another game.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new PreferencesException($"The game is already running with the data in {dataFolder}.", error);
        }
    }

    private static bool IsHeld(Exception error) => error is SqliteException { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED };

    private static bool IsDiskTrouble(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;
}
