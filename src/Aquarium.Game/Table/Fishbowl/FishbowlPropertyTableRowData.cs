namespace Aquarium.Game.Table;

/// <summary>One quality of a bowl's water: how long it lasts and what it does for the fish.</summary>
public sealed class FishbowlPropertyTableRowData : TableRowData<FishbowlPropertyTableRowData>
{
    public eFishbowlPropertyType PropertyType { get; private set; }

    /// <summary>Seconds that a free refill lasts.</summary>
    public int Duration { get; private set; }

    /// <summary>Growth points a second for every fish of the bowl while it lasts.</summary>
    public int GainedPoint { get; private set; }

    public int RecoveryCost { get; private set; }

    /// <summary>How many times longer a paid refill lasts.</summary>
    public float RecoveryMultiplier { get; private set; }
}
