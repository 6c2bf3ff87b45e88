namespace Aquarium.Game.Table;

/// <summary>The player levels, by level.</summary>
public sealed class LevelTable : ListTable<LevelTableRowData>;
