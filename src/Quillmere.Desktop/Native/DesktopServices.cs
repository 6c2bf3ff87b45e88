using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The desktop's language, clipboard and browser.</summary>
internal sealed class DesktopServices(AppIdentity app, string opener = PageOpener.DESKTOP_OPENER) : INativeServices
{
    private readonly PageOpener m_opener = new(opener);

    public string SystemLanguage { get; } = PreferredLanguage();

    public string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public string AppVersion => app.Version;

    public string? LaunchLink => app.LaunchLink;

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url)
    {
        // The system would as readily start a program as show a page.
        if (!WebAddress.TryParse(url, out Uri? page) || !Open(page))
        {
            // A query can hold a pass to the player's account, which has no place in a log.
            int end = url.IndexOfAny(['?', '#']);
            Log.Warning($"The browser did not open {(end < 0 ? url : url[..end])}.");
            return false;
        }

        return true;
    }

    // Elsewhere the window's opener answers with the system's own verdict; on Linux it would not hear the opener's.
    private bool Open(Uri page) => OperatingSystem.IsLinux() ? m_opener.Open(page) : SDL_OpenURL(page.AbsoluteUri);

    private static unsafe string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string language = count > 0
            ? LanguageNames.Of(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
            : Localization.FALLBACK_LANGUAGE;
        SDL_free(locales);
        return language;
    }
}
