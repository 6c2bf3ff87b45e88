namespace Aquarium.Art;

/// <summary>The fine drawing on a piece of scenery.</summary>
internal enum ePattern
{
    Plain,
    Stone,
    Wood,
    Planks,

    /// <summary>Long, narrow planks, for a table.</summary>
    Boards,
    Brick,
    Shingle,
    Maze,
    Pores,
    Veins,

    /// <summary>Cuts a leaf into leaflets.</summary>
    Frond,
    Sand,
    Gravel,
}
