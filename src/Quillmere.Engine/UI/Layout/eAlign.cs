namespace Quillmere.Engine;

/// <summary>Where things stand in the room they have. The start is the left or the top.</summary>
public enum eAlign
{
    Start,
    Centre,
    End,

    /// <summary>Across a row or column, fills it; along one, spreads the children from end to end.</summary>
    Stretch,
}
