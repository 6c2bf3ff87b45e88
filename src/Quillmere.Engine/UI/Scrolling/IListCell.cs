namespace Quillmere.Engine;

/// <summary>The view of one cell of a recycling list, which shows other data each time it scrolls back into sight.</summary>
public interface IListCell
{
    UINode Node { get; }

    /// <summary>Redraws the cell from its data.</summary>
    void RefreshCellView();
}
