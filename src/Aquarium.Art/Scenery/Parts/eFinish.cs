namespace Aquarium.Art;

/// <summary>How a piece of scenery takes the light.</summary>
internal enum eFinish
{
    Matte,
    Gloss,

    /// <summary>Seen from both sides, with light shining through.</summary>
    Thin,
    Glow,

    /// <summary>Clear, with a bright edge inside a fine dark outline, and highlights: a bubble or a pane.</summary>
    Glass,
}
