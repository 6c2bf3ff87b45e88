using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Desktop;

/// <summary>
/// Holds back what is written to standard error while the graphics driver starts, and then passes it on, all but the
/// driver's notice that the environment asked for its thread, which the game itself asks for at every start.
/// </summary>
internal sealed partial class DriverNotices : IDisposable
{
    private const int STANDARD_ERROR = 2;
    private const string THREAD_NOTICE = "mesa_glthread overridden by environment";

    private readonly string m_path = Path.GetTempFileName();
    private readonly FileStream m_held;
    private readonly int m_standardError;

    private DriverNotices()
    {
        m_held = new FileStream(m_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        m_standardError = Duplicate(STANDARD_ERROR);
        _ = DuplicateOnto((int)m_held.SafeFileHandle.DangerousGetHandle(), STANDARD_ERROR);
    }

    /// <summary>Null where the driver has no such notice.</summary>
    public static DriverNotices? Hold() => OperatingSystem.IsLinux() ? new DriverNotices() : null;

    public void Dispose()
    {
        _ = DuplicateOnto(m_standardError, STANDARD_ERROR);
        _ = Close(m_standardError);
        m_held.Position = 0;
        using (var reader = new StreamReader(m_held))
        using (var standardError = new FileStream(new SafeFileHandle(STANDARD_ERROR, ownsHandle: false), FileAccess.Write))
        {
            while (reader.ReadLine() is { } line)
            {
                if (!line.Contains(THREAD_NOTICE, StringComparison.Ordinal))
                {
                    standardError.Write(Encoding.UTF8.GetBytes(line + "\n"));
                }
            }
        }

        File.Delete(m_path);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
