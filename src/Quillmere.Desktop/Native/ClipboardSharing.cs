using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>A desktop has no share sheet and no feed app: the picture and its text go on the clipboard.</summary>
/// <param name="windowsOwner">On Windows, the window that owns what the game puts on the clipboard.</param>
internal sealed unsafe class ClipboardSharing(IAlerts alerts, nint windowsOwner = 0) : ISharing
{
    private static readonly string[] s_textTypes = ["text/plain;charset=utf-8", "text/plain", "UTF8_STRING"];

    public bool IsFeedAppPresent => false;

    public void PostToFeed(Texture picture) => Share(picture, "");

    public void Share(Texture picture, string message)
    {
        bool isOffered = OperatingSystem.IsWindows() ? WindowsClipboard.Put(windowsOwner, picture, message) : OfferOnRequest(picture, message);
        string outcome = Localization.Get(isOffered ? "share_copied_desc" : "share_failed_desc");
        alerts.Show(Localization.Get("share_title"), outcome, new AlertButton(Localization.Get("btn_confirm")));
    }

    // The window's own clipboard hands each form over when another program asks for it; on Windows it would offer
    // the picture only as a PNG.
    private static bool OfferOnRequest(Texture picture, string message)
    {
        var codec = new ImageCodec();
        var offers = new Dictionary<string, Lazy<byte[]>>
        {
            ["image/png"] = Pinned(() => codec.EncodePng(picture)),
            ["image/jpeg"] = Pinned(() => codec.EncodeJpeg(picture)),
            ["image/bmp"] = Pinned(() => ImageCodec.EncodeBmp(picture)),
        };
        foreach (string type in message.Length > 0 ? s_textTypes : [])
        {
            offers[type] = Pinned(() => Encoding.UTF8.GetBytes(message));
        }

        return Offer(offers);
    }

    // Encoded only when another app asks, and kept where the collector does not move it.
    private static Lazy<byte[]> Pinned(Func<byte[]> encode) => new(() =>
    {
        byte[] bytes = encode();
        byte[] pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(pinned, 0);
        return pinned;
    });

    private static bool Offer(Dictionary<string, Lazy<byte[]>> offers)
    {
        nint[] types = [.. offers.Keys.Select(Marshal.StringToCoTaskMemUTF8)];
        fixed (nint* first = types)
        {
            bool isOffered =
                SDL_SetClipboardData(&Supply, &Forget, GCHandle.ToIntPtr(GCHandle.Alloc(offers)), (byte**)first, (nuint)types.Length);
            Array.ForEach(types, Marshal.FreeCoTaskMem);
            return isOffered;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Supply(nint handle, byte* type, nuint* size)
    {
        var offers = (Dictionary<string, Lazy<byte[]>>)GCHandle.FromIntPtr(handle).Target!;
        byte[] bytes = offers.GetValueOrDefault(PtrToStringUTF8(type) ?? "")?.Value ?? [];
        *size = (nuint)bytes.Length;
        return bytes.Length > 0 ? Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0) : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forget(nint handle) => GCHandle.FromIntPtr(handle).Free();
}
