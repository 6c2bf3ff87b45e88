namespace Aquarium.Online;

/// <summary>Another player: their key and, once they have one, their nickname.</summary>
public sealed record PlayerCard(string InDate, string? Nickname = null);

/// <summary>The two sections of a profile that other players may read.</summary>
public sealed record TankRow(string? Tank = null, string? Fish = null);

/// <summary>A player's place in the table of recommended players: the day of their last save, as an OLE date.</summary>
public sealed record RandomScore(double Score)
{
    public const string RECOMMENDED_TABLE = "6f1d0c52-7a4e-4b39-9c85-2e0b7d3a41f6";
}

/// <summary>One player drawn from the table of recommended players.</summary>
public sealed record RandomRow(string GamerInDate, double Score);
