using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>Keeps the game's log in a file of bounded size, beside the one before it.</summary>
public sealed class LogFile : IDisposable
{
    private const long MOST_BYTES = 1 << 20;
    private const int MOST_REMEMBERED_LINES = 200;
    private const int MOST_WAITING_CHARACTERS = 1 << 16;

    private readonly string m_path;
    private readonly bool m_isEchoed;
    private readonly Dictionary<string, int> m_repeats = [];

    // Lines that the disk had no room for, written with the next line that it takes.
    private string m_waiting = "";

    /// <param name="isEchoed">Whether a line that the disk refuses goes to standard error instead.</param>
    public LogFile(string path, bool isEchoed = true)
    {
        m_path = path;
        m_isEchoed = isEchoed;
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
#pragma warning disable RS0030 // The log is read by people, against the wall clock.
                Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {level}{count}: {line}{Environment.NewLine}"));
#pragma warning restore RS0030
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

            File.AppendAllText(m_path, m_waiting + text);
            m_waiting = "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game as well.
            if (m_isEchoed)
            {
#pragma warning disable RS0030 // The log's echo, where the disk cannot take it.
                Console.Error.Write(text);
#pragma warning restore RS0030
            }

            m_waiting = m_waiting.Length + text.Length > MOST_WAITING_CHARACTERS ? text : m_waiting + text;
        }
    }
}
