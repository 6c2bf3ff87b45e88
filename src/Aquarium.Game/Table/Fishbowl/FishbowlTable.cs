namespace Aquarium.Game.Table;

/// <summary>The stage bowls and the package bowls.</summary>
public sealed class FishbowlTable : ListTable<FishbowlTableRowData>
{
    /// <summary>The stage bowls are the rows from 1 up to this one.</summary>
    public const int LAST_STAGE = 9;

    /// <summary>Links every bowl to its water properties, once all tables are loaded.</summary>
    public void PostProcess(FishbowlPropertyTable properties) => TableRowDataList.ForEach(row => row.SetupReferenceTable(properties));
}
