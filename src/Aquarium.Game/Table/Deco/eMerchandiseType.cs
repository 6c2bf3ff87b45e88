namespace Aquarium.Game.Table;

/// <summary>How a decoration is obtained: from the start, for coins, with a package or as a reward.</summary>
public enum eMerchandiseType
{
    None = 0,
    DEFAULT = 1,
    NORMAL = 2,
    INAPP = 3,
    REWARD = 4,
}
