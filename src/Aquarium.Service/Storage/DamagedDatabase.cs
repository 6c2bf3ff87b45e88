using Microsoft.Data.Sqlite;

namespace Aquarium.Service;

/// <summary>Clears a damaged SQLite file out of the way, where there is no operator to restore it.</summary>
internal static class DamagedDatabase
{
    private const int SQLITE_ERROR = 1;
    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_NOTADB = 26;

    // The database goes last: a journal left without it would be replayed into the new one.
    private static readonly string[] FILE_SUFFIXES = ["-wal", "-shm", "-journal", ""];

    /// <summary>Gives a damaged file a name of its own, for whoever wants to rescue it. Trouble with the disk is thrown.</summary>
    public static void SetAsideIfAny(string path)
    {
        if (!File.Exists(path) || IsSound(path))
        {
            return;
        }

        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (string suffix in FILE_SUFFIXES.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
        }
    }

    private static bool IsSound(string path)
    {
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_ERROR or SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            return false;
        }
    }
}
