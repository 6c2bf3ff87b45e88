namespace Aquarium.Game.Table;

/// <summary>What a timed buff, or a ticket for one, keeps full.</summary>
public enum eBuffType
{
    None = 0,
    Food = 1,
    Oxygen = 2,
    Temperature = 3,
    Pollution = 4,
}
