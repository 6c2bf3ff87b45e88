namespace Quillmere.Framework;

/// <summary>A cell of a recycling list, which shows other data each time it scrolls back into sight.</summary>
public abstract class UICellView : UIBase, IListCell
{
    /// <summary>The place in the container's data of what the cell shows now.</summary>
    public int DataIndex { get; protected set; }

    /// <summary>Redraws the cell from its data.</summary>
    public abstract void RefreshCellView();

    // A hidden cell is redrawn anyway when it scrolls back into sight, and its data may be gone by then.
    protected override void OnLanguageChanged()
    {
        if (Owner.IsActiveInTree)
        {
            RefreshCellView();
        }
    }
}
