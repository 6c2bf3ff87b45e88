namespace Quillmere.Framework;

/// <summary>The view of one row of data: a whole cell of a list, or one element of a grid's cell.</summary>
public abstract class UIListItem<TData> : UICellView where TData : UISelectedItemData
{
    /// <summary>The button that selects the row, for layouts that have one.</summary>
    protected UIButton? m_itemBtn;

    private OnListItemSelectedEventHandler<TData>? m_selectedHandler;

    public TData Data { get; private set; } = null!;

    /// <summary>How the button that selects the row answers a press.</summary>
    protected virtual UIButton.eButtonTweenType PressAnimation => UIButton.eButtonTweenType.InScaleOutBounce;

    public void SetData(int dataIndex, TData data, OnListItemSelectedEventHandler<TData>? handler)
    {
        Data?.selectedChangedEventHandler -= OnSelectedChanged;
        (DataIndex, Data, m_selectedHandler) = (dataIndex, data, handler);
        data.selectedChangedEventHandler += OnSelectedChanged;
        OnSelectedChanged(data.Selected);
        RefreshCellView();
    }

    protected override void OnInitialize() => m_itemBtn?.SetClickEvent(_ => Select(), PressAnimation);

    /// <summary>Shows or hides the mark of the selected row.</summary>
    protected virtual void OnSelectedChanged(bool selected)
    {
    }

    /// <summary>Reports a tap on the row to its container.</summary>
    protected void Select() => m_selectedHandler.SafeInvoke(this);
}
