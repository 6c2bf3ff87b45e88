using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Aquarium.Service;

/// <summary>A database in one file. SQLite has one writer, so one connection takes the work in turns.</summary>
internal sealed class SqliteDatabase : Database
{
    private const int UNIQUE_VIOLATION = 2067;
    private const int PRIMARY_KEY_VIOLATION = 1555;

    private readonly SqliteConnection m_connection;
    private readonly SemaphoreSlim m_turn = new(1);

    public SqliteDatabase(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        m_connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
    }

    public override string Dialect => "sqlite";

    public override string IdType => "text";

    public override string BytesType => "blob";

    // A writing transaction holds the whole file, against other processes too.
    public override string LockRows => "";

    public override string LockSchema => "SELECT 1";

    public override string CommitLazily => "";

    public override Task<List<T>> Query<T>(string sql, object? values = null) =>
        TakeTurn(work => work.Query<T>(sql, values), onlyReads: sql.StartsWith("SELECT", StringComparison.Ordinal));

    public override Task<int> Execute(string sql, object? values = null) => InTransaction(work => work.Execute(sql, values));

    public override Task<T> InTransaction<T>(Func<Transaction, Task<T>> work) => TakeTurn(work, onlyReads: false);

    public override bool IsDuplicate(DbException error) =>
        error is SqliteException { SqliteExtendedErrorCode: UNIQUE_VIOLATION or PRIMARY_KEY_VIOLATION };

    public override async ValueTask DisposeAsync()
    {
        await m_turn.WaitAsync();
        await m_connection.DisposeAsync();
    }

    private async Task<T> TakeTurn<T>(Func<Transaction, Task<T>> work, bool onlyReads)
    {
        await m_turn.WaitAsync();
        try
        {
            if (m_connection.State != System.Data.ConnectionState.Open)
            {
                m_connection.Open();
                using var command = new SqliteCommand("PRAGMA journal_mode = WAL", m_connection);
                command.ExecuteNonQuery();
            }

            return await Commit(m_connection.BeginTransaction(deferred: onlyReads), work);
        }
        finally
        {
            m_turn.Release();
        }
    }
}
