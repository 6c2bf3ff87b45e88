namespace Aquarium.Online;

/// <summary>The marks in a rank post's content by which the game knows the ranks that it rewards.</summary>
public static class RankMarkers
{
    public const string FIRST = "(1 - 1)";
    public const string TOP_TEN = "(2 - 10)";
    public const string TOP_FIFTY = "(11 - 50)";
    public const string EVERYONE = "(전체 대상)";
}
