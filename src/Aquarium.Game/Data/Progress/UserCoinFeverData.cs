using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>How far the player has upgraded the coin fever.</summary>
public sealed class UserCoinFeverData
{
    public const int MAX_LEVEL = 30;

    [JsonPropertyName("level")] public int level;

    public bool IsMaxLevel => level >= MAX_LEVEL;
}
