namespace Aquarium.Game.Table;

/// <summary>How far a fish has grown.</summary>
public enum eFishLevelType
{
    None = 0,
    Egg = 1,
    Juvenile_1 = 11,
    Juvenile_2 = 12,
    Adult_1 = 21,
    Adult_2 = 22,
}
