namespace Aquarium.Service;

/// <summary>The two commonest questions to the database.</summary>
internal static class SqlQuestions
{
    /// <param name="rows">What follows FROM.</param>
    public static async Task<long> Count(this ISql sql, string rows, object? values = null) =>
        (await sql.Query<long>($"SELECT count(*) FROM {rows}", values))[0];

    /// <param name="rows">What follows FROM.</param>
    public static async Task<bool> Any(this ISql sql, string rows, object? values = null) =>
        (await sql.Query<int>($"SELECT 1 FROM {rows} LIMIT 1", values)).Count > 0;
}
