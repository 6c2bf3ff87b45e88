namespace Aquarium.Service;

/// <summary>Runs SQL that both databases understand. A text may hold several statements: they make one round trip.</summary>
internal interface ISql
{
    /// <returns>The rows of the first statement that gives rows.</returns>
    Task<List<T>> Query<T>(string sql, object? values = null);

    /// <returns>How many rows changed.</returns>
    Task<int> Execute(string sql, object? values = null);
}
