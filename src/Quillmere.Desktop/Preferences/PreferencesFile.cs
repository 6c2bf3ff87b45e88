using Microsoft.Data.Sqlite;

namespace Quillmere.Desktop;

/// <summary>One SQLite file with the table of names and values: the live database, or its backup.</summary>
internal sealed class PreferencesFile(string path)
{
    private const int SQLITE_ERROR = 1;
    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_NOTADB = 26;

    // A reader from outside must not freeze the game; a commit that gives up is tried again.
    private const int BUSY_SECONDS = 1;

    // SQLite keeps these beside a database. A stale one would be replayed into a new database of the same name.
    private static readonly string[] COMPANIONS = ["-wal", "-shm", "-journal"];

    public bool Exists => File.Exists(path);

    /// <summary>
    /// Throws, in words for the player, when a folder stands where the file belongs. Every write would fail as if the disk
    /// were full, and each try would leave its draft beside it.
    /// </summary>
    public void RequireNoFolder()
    {
        if (Directory.Exists(path))
        {
            throw new PreferencesException(
                $"A folder named {Path.GetFileName(path)} stands where your saved game belongs, in {Path.GetDirectoryName(path)}. "
                + "Move that folder away, and start the game again.");
        }
    }

    /// <summary>Throws for a read-only file. SQLite would open it, and leave read-only companions that block later runs.</summary>
    public void RequireWritable()
    {
        if (Exists)
        {
            File.Open(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
    }

    /// <summary>All entries; none when the file is missing or damaged. Trouble with the disk itself is thrown.</summary>
    public Dictionary<string, string>? Read()
    {
        if (!Exists)
        {
            return null;
        }

        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadWrite);

            // A reader that has the file to itself needs no shared index beside it, for which a full disk has no room.
            Run(connection, "PRAGMA locking_mode = EXCLUSIVE");
            if (Run(connection, "PRAGMA integrity_check") is not "ok")
            {
                return null;
            }

            using var command = new SqliteCommand("SELECT name, coalesce(value, '') FROM prefs WHERE name NOT NULL", connection);
            using var reader = command.ExecuteReader();
            var entries = new Dictionary<string, string>();
            while (reader.Read())
            {
                entries[reader.GetString(0)] = reader.GetString(1);
            }

            return entries;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_ERROR or SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            return null;
        }
    }

    /// <summary>Opens the file for the commits of a run: each costs one flush to the disk.</summary>
    public SqliteConnection OpenForCommits()
    {
        var connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            Run(connection, "PRAGMA journal_mode = WAL");
            Run(connection, "PRAGMA synchronous = FULL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes the named entries in one transaction, and deletes those that are no longer among the entries.</summary>
    public static void Write(SqliteConnection connection, IEnumerable<string> names, Dictionary<string, string> entries)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var name in names)
        {
            var value = entries.GetValueOrDefault(name);
            var sql = value is null
                ? "DELETE FROM prefs WHERE name = $name"
                : "REPLACE INTO prefs (name, value) VALUES ($name, $value)";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$name", name);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Makes the file hold exactly these entries. It is written beside its place first, so it is never half there.</summary>
    public void Replace(Dictionary<string, string> entries)
    {
        var draft = path + ".new";
        File.Delete(draft);
        DeleteCompanions(draft);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Run(connection, "CREATE TABLE prefs (name TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)");
            Write(connection, entries.Keys, entries);
        }

        DeleteCompanions(path);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps a copy of a damaged file under a name of its own, for whoever wants to rescue it.</summary>
    public void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var suffix in COMPANIONS.Prepend("").Where(suffix => File.Exists(path + suffix)))
        {
            File.Copy(path + suffix, aside + suffix, overwrite: true);
        }
    }

    private static void DeleteCompanions(string database)
    {
        foreach (var suffix in COMPANIONS)
        {
            File.Delete(database + suffix);
        }
    }

    private static SqliteConnection Connect(string database, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = database,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BUSY_SECONDS,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
