namespace Aquarium.Game.Table;

/// <summary>What a quest, a box, a package or a post gives.</summary>
public enum eRewardType
{
    None = 0,
    Coin = 1,
    Exp = 11,
    Foodticket = 21,
    Oxygenticket = 22,
    Tempticket = 23,
    Pollutionticket = 24,
    Package = 101,
    Fishbowl = 102,
    Fish = 103,
    Deco = 104,
}
