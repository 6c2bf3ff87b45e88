using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Quillmere.Desktop;

/// <summary>
/// The Windows clipboard, filled at once in the forms that its programs paste: the text, the PNG that keeps the picture
/// exact, and the plain bitmap that every program that takes a picture reads.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WindowsClipboard
{
    private const uint UNICODE_TEXT = 13;
    private const uint DEVICE_INDEPENDENT_BITMAP = 8;
    private const uint MOVEABLE = 2;
    private const int BITMAP_FILE_HEADER_SIZE = 14;

    /// <summary>Puts the picture, and the message when there is one, in place of what the clipboard held.</summary>
    /// <param name="owner">The window that owns what is put there.</param>
    public static bool Put(nint owner, Texture picture, string message)
    {
        byte[] png = new ImageCodec().EncodePng(picture);
        byte[] bitmap = ImageCodec.EncodeBmp(picture);
        if (!OpenClipboard(owner))
        {
            return false;
        }

        try
        {
            // A bitmap on the clipboard is the file without the file's own head.
            return EmptyClipboard()
                && Put(RegisterClipboardFormatW("PNG"), png)
                && Put(DEVICE_INDEPENDENT_BITMAP, bitmap.AsSpan(BITMAP_FILE_HEADER_SIZE))
                && (message.Length == 0 || Put(UNICODE_TEXT, Encoding.Unicode.GetBytes(message + "\0")));
        }
        finally
        {
            CloseClipboard();
        }
    }

    // Once the clipboard has the memory it is the clipboard's to free; until then it is ours.
    private static bool Put(uint format, ReadOnlySpan<byte> bytes)
    {
        nint memory = GlobalAlloc(MOVEABLE, (nuint)bytes.Length);
        if (memory == 0)
        {
            return false;
        }

        bytes.CopyTo(new Span<byte>((void*)GlobalLock(memory), bytes.Length));
        GlobalUnlock(memory);
        if (SetClipboardData(format, memory) != 0)
        {
            return true;
        }

        GlobalFree(memory);
        return false;
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool OpenClipboard(nint owner);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool EmptyClipboard();

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CloseClipboard();

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial uint RegisterClipboardFormatW(string name);

    [LibraryImport("user32.dll")]
    private static partial nint SetClipboardData(uint format, nint memory);

    [LibraryImport("kernel32.dll")]
    private static partial nint GlobalAlloc(uint flags, nuint size);

    [LibraryImport("kernel32.dll")]
    private static partial nint GlobalLock(nint memory);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GlobalUnlock(nint memory);

    [LibraryImport("kernel32.dll")]
    private static partial nint GlobalFree(nint memory);
}
