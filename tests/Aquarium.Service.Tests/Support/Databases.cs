using System.Reflection;
using Xunit.Sdk;

namespace Aquarium.Service.Tests;

/// <summary>The two databases that the service runs on.</summary>
public enum eDatabase
{
    Sqlite,
    Postgres,
}

/// <summary>Runs a theory on SQLite.</summary>
public sealed class SqliteAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[eDatabase.Sqlite]];
}

/// <summary>Runs a theory on the PostgreSQL that ./test starts.</summary>
public sealed class PostgresAttribute : DataAttribute
{
    public PostgresAttribute() => Skip = Server == null ? "Needs PostgreSQL: run ./test, or use scripts/with-postgres." : null;

    public static string? Server => Environment.GetEnvironmentVariable("AQUARIUM_TEST_POSTGRES");

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[eDatabase.Postgres]];
}
