namespace Aquarium.Game;

/// <summary>The theme's plain colours. Ink, InkSoft, Good, Bad and Link are dark enough for text on cream.</summary>
public enum eColor
{
    Ink,
    InkSoft,
    Good,
    Bad,
    Link,
    White,
    Cream,
    Sand,
    Aqua,
    Green,
    Gold,
    Coral,
    Violet,
    Grey,
    Dim,
    Deep,
    Selection,
}
