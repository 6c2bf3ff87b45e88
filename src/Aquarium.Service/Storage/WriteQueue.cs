using System.Threading.Channels;
using Npgsql;

namespace Aquarium.Service;

/// <summary>Sends the writes that are waiting at one moment to PostgreSQL in one round trip, with one commit.</summary>
/// <remarks>Groups form only while every writer is busy, and nobody is answered before the commit.</remarks>
internal sealed class WriteQueue : IAsyncDisposable
{
    private const int WRITERS = 4;
    private const int LARGEST_GROUP = 32;
    private const int LONGEST_QUEUE = 1024;

    private readonly NpgsqlDataSource m_source;
    private readonly Channel<Write> m_waiting = Channel.CreateBounded<Write>(LONGEST_QUEUE);
    private readonly Task m_writers;

    public WriteQueue(NpgsqlDataSource source)
    {
        m_source = source;
        m_writers = Task.WhenAll(Enumerable.Range(0, WRITERS).Select(_ => Task.Run(KeepWriting)));
    }

    /// <inheritdoc cref="Database.WriteOwnRow"/>
    public Task<string?> Add(string sql, object values, string sessionId)
    {
        var write = new Write(sql, values, sessionId);
        return m_waiting.Writer.TryWrite(write)
            ? write.Answer.Task
            : throw new InvalidOperationException("The database is not keeping up with the writes.");
    }

    public async ValueTask DisposeAsync()
    {
        m_waiting.Writer.TryComplete();
        await m_writers;
    }

    private async Task KeepWriting()
    {
        await foreach (var first in m_waiting.Reader.ReadAllAsync())
        {
            List<Write> group = [first];
            while (group.Count < LARGEST_GROUP && m_waiting.Reader.TryRead(out var next))
            {
                group.Add(next);
            }

            // In one order everywhere, or two groups with the same two players in them would deadlock.
            await Answer([.. group.OrderBy(write => write.SessionId, StringComparer.Ordinal)]);
        }
    }

    private async Task Answer(Write[] group)
    {
        try
        {
            foreach (var (write, result) in group.Zip(await Commit(group)))
            {
                write.Answer.SetResult(result);
            }
        }
        catch (PostgresException) when (group.Length > 1)
        {
            // The database has undone the whole group; only the write that caused it should fail.
            foreach (var write in group)
            {
                await Answer([write]);
            }
        }
        catch (Exception error)
        {
            Array.ForEach(group, write => write.Answer.SetException(error));
        }
    }

    private async Task<List<string?>> Commit(Write[] group)
    {
        await using var connection = await m_source.OpenConnectionAsync();
        await using var batch = connection.CreateBatch();
        Array.ForEach(group, write => batch.BatchCommands.Add(write.ToCommand()));
        await using var reader = await batch.ExecuteReaderAsync();
        List<string?> results = [];
        do
        {
            results.Add(await reader.ReadAsync() ? reader.GetString(0) : null);
        }
        while (await reader.NextResultAsync());

        return results;
    }

    private sealed record Write(string Sql, object Values, string SessionId)
    {
        public TaskCompletionSource<string?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public NpgsqlBatchCommand ToCommand()
        {
            var command = new NpgsqlBatchCommand(Sql);
            foreach (var value in Values.GetType().GetProperties())
            {
                command.Parameters.AddWithValue(value.Name, value.GetValue(Values)!);
            }

            return command;
        }
    }
}
