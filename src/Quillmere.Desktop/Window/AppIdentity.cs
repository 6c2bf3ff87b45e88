namespace Quillmere.Desktop;

/// <summary>How the game presents itself to the desktop.</summary>
/// <param name="Id">Letters, digits, dots and dashes; names its timers and groups its windows.</param>
public sealed record AppIdentity(string Title, string Id, string Version)
{
    /// <summary>The text of the window's icon.</summary>
    public string? IconSvg { get; init; }

    /// <summary>The web page where the game is fetched and rated. It is asked for late, as its server may start with the game.</summary>
    public Func<string>? StoreUrl { get; init; }

    public string? LaunchLink { get; init; }
}
