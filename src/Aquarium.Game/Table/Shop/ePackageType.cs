namespace Aquarium.Game.Table;

/// <summary>What a shop package mainly holds.</summary>
public enum ePackageType
{
    None = 0,
    Bowlset = 1,
    Fishset = 2,
    Decoset = 3,
}
