namespace Aquarium.Game.UI;

/// <summary>The colourways of buttons and tags: green confirms, gold costs coins, coral is danger, violet is an advertisement.</summary>
public enum eTone
{
    Aqua,
    Green,
    Gold,
    Coral,
    Violet,
    Cream,
    Navy,
    Grey,
}
