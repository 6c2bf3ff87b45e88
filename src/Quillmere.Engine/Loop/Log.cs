namespace Quillmere.Engine;

/// <summary>Where the game reports. Whoever runs the loop decides where the lines go.</summary>
public static class Log
{
    public static event Action<eLogLevel, string>? Written;

    /// <summary>A step of the game has thrown, and may have left its work half done.</summary>
    public static event Action? Faulted;

    /// <summary>Whether debug lines are written; warnings and errors always are.</summary>
    public static bool IsDebugEnabled { get; set; }

    public static void Debug(string message)
    {
        if (IsDebugEnabled)
        {
            Written?.Invoke(eLogLevel.Debug, message);
        }
    }

    public static void Warning(string message) => Written?.Invoke(eLogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null)
    {
        Written?.Invoke(eLogLevel.Error, exception is null ? message : $"{message}: {exception}");
        if (exception is not null)
        {
            Faulted?.Invoke();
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
}
