namespace Aquarium.Game.Table;

/// <summary>The water properties of all bowls.</summary>
public sealed class FishbowlPropertyTable : TableRowData<FishbowlPropertyTableRowData>;
