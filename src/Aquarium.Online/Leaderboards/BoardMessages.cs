namespace Aquarium.Online;

/// <summary>A run's <see cref="BoardValue"/>, in plain digits.</summary>
public sealed record ScoreUpload(string Value);

/// <summary>A player's place on a board. Rank and value are plain digits, and no two players share a rank.</summary>
public sealed record RankRow(string Rank, string GamerInDate, string Nickname, string Value);
