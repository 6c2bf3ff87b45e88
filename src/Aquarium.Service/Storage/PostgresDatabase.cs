using System.Data.Common;
using System.Web;
using Dapper;
using Npgsql;

namespace Aquarium.Service;

/// <summary>A PostgreSQL database, which any number of instances may share.</summary>
internal sealed class PostgresDatabase : Database
{
    private const int DEFAULT_PORT = 5432;
    private const int POOL_SIZE = 20;
    private const int PREPARED_STATEMENTS = 200;

    private readonly NpgsqlDataSource m_source;
    private readonly WriteQueue m_writes;

    public PostgresDatabase(string address)
    {
        m_source = new NpgsqlSlimDataSourceBuilder(ConnectionString(address)).EnableTransportSecurity().Build();
        m_writes = new WriteQueue(m_source);
    }

    public override string Dialect => "postgres";

    public override string IdType => "text COLLATE \"C\"";

    public override string BytesType => "bytea";

    public override string LockRows => "FOR NO KEY UPDATE";

    public override string LockSchema => "SELECT pg_advisory_xact_lock(hashtext('aquarium schema'))";

    public override string CommitLazily => "SELECT set_config('synchronous_commit', 'off', TRUE)";

    public static bool IsAddress(string location) =>
        location.StartsWith("postgresql://", StringComparison.Ordinal)
            || location.StartsWith("postgres://", StringComparison.Ordinal);

    // The statements of one command share a transaction without a BEGIN and a COMMIT to wait for.
    public override async Task<List<T>> Query<T>(string sql, object? values = null)
    {
        await using var connection = await m_source.OpenConnectionAsync();
        return (await connection.QueryAsync<T>(sql, values)).AsList();
    }

    public override async Task<int> Execute(string sql, object? values = null)
    {
        await using var connection = await m_source.OpenConnectionAsync();
        return await connection.ExecuteAsync(sql, values);
    }

    public override Task<string?> WriteOwnRow(string sql, object values, string sessionId) => m_writes.Add(sql, values, sessionId);

    public override async Task<T> InTransaction<T>(Func<Transaction, Task<T>> work)
    {
        await using var connection = await m_source.OpenConnectionAsync();
        return await Commit(await connection.BeginTransactionAsync(), work);
    }

    public override bool IsDuplicate(DbException error) => error.SqlState == PostgresErrorCodes.UniqueViolation;

    public override async ValueTask DisposeAsync()
    {
        await m_writes.DisposeAsync();
        await m_source.DisposeAsync();
    }

    /// <summary>Reads postgresql://user:password@host:port/database?option=value, where the options are Npgsql's.</summary>
    private static string ConnectionString(string address)
    {
        var url = new Uri(address);
        string[] user = url.UserInfo.Split(':', 2);
        var settings = new NpgsqlConnectionStringBuilder
        {
            Host = url.IdnHost,
            Port = url.Port > 0 ? url.Port : DEFAULT_PORT,
            Database = Uri.UnescapeDataString(url.AbsolutePath.TrimStart('/')),
            Username = user[0] == "" ? null : Uri.UnescapeDataString(user[0]),
            Password = user.Length > 1 ? Uri.UnescapeDataString(user[1]) : null,
            MaxPoolSize = POOL_SIZE,
            MaxAutoPrepare = PREPARED_STATEMENTS,
            AutoPrepareMinUsages = 2,
            NoResetOnClose = true,
            Enlist = false,
            GssEncryptionMode = GssEncryptionMode.Disable,
        };
        var options = HttpUtility.ParseQueryString(url.Query);
        foreach (string? name in options.AllKeys)
        {
            settings[name ?? ""] = options[name];
        }

        return settings.ToString();
    }
}
