using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Desktop;

/// <summary>
/// A windowed program on Windows is given no console, so what it writes on standard error is lost unless the error is
/// redirected. This joins the console of the program that started it, where there is one, such as a command prompt.
/// </summary>
public static partial class ParentConsole
{
    private const uint ATTACH_PARENT_PROCESS = uint.MaxValue;
    private const int STANDARD_ERROR = -12;
    private const uint FILE_TYPE_UNKNOWN = 0;
    private const uint GENERIC_WRITE = 0x40000000;
    private const uint FILE_SHARE_WRITE = 2;
    private const uint OPEN_EXISTING = 3;

    /// <summary>
    /// Lets standard error reach the starting console. Only for a program about to end: while it is joined, closing
    /// that console would end the game too.
    /// </summary>
    public static void JoinForStandardError()
    {
        if (OperatingSystem.IsWindows() && !HasStandardError() && AttachConsole(ATTACH_PARENT_PROCESS))
        {
            var console = new SafeFileHandle(CreateFileW("CONOUT$", GENERIC_WRITE, FILE_SHARE_WRITE, 0, OPEN_EXISTING, 0, 0), true);
            if (!console.IsInvalid)
            {
#pragma warning disable RS0030 // Standard error is the console's, and this is where it is given one.
                Console.SetError(new StreamWriter(new FileStream(console, FileAccess.Write)) { AutoFlush = true });
#pragma warning restore RS0030
            }
        }
    }

    [SupportedOSPlatform("windows")]
    private static bool HasStandardError()
    {
        nint handle = GetStdHandle(STANDARD_ERROR);
        return handle is not 0 and not -1 && GetFileType(handle) != FILE_TYPE_UNKNOWN;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
