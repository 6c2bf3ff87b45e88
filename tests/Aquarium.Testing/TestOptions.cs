using Quillmere.Desktop;

namespace Aquarium.Testing;

/// <summary>How a <see cref="TestGame"/> is set up. The defaults suit most tests.</summary>
public sealed record TestOptions
{
    /// <summary>A Wednesday noon, far from the weekly reset and from midnight.</summary>
    public static readonly DateTimeOffset USUAL_START = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    /// <summary>A data folder for the game itself to start from: it takes the key from the same setting as the game.</summary>
    public static TestOptions ForPlaying(string dataFolder) => new()
    {
        DataFolder = dataFolder,
#pragma warning disable RS0030 // The game that plays this folder next runs on the wall clock.
        StartTime = DateTimeOffset.UtcNow,
#pragma warning restore RS0030
        VaultKey = Environment.GetEnvironmentVariable(SqlitePreferences.KEY_SETTING),
    };

    public int FrameRate { get; init; } = 30;

    public (int Width, int Height) Window { get; init; } = (540, 960);

    public string Language { get; init; } = Localization.FALLBACK_LANGUAGE;

    public DateTimeOffset StartTime { get; init; } = USUAL_START;

    /// <summary>The name of the guest that a profile is signed in as; made up when null.</summary>
    public string? Nickname { get; init; }

    /// <summary>A folder to play in, which is kept; a temporary one when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The key of the save, as the game takes it from its setting; the folder's own key when null.</summary>
    public string? VaultKey { get; init; }

    /// <summary>Another player, whose clock and service this one shares and who must be disposed last.</summary>
    public TestGame? Beside { get; init; }

    /// <summary>Makes what carries the game's requests, for tests of a bad network.</summary>
    public Func<HttpMessageHandler>? Network { get; init; }

    /// <summary>Whether the game has a renderer, which screenshots, photos and model icons need.</summary>
    public bool Draws { get; init; }

    /// <summary>A renderer to borrow, instead of the one that <see cref="Draws"/> would make.</summary>
    public Renderer? Renderer { get; init; }

    /// <summary>Whether a tank opens with all its fish, waiting for their models; false lets them swim in as they are built.</summary>
    public bool WaitsForFishModels { get; init; } = true;

    /// <summary>Runs at each launch right before the game starts, to provide or replace services.</summary>
    public Action? Wire { get; init; }
}
