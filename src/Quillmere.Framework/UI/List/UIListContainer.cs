namespace Quillmere.Framework;

/// <summary>The data source of a scrolling list or grid: it holds the rows, makes the cells and keeps the selection.</summary>
public abstract class UIListContainer<TData, TItem> : UIComponent, IListSource
    where TData : UISelectedItemData
    where TItem : UIListItem<TData>, new()
{
    protected RecyclingList m_scroller = null!;

    /// <summary>Shown while there are no rows, for layouts that have it.</summary>
    protected SceneObject? m_emptyObj;

    private List<TData> m_dataList = [];
    private OnSelectedEventHandler? m_selectedEventHandler;
    private (int CellsPerRow, float CellSize) m_loadedShape;

    public IReadOnlyList<TData> DataList => m_dataList;

    /// <summary>From 0 at the start of the list to 1 at its end.</summary>
    public float ScrollPosition => m_scroller.ScrollPositionFactor;

    /// <summary>A cell's length along the list, in canvas units. It may depend on the screen's orientation.</summary>
    protected abstract float CellSize { get; }

    /// <summary>More than 1 makes a grid. It may depend on the screen's orientation.</summary>
    protected virtual int CellsPerRow => 1;

    public int GetNumberOfCells(RecyclingList scroller)
    {
        m_loadedShape = (CellsPerRow, CellSize);
        return (m_dataList.Count + CellsPerRow - 1) / CellsPerRow;
    }

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => m_loadedShape.CellSize;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex) =>
        m_loadedShape.CellsPerRow == 1 ? GetListCell(dataIndex) : GetGridCell(dataIndex * m_loadedShape.CellsPerRow);

    /// <summary>Redraws the cells in sight without reloading.</summary>
    public void Refresh() => m_scroller.RefreshVisibleCells();

    /// <summary>Selects the row at an index, deselects all others and tells the screen; an index without a row selects none.</summary>
    public void Select(int dataIndex)
    {
        for (var i = 0; i < m_dataList.Count; i++)
        {
            m_dataList[i].Selected = i == dataIndex;
        }

        m_selectedEventHandler.SafeInvoke(m_dataList.GetSafe(dataIndex));
    }

    /// <summary>Replaces the rows, in the order given, and reloads the list.</summary>
    protected void SetRows(IEnumerable<TData> rows, OnSelectedEventHandler? selectedEventHandler = null, float scrollPosition = 0)
    {
        m_dataList.ForEach(row => row.selectedChangedEventHandler = null);
        m_dataList = [.. rows];
        m_selectedEventHandler = selectedEventHandler;
        m_emptyObj?.SetActive(m_dataList.Count == 0);
        Reload(scrollPosition);
    }

    /// <summary>Makes the list high enough for a number of cells, with half a gap to spare for its frame.</summary>
    protected void FitHeight(int cells) =>
        Node.Height((cells * CellSize) + ((cells - 0.5f) * m_scroller.Spacing) + m_scroller.Margin.Vertical);

    protected virtual void OnItemSelected(UIListItem<TData> item) => Select(item.DataIndex);

    /// <summary>Makes one row of a grid; a screen that names its rows makes its own kind here.</summary>
    protected virtual UIGridRow<TItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new(cellsPerRow, spacing, isVertical);

    protected override void OnLateFrame()
    {
        if (m_scroller.Source is not null && m_loadedShape != (CellsPerRow, CellSize))
        {
            Reload(ScrollPosition);
        }
    }

    private void Reload(float scrollPosition)
    {
        m_scroller.Source = this;
        m_scroller.Reload(scrollPosition);
    }

    private TItem GetListCell(int dataIndex)
    {
        var item = TakeCell(() => new TItem(), _ => true);
        item.Node.Name = $"Cell {dataIndex}";
        item.SetData(dataIndex, m_dataList[dataIndex], OnItemSelected);
        return item;
    }

    private UIGridRow<TItem> GetGridCell(int first)
    {
        var count = m_loadedShape.CellsPerRow;
        var row = TakeCell(
            () => CreateGridRow(count, m_scroller.Spacing, m_scroller.Axis == eAxis.Vertical),
            spare => spare.Items.Length == count);
        row.Node.Name = $"Cell {first} to {first + count - 1}";
        for (var i = 0; i < count; i++)
        {
            row.Items[i].Owner.SetActive(first + i < m_dataList.Count);
            if (first + i < m_dataList.Count)
            {
                row.Items[i].SetData(first + i, m_dataList[first + i], OnItemSelected);
            }
        }

        return row;
    }

    /// <summary>Spare cells of another shape, from before the screen was turned, are thrown away on the way.</summary>
    private T TakeCell<T>(Func<T> create, Func<T, bool> fits) where T : UICellView
    {
        while (true)
        {
            var cell = m_scroller.TakeCell<UICellView>(() => create().Build().Get<T>()!);
            if (cell is T match && fits(match))
            {
                return match;
            }

            cell.SafeDestroy();
        }
    }
}
