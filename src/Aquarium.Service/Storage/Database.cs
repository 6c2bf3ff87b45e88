using System.Data.Common;

namespace Aquarium.Service;

/// <summary>The service's database. Each query and each execution on it is atomic.</summary>
internal abstract class Database : ISql, IAsyncDisposable
{
    /// <summary>The word that marks this database's own migration files.</summary>
    public abstract string Dialect { get; }

    public abstract string IdType { get; }

    public abstract string BytesType { get; }

    /// <summary>Ends a SELECT whose rows no other transaction may change until this one ends.</summary>
    public abstract string LockRows { get; }

    /// <summary>A statement that makes instances which start together migrate one after the other.</summary>
    public abstract string LockSchema { get; }

    /// <summary>A last statement for a change that a crash may lose: its commit does not wait for the disk.</summary>
    public abstract string CommitLazily { get; }

    /// <summary>Opens a SQLite file or a postgresql:// address, and brings its schema up to date.</summary>
    public static async Task<Database> Open(string location)
    {
        Database database = PostgresDatabase.IsAddress(location) ? new PostgresDatabase(location) : new SqliteDatabase(location);
        try
        {
            await Schema.Migrate(database);
            return database;
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
    }

    public abstract Task<List<T>> Query<T>(string sql, object? values = null);

    public abstract Task<int> Execute(string sql, object? values = null);

    /// <summary>One statement that writes a row of the session's player. It may share its commit with other players'.</summary>
    /// <returns>The text that the statement returns; null when it wrote nothing.</returns>
    public virtual async Task<string?> WriteOwnRow(string sql, object values, string sessionId) =>
        (await Query<string>(sql, values)).FirstOrDefault();

    /// <summary>Commits all of the work, or nothing of it when it throws.</summary>
    public abstract Task<T> InTransaction<T>(Func<Transaction, Task<T>> work);

    public abstract bool IsDuplicate(DbException error);

    public abstract ValueTask DisposeAsync();

    protected async Task<T> Commit<T>(DbTransaction transaction, Func<Transaction, Task<T>> work)
    {
        await using (transaction)
        {
            var result = await work(new Transaction(this, transaction));
            await transaction.CommitAsync();
            return result;
        }
    }
}
