namespace Aquarium.Game.Table;

/// <summary>The prizes of all boxes.</summary>
public sealed class GachaTable : ListTable<GachaTableRowData>
{
    private float m_boxFreeTotalRate;

    public override void PreProcess()
    {
        base.PreProcess();
        m_boxFreeTotalRate = TableRowDataList.Sum(row => row.BoxFree);
    }

    /// <summary>The chance of a prize in the free box, from 0 to 1.</summary>
    public float GetBoxFreeRate(int gachaIdx) => this[gachaIdx] is { BoxFree: > 0 } row ? row.BoxFree / m_boxFreeTotalRate : 0;
}
