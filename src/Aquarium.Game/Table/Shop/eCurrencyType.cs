namespace Aquarium.Game.Table;

/// <summary>What a price is paid in.</summary>
public enum eCurrencyType
{
    None = 0,
    Coin = 1,
}
