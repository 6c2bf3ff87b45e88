namespace Quillmere.Engine;

/// <summary>A scroll area that keeps views only for the cells in sight. All its cells are of one kind.</summary>
public sealed class RecyclingList(UINode content, eAxis axis = eAxis.Vertical) : ScrollArea(content, axis)
{
    private const string SPARE_NAME = "Spare";

    private readonly List<IListCell> m_shown = [];
    private readonly Stack<IListCell> m_spare = [];

    /// <summary>Where each cell starts, and last where the final one ends.</summary>
    private readonly List<float> m_starts = [0];

    private int m_firstShown;
    private bool m_isUpdating;

    public IListSource? Source { get; set; }

    /// <summary>The gap between cells.</summary>
    public float Spacing { get; set; }

    /// <summary>Room kept free around the cells, inside the mask.</summary>
    public Insets Margin { get; set; }

    public int CellCount => m_starts.Count - 1;

    /// <summary>The views of the cells in sight, in the order of their data.</summary>
    public IReadOnlyList<IListCell> VisibleCells => m_shown;

    private bool IsVertical => Axis == eAxis.Vertical;

    /// <summary>Asks the source for everything anew. On return the cells in sight exist and are laid out.</summary>
    public void Reload(float scrollPositionFactor = 0)
    {
        m_isUpdating = true;
        try
        {
            Recycle(0, m_shown.Count);
            MeasureCells();
            ScrollPositionFactor = scrollPositionFactor;
        }
        finally
        {
            m_isUpdating = false;
        }

        OnViewChanged();
        Node.LayOut();
    }

    public void RefreshVisibleCells()
    {
        for (int i = 0; i < m_shown.Count; i++)
        {
            m_shown[i].RefreshCellView();
        }
    }

    /// <summary>Scrolls a cell to the middle of the view, or as near to it as the ends allow.</summary>
    public void ScrollTo(int dataIndex)
    {
        if (dataIndex >= 0 && dataIndex < CellCount)
        {
            Offset = (m_starts[dataIndex] + m_starts[dataIndex + 1] - Spacing - ViewLength) / 2;
        }
    }

    /// <summary>A view that has scrolled out of sight, or else a new one; active, and under the list's content.</summary>
    public T TakeCell<T>(Func<T> build) where T : IListCell
    {
        var cell = m_spare.TryPop(out var spare) ? (T)spare : build();
        if (cell.Node.Parent != Content)
        {
            cell.Node.SetParent(Content, false);
        }

        cell.Node.SetActive(true);
        return cell;
    }

    protected override void OnAxisChanged()
    {
        if (Source != null)
        {
            Reload();
        }
    }

    protected override void OnViewChanged()
    {
        if (m_isUpdating || Source == null)
        {
            return;
        }

        m_isUpdating = true;
        try
        {
            ShowCells(CellAt(Offset), Math.Min(CellCount, CellAt(Offset + ViewLength) + 1));
            base.OnViewChanged();
        }
        finally
        {
            m_isUpdating = false;
        }
    }

    private void MeasureCells()
    {
        m_starts.Clear();
        m_starts.Add(IsVertical ? Margin.Top : Margin.Left);
        int count = Source?.GetNumberOfCells(this) ?? 0;
        for (int i = 0; i < count; i++)
        {
            m_starts.Add(m_starts[i] + Source!.GetCellViewSize(this, i) + Spacing);
        }

        float length = m_starts[count] - Spacing + (IsVertical ? Margin.Bottom : Margin.Right);
        Content.SizeDelta = IsVertical ? new Vector2(0, length) : new Vector2(length, 0);
    }

    private int CellAt(float offset)
    {
        int found = m_starts.BinarySearch(offset);
        return Math.Max(0, Math.Min(found >= 0 ? found : ~found - 1, CellCount - 1));
    }

    private void ShowCells(int first, int end)
    {
        int kept = Math.Clamp(end - m_firstShown, 0, m_shown.Count);
        Recycle(kept, m_shown.Count - kept);
        Recycle(0, Math.Clamp(first - m_firstShown, 0, m_shown.Count));
        m_firstShown = m_shown.Count == 0 ? first : Math.Max(first, m_firstShown);
        while (m_firstShown > first)
        {
            m_shown.Insert(0, MakeCell(--m_firstShown));
        }

        while (m_firstShown + m_shown.Count < end)
        {
            m_shown.Add(MakeCell(m_firstShown + m_shown.Count));
        }
    }

    // From the last to the first, so that after a reload each view shows the same place as before.
    private void Recycle(int index, int count)
    {
        for (int i = index + count - 1; i >= index; i--)
        {
            m_shown[i].Node.Name = SPARE_NAME;
            m_shown[i].Node.SetActive(false);
            m_spare.Push(m_shown[i]);
        }

        m_shown.RemoveRange(index, count);
    }

    private IListCell MakeCell(int dataIndex)
    {
        var cell = Source!.GetCellView(this, dataIndex);
        float length = m_starts[dataIndex + 1] - m_starts[dataIndex] - Spacing;
        float middle = m_starts[dataIndex] + length / 2;
        var node = cell.Node;
        node.SetAnchors(IsVertical ? Vector2.UnitY : Vector2.Zero, IsVertical ? Vector2.One : Vector2.UnitY, new Vector2(0.5f));
        node.SizeDelta = IsVertical ? new Vector2(-Margin.Horizontal, length) : new Vector2(length, -Margin.Vertical);
        node.AnchoredPosition = IsVertical
            ? new Vector2((Margin.Left - Margin.Right) / 2, -middle)
            : new Vector2(middle, (Margin.Bottom - Margin.Top) / 2);
        return cell;
    }
}
