using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>Keeps the game's log in a file of bounded size, beside the one before it.</summary>
public sealed class LogFile : IDisposable
{
    private const long MOST_BYTES = 1 << 20;
    private const int MOST_REMEMBERED_LINES = 200;

    private readonly string m_path;
    private readonly Dictionary<string, int> m_repeats = [];

    public LogFile(string path)
    {
        m_path = path;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(eLogLevel level, string line)
    {
        lock (m_repeats)
        {
            if (m_repeats.Count > MOST_REMEMBERED_LINES)
            {
                m_repeats.Clear();
            }

            // A component that fails in every frame is written the first, second, fourth, eighth time, and so on.
            int times = m_repeats[line] = m_repeats.GetValueOrDefault(line) + 1;
            if (int.IsPow2(times))
            {
                string count = times > 1 ? $" ({times} times)" : "";
                Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {level}{count}: {line}{Environment.NewLine}"));
            }
        }
    }

    private void Append(string text)
    {
        try
        {
            var file = new FileInfo(m_path);
            file.Directory?.Create();
            if (file is { Exists: true, Length: > MOST_BYTES })
            {
                File.Move(m_path, $"{m_path}.old", overwrite: true);
            }

            File.AppendAllText(m_path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game as well.
            Console.Error.Write(text);
        }
    }
}
