using System.Data.Common;
using Dapper;

namespace Aquarium.Service;

/// <summary>Several steps on the database that happen together or not at all.</summary>
internal sealed class Transaction(Database database, DbTransaction transaction) : ISql
{
    // Settling a week writes a row for every player on the boards.
    private const int PATIENCE_SECONDS = 600;

    public async Task<List<T>> Query<T>(string sql, object? values = null) =>
        (await transaction.Connection!.QueryAsync<T>(sql, values, transaction, PATIENCE_SECONDS)).AsList();

    public Task<int> Execute(string sql, object? values = null) =>
        transaction.Connection!.ExecuteAsync(sql, values, transaction, PATIENCE_SECONDS);

    /// <summary>Keeps other transactions off two players, so that a limit which was checked still holds at the commit.</summary>
    /// <returns>Whether <paramref name="other"/> exists.</returns>
    public async Task<bool> LockPlayers(string player, string other)
    {
        // Always in the order of their ids, or two players acting on each other would deadlock.
        var locked = await Query<string>(
            $"SELECT id FROM players WHERE id IN (@player, @other) ORDER BY id {database.LockRows}", new { player, other });
        return locked.Contains(other);
    }
}
