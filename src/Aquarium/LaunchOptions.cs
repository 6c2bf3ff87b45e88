namespace Aquarium;

/// <summary>What the player has asked for on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, string? Server = null, bool AllowPlainHttp = false)
{
    /// <summary>The system's place for a user's application data.</summary>
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuillmereAquarium");

    /// <summary>Whether a refusal to start is also shown in a message box, for a player who started the game from a menu.</summary>
    public bool ShowsRefusals { get; init; }

    /// <summary>Whether the log follows every tap through the screens, for a button that seems dead.</summary>
    public bool TracesInput { get; init; }

    /// <summary>
    /// The system's place for what a user's applications can make again: on Linux the cache folder, elsewhere a folder
    /// beside the usual data.
    /// </summary>
    public static string UsualPictureFolder => OperatingSystem.IsLinux()
        ? Path.Combine(Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"), "QuillmereAquarium", "Pictures")
        : Path.Combine(UsualDataFolder, "Cache", "Pictures");

    /// <summary>Where photographs of models are kept from one run to the next.</summary>
    public string PictureFolder { get; init; } = UsualPictureFolder;

    /// <summary>Runs right before the first frame; the development tools watch and play the real game through it.</summary>
    public Action? Started { get; init; }
}
