using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>One mini-game's reward points and the free plays left today.</summary>
public abstract class MiniGameData
{
    public const int DAILY_FREE_PLAYS = 3;

    [JsonPropertyName("reward_point")] public int rewardPoint;
    [JsonPropertyName("free_count")] public int freeCount;

    public bool CanFreePlay => freeCount > 0;

    public void ResetFreeCount() => freeCount = DAILY_FREE_PLAYS;

    /// <summary>Adds reward points, or spends them with a negative amount.</summary>
    public void SetPoint(int amount) => rewardPoint += amount;
}

/// <summary>The record of FishUp.</summary>
public sealed class MiniGamesFishUpData : MiniGameData;

/// <summary>The record of FlappyFish.</summary>
public sealed class MiniGamesFlappyFishData : MiniGameData;

/// <summary>The record of AngryFish.</summary>
public sealed class MiniGamesAngryFishData : MiniGameData;
