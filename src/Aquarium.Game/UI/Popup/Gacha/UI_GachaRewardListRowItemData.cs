using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>One reward of a box.</summary>
public sealed class UI_GachaRewardListRowItemData : UISelectedItemData
{
    public required GachaTableRowData gachaTableRowData;

    /// <summary>Its chance, from 0 to 1.</summary>
    public required float rate;
}
