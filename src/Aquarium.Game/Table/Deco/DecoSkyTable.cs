namespace Aquarium.Game.Table;

/// <summary>The backdrops of the bowls and of the player's tank.</summary>
public sealed class DecoSkyTable : TableRowData<DecoSkyTableRowData>;
