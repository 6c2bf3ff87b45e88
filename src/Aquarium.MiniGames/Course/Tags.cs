namespace MiniGames;

/// <summary>What a fish can run into.</summary>
public static class Tags
{
    public const string ROCK = "Rock";
    public const string PLATFORM = "Platform";
    public const string DIAMOND = "Diamond";
}
