namespace Aquarium.Game.UI;

/// <summary>The glossy shapes that come in every tone.</summary>
public enum eShape
{
    Button,
    Round,
    Tag,
}
