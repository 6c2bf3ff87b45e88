namespace Aquarium.Game;

/// <summary>The water properties of all bowls.</summary>
public sealed class FishbowlPropertyTable : TableRowData<FishbowlPropertyTableRowData>;
