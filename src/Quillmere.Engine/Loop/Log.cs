namespace Quillmere.Engine;

/// <summary>Where the game reports. Whoever runs the loop decides where the lines go; each game has its own listeners.</summary>
public static class Log
{
    public static event Action<eLogLevel, string>? Written
    {
        add => Run.Written += value;
        remove => Run.Written -= value;
    }

    /// <summary>A step of the game has thrown, and may have left its work half done.</summary>
    public static event Action? Faulted
    {
        add => Run.Faulted += value;
        remove => Run.Faulted -= value;
    }

    /// <summary>Whether debug lines are written; warnings and errors always are.</summary>
    public static bool IsDebugEnabled { get => Run.IsDebugEnabled; set => Run.IsDebugEnabled = value; }

    private static State Run => GameContext.Current.Log;

    public static void Debug(string message)
    {
        var run = Run;
        if (run.IsDebugEnabled)
        {
            run.Written?.Invoke(eLogLevel.Debug, message);
        }
    }

    public static void Warning(string message) => Run.Written?.Invoke(eLogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null)
    {
        var run = Run;
        run.Written?.Invoke(eLogLevel.Error, exception is null ? message : $"{message}: {exception}");
        if (exception is not null)
        {
            run.Faulted?.Invoke();
        }
    }

    /// <summary>Runs a callback so that its failure is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error("A callback failed", exception);
        }
    }

    /// <summary>
    /// One game's listeners. A game that follows another in the same flow keeps its listeners, as one process kept them
    /// when the log was the app's: a log file opened before the game begins still hears it.
    /// </summary>
    internal sealed class State(State? before)
    {
        public Action<eLogLevel, string>? Written = before?.Written;
        public Action? Faulted = before?.Faulted;
        public bool IsDebugEnabled = before?.IsDebugEnabled ?? false;
    }
}
