/*
 * Reads support questions together with their players' nicknames and turns each row into a record
 * whose time is already text.
 */
namespace Aquarium.Service;

/// <summary>A player's question to the operator, with its answer once there is one.</summary>
public sealed record SupportQuestion(string Id, string Player, string Nickname, string AskedAt, string Question, string? Answer)
{
    internal static async Task<List<SupportQuestion>> Where(ISql sql, string condition, object? values = null)
    {
        // The condition becomes part of the SQL text as it stands, while values travel separately.
        // Questions asked at the same moment are ordered by id.
        var rows = await sql.Query<(string Id, string Player, string? Nickname, long AskedAt, string Question, string? Answer)>(
            $"""
            SELECT q.id, player_id, nickname, asked_at, question, answer FROM support_questions q JOIN players p ON p.id = player_id
            WHERE {condition} ORDER BY asked_at, q.id
            """,
            values);
        return rows.ConvertAll(row =>
            new SupportQuestion(row.Id, row.Player, row.Nickname ?? "", WireTime.Format(row.AskedAt), row.Question, row.Answer));
    }
}
