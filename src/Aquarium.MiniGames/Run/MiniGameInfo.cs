namespace MiniGames;

/// <summary>What sets one mini-game apart in the skeleton that all three share.</summary>
public sealed record MiniGameInfo(eMiniGameType Type)
{
    public required string TitleKey { get; init; }

    /// <summary>The tune's name in the catalog.</summary>
    public required string Music { get; init; }

    /// <summary>How many platforms the course is made of; they are reused for the whole run.</summary>
    public required int CourseSize { get; init; }

    /// <summary>The seconds from the end of a run to its result.</summary>
    public required float ResultDelay { get; init; }

    public required ScreenSet Screens { get; init; }
}
