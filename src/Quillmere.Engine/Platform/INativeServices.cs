namespace Quillmere.Engine;

/// <summary>What the game asks of the operating system.</summary>
public interface INativeServices
{
    /// <summary>The user's language under the game's name for it ("English", "ChineseSimplified").</summary>
    string SystemLanguage { get; }

    string PlatformName { get; }

    string DeviceModel { get; }

    string AppVersion { get; }

    /// <summary>The link that the app was opened with, if any.</summary>
    string? LaunchLink { get; }

    string ClipboardText { get; set; }

    /// <summary>Opens a web page in the user's browser.</summary>
    /// <returns>False when no browser could be asked to show it.</returns>
    bool OpenUrl(string url);
}
