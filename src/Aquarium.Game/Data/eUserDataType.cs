namespace Aquarium.Game.Data;

/// <summary>Selects a section of the profile to save; <see cref="Achievement"/> names none.</summary>
public enum eUserDataType
{
    Login = 0,
    Option = 1,
    Level = 2,
    Currency = 3,
    Tank = 4,
    Fish = 5,
    Deco = 6,
    Hatchery = 7,
    Fishbowl = 8,
    Achievement = 9,
    Collection = 10,
    PurchaseHistory = 11,
    Buff = 12,
    Advertisement = 13,
    Quest = 14,
    CoinFever = 15,
    MiniGames = 16,
    Tutorial = 17,
}
