namespace Aquarium.Game.Table;

/// <summary>A quality of a bowl's water that the player looks after.</summary>
public enum eFishbowlPropertyType
{
    None = 0,
    Oxygen = 1,
    Temperature = 2,
    Pollution = 3,
}
