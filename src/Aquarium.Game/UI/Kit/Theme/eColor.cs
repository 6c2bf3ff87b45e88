namespace Aquarium.Game.UI;

/// <summary>The theme's plain colours. Ink, InkSoft, Good and Link are dark enough for text on cream.</summary>
public enum eColor
{
    Ink,
    InkSoft,
    Good,
    Link,
    White,
    Cream,
    Sand,
    Aqua,
    Green,
    Gold,
    Coral,
    Violet,
    Dim,
    Deep,
    Selection,
}
