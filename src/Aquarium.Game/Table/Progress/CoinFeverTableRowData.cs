namespace Aquarium.Game.Table;

/// <summary>One level of the coin fever.</summary>
public sealed class CoinFeverTableRowData : TableRowData<CoinFeverTableRowData>
{
    public int Level { get; private set; }

    /// <summary>Taps that fill the gauge.</summary>
    public int TapRequire { get; private set; }

    public int Duration { get; private set; }

    /// <summary>Coins that one fever gives, spread over its duration.</summary>
    public int Amount { get; private set; }

    public eCurrencyType PurchaseCurrency { get; private set; }

    /// <summary>Coins to reach this level.</summary>
    public int Price { get; private set; }
}
