namespace Quillmere.Engine;

/// <summary>Tells a recycling list what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The cell's length along the list, in canvas units.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.TakeCell"/> and fills it.</summary>
    IListCell GetCellView(RecyclingList scroller, int dataIndex);
}
