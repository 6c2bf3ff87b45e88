namespace Quillmere.Engine;

/// <summary>Rows of equally wide cells from the top left; each row is as high as its highest child.</summary>
/// <param name="centresLastRow">Whether a last row with fewer cells stands in the middle rather than at the left.</param>
public sealed class GridLayout(int columns, float spacing, bool centresLastRow = false) : UILayout
{
    internal override float MeasureWidth(UINode node)
    {
        float widest = 0;
        foreach (var item in ItemsOf(node))
        {
            widest = Math.Max(widest, item.MeasureWidth());
        }

        return (widest + spacing) * columns - spacing;
    }

    internal override float MeasureHeight(UINode node, float width)
    {
        var items = ItemsOf(node);
        float height = 0;
        for (int first = 0; first < items.Count; first += columns)
        {
            height += RowHeight(items, first, CellWidth(width)) + spacing;
        }

        return Math.Max(0, height - spacing);
    }

    internal override void Arrange(UINode node, Rect area)
    {
        float needed = MeasureHeight(node, area.Width);
        var items = ItemsOf(node);
        float width = CellWidth(area.Width);
        float gaps = spacing * ((items.Count - 1) / columns);

        // A grid that is a single row of a list cell fills the cell; any other only ever shrinks its rows.
        bool fits = needed <= area.Height && items.Count > columns;
        float top = area.Y + area.Height;
        for (int first = 0; first < items.Count; first += columns)
        {
            float height = RowHeight(items, first, width);
            if (!fits)
            {
                height = needed > gaps ? height * (area.Height - gaps) / (needed - gaps) : area.Height;
            }

            int count = Math.Min(items.Count, first + columns) - first;
            float left = area.X + (centresLastRow ? (columns - count) * (width + spacing) / 2 : 0);
            for (int i = 0; i < count; i++)
            {
                items[first + i].Place(new Vector2(left + i * (width + spacing), top - height), new Vector2(width, height));
            }

            top -= height + spacing;
        }
    }

    private float CellWidth(float width) => Math.Max(0, (width + spacing) / columns - spacing);

    private float RowHeight(List<UINode> items, int first, float width)
    {
        float height = 0;
        for (int i = first; i < Math.Min(items.Count, first + columns); i++)
        {
            height = Math.Max(height, items[i].MeasureHeight(width));
        }

        return height;
    }
}
