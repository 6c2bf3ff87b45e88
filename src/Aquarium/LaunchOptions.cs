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

    /// <summary>Runs right before the first frame; the development tools watch and play the real game through it.</summary>
    public Action? Started { get; init; }
}
