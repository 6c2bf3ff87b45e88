/*
 * Lays children end to end along one axis and sizes them across the other. Share settles the
 * lengths along the axis for Arrange and for the height of a row, leaving them in m_lengths by
 * item index. It hands spare room to growing children, or has Squeeze take back what doesn't fit.
 * The array keeps only the latest result, so Share must run before it is read.
 */
namespace Quillmere.Engine;

/// <summary>A row or a column. Children that grow share what is left over; when room is short, children give way.</summary>
public sealed class StackLayout(eAxis axis, float spacing, eAlign along, eAlign across) : UILayout
{
    /// <summary>
    /// Only grows, so entries past the current item count are stale.
    /// </summary>
    private float[] m_lengths = [];

    private bool IsRow => axis == eAxis.Horizontal;

    internal override float MeasureWidth(UINode node)
    {
        var items = ItemsOf(node);
        float width = 0;
        foreach (var item in items)
        {
            width = IsRow ? width + item.MeasureWidth() : Math.Max(width, item.MeasureWidth());
        }

        return IsRow ? width + Gaps(items) : width;
    }

    internal override float MeasureHeight(UINode node, float width)
    {
        var items = ItemsOf(node);
        if (IsRow)
        {
            // A child's height can depend on its width, so the widths are shared out first. The 0
            // goes unused in a row.
            Share(items, width, 0);
        }

        float height = 0;
        for (int i = 0; i < items.Count; i++)
        {
            height = IsRow
                ? Math.Max(height, items[i].MeasureHeight(m_lengths[i]))
                : height + items[i].MeasureHeight(Breadth(items[i], width, 0));
        }

        return IsRow ? height : height + Gaps(items);
    }

    internal override void Arrange(UINode node, Rect area)
    {
        var items = ItemsOf(node);
        var (room, breadthRoom) = IsRow ? (area.Width, area.Height) : (area.Height, area.Width);
        float spare = Share(items, room, breadthRoom);
        bool spreads = along == eAlign.Stretch && items.Count > 1;
        // With room 100, spacing 5 and three children of 20, spare is 30, so each gap becomes 5 +
        // 30 / 2 = 20.
        float gap = spreads ? spacing + spare / (items.Count - 1) : spacing;
        float cursor = spreads ? 0 : Offset(along, spare);
        for (int i = 0; i < items.Count; i++)
        {
            float breadth = Breadth(items[i], breadthRoom, m_lengths[i]);
            float side = Offset(across, breadthRoom - breadth);
            var fromTopLeft = IsRow ? new Vector2(cursor, side) : new Vector2(side, cursor);
            var size = IsRow ? new Vector2(m_lengths[i], breadth) : new Vector2(breadth, m_lengths[i]);
            // The cursor runs down from the top while Y runs up, so a 30 high child at cursor 0 in
            // a 100 high area gets Y 70.
            items[i].Place(new Vector2(area.X + fromTopLeft.X, area.Y + area.Height - fromTopLeft.Y - size.Y), size);
            cursor += m_lengths[i] + gap;
        }
    }

    /// <summary>
    /// Stretch lands in the last case: a lone child, or one kept from filling the breadth, is
    /// centred.
    /// </summary>
    private static float Offset(eAlign align, float spare) => align switch
    {
        eAlign.Start => 0,
        eAlign.End => spare,
        _ => spare / 2,
    };

    private float Gaps(List<UINode> items) => spacing * Math.Max(0, items.Count - 1);

    private float Breadth(UINode item, float room, float length)
    {
        bool isGiven = (IsRow ? item.GivenHeight : item.GivenWidth).HasValue;
        if (across == eAlign.Stretch && !isGiven)
        {
            return Math.Min(room, IsRow ? item.MaxSize.Y : item.MaxSize.X);
        }

        return Math.Min(room, IsRow ? item.MeasureHeight(length) : item.MeasureWidth());
    }

    /// <summary>Works out each child's length, and answers with the room that none of them takes.</summary>
    private float Share(List<UINode> items, float room, float breadthRoom)
    {
        if (m_lengths.Length < items.Count)
        {
            m_lengths = new float[items.Count * 2];
        }

        float spare = room - Gaps(items);
        float weights = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Growing children start from their minimum, not their content, and gain only through
            // their weight.
            m_lengths[i] = item.GrowWeight > 0 ? Least(item)
                : IsRow ? item.MeasureWidth() : item.MeasureHeight(Breadth(item, breadthRoom, 0));
            spare -= m_lengths[i];
            weights += item.GrowWeight;
        }

        if (spare < 0)
        {
            // The first pass stops at given or minimum sizes; the second shrinks whatever is left
            // in proportion to length, down to 0.
            Squeeze(items, Squeeze(items, -spare, sparesGivenSizes: true), sparesGivenSizes: false);
            return 0;
        }

        for (int i = 0; i < items.Count && weights > 0; i++)
        {
            m_lengths[i] += spare * items[i].GrowWeight / weights;
        }

        return weights > 0 ? 0 : spare;
    }

    /// <summary>Takes up to <paramref name="excess"/> from the children, and answers with what is still too much.</summary>
    private float Squeeze(List<UINode> items, float excess, bool sparesGivenSizes)
    {
        float slack = 0;
        for (int i = 0; i < items.Count; i++)
        {
            slack += Slack(items[i], m_lengths[i], sparesGivenSizes);
        }

        float taken = Math.Min(excess, slack);
        for (int i = 0; i < items.Count && taken > 0; i++)
        {
            // Each child gives in proportion to its slack: an excess of 30 against slacks of 20
            // and 20 takes 15 from each. A positive taken implies a positive slack, so the
            // division holds.
            m_lengths[i] -= Slack(items[i], m_lengths[i], sparesGivenSizes) * taken / slack;
        }

        return excess - taken;
    }

    private float Slack(UINode item, float length, bool sparesGivenSizes) =>
        sparesGivenSizes ? Math.Max(0, length - ((IsRow ? item.GivenWidth : item.GivenHeight) ?? Least(item))) : length;

    private float Least(UINode item) => IsRow ? item.MinSize.X : item.MinSize.Y;
}
