namespace MiniGames;

/// <summary>The icons of the three best ranks.</summary>
internal static class Medals
{
    /// <summary>Null for a rank that wins none.</summary>
    public static string? Of(string rank) => rank switch
    {
        "1" => Icons.MEDAL_GOLD,
        "2" => Icons.MEDAL_SILVER,
        "3" => Icons.MEDAL_BRONZE,
        _ => null,
    };
}
