using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>Holds the player's one mini quest.</summary>
public sealed class UserQuestData
{
    [JsonPropertyName("mini_quest")] public MiniQuestData miniQuestData = new();
}
