namespace Aquarium.Game.UI;

/// <summary>The theme's kinds of text. The first four are navy, for cream; the others are outlined and read on anything.</summary>
public enum eText
{
    Heading,
    Body,
    Small,
    Caption,
    Title,
    Button,
    Water,
    WaterSmall,
    Reward,
    Huge,
}
