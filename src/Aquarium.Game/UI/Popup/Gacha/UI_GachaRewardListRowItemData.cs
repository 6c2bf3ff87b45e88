namespace Aquarium.Game;

/// <summary>One reward of the free box.</summary>
public sealed class UI_GachaRewardListRowItemData : UISelectedItemData
{
    public required GachaTableRowData gachaTableRowData;
}
