namespace Aquarium.Service;

/// <summary>The values that the operator sets and every starting game asks for.</summary>
internal static class Notices
{
    public const string STATUS = "status";
    public const string VERSION = "version";

    public static async Task<string> ReadNotice(this ISql sql, string name) =>
        await sql.Query<string>("SELECT value FROM notices WHERE name = @name", new { name }) is [var value] ? value : "0";

    public static Task WriteNotice(this ISql sql, string name, string value) => sql.Execute(
        "INSERT INTO notices VALUES (@name, @value) ON CONFLICT (name) DO UPDATE SET value = @value", new { name, value });
}
