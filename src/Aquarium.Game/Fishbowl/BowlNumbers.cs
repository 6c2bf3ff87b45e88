namespace Aquarium.Game.Fishbowls;

/// <summary>The numbers of the bowls that the world builds ahead of the rules: the own tank and the first stage bowl.</summary>
public static class BowlNumbers
{
    public const int OWN_TANK = 0;
    public const int FIRST_STAGE = 1;
}
