namespace Aquarium.Game.Table;

/// <summary>The kinds of lucky box.</summary>
public enum eGachaType
{
    None = 0,
    Free = 1,
    Silver = 2,
    Gold = 3,
}
