namespace Aquarium.Game.Table;

/// <summary>The kind of a decoration; all but the sky are placed on the seabed.</summary>
public enum eDecoCategoryType
{
    None = 0,
    WaterPlant = 1,
    Stone = 2,
    Tree = 3,
    Mushroom = 4,
    Coral = 5,
    House = 6,
    Fence = 7,
    Tile = 8,
    Accessory = 9,
    Sky = 10,
}
