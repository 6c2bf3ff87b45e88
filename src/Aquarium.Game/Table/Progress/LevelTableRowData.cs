namespace Aquarium.Game.Table;

/// <summary>The experience that finishes one player level.</summary>
public sealed class LevelTableRowData : TableRowData<LevelTableRowData>
{
    public int Lv { get; private set; }
    public int EXPRequired { get; private set; }
}
