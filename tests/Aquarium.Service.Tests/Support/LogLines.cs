/*
 * Collects log messages in memory so that a test can read them afterwards. It is both provider and
 * logger, so the messages of all categories land in one queue, in the order they arrive.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Aquarium.Service.Tests;

/// <summary>Keeps what the service logs at warning level or above, one text a line.</summary>
internal sealed class LogLines : ILoggerProvider, ILogger
{
    private readonly ConcurrentQueue<string> m_lines = new();

    public IReadOnlyCollection<string> Lines => m_lines;

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Checked here as well, because a caller may log without asking IsEnabled first.
        if (IsEnabled(logLevel))
        {
            m_lines.Enqueue(formatter(state, exception));
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
    }
}
