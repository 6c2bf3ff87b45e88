/*
 * Keeps one saved flag per tutorial under its own JSON key; a new record starts with them all
 * false, and a key missing from a save leaves its flag false, so that tutorial counts as unplayed.
 */
using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>Which tutorials have been played.</summary>
public sealed class UserTutorialData
{
    [JsonPropertyName("game_start")] public bool gameStart;
    [JsonPropertyName("evolution_bubble")] public bool evolutionBubble;
    [JsonPropertyName("tank_management")] public bool tankManagement;
    [JsonPropertyName("fish_hunger_recovery")] public bool fishHungerRecovery;
    [JsonPropertyName("first_adult_fish")] public bool firstAdultFish;
    [JsonPropertyName("unlock_my_tank")] public bool unlockMyTank;
    [JsonPropertyName("encyclopedia_page")] public bool encyclopediaPage;
    [JsonPropertyName("option_data_save")] public bool optionDataSave;
}
