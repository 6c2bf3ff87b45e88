namespace Quillmere.Framework;

/// <summary>A cell of a grid: a line of equal places, each holding an item that is hidden past the end of the data.</summary>
/// <remarks>A screen names its own rows by deriving from it; the base does all the work.</remarks>
public class UIGridRow<TItem>(int cellsPerRow, float spacing, bool isVertical) : UICellView where TItem : UICellView, new()
{
    public TItem[] Items { get; } = new TItem[cellsPerRow];

    public override void RefreshCellView()
    {
        foreach (var item in Items)
        {
            if (item.Owner.Active)
            {
                item.RefreshCellView();
            }
        }
    }

    protected override UINode Layout()
    {
        var row = new UINode();
        for (var i = 0; i < cellsPerRow; i++)
        {
            var (start, end) = ((float)i / cellsPerRow, (i + 1f) / cellsPerRow);
            var item = row.AddChild(Embed(out Items[i]));
            var across = isVertical ? Vector2.UnitX : -Vector2.UnitY;
            item.SetAnchors(
                isVertical ? new Vector2(start, 0) : new Vector2(0, 1 - end),
                isVertical ? new Vector2(end, 1) : new Vector2(1, 1 - start),
                new Vector2(0.5f));

            // The gaps lie between the places only, so that the outer ones reach the edges.
            item.SizeDelta = -Vector2.Abs(across) * spacing * (cellsPerRow - 1) / cellsPerRow;
            item.AnchoredPosition = across * spacing * (start + end - 1) / 2;
        }

        return row;
    }
}
