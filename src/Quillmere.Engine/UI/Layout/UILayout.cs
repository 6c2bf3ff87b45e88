namespace Quillmere.Engine;

/// <summary>A rule that places the active children of a node, and tells how much room they need.</summary>
public abstract class UILayout
{
    private readonly List<UINode> m_items = [];

    internal abstract float MeasureWidth(UINode node);

    internal abstract float MeasureHeight(UINode node, float width);

    internal abstract void Arrange(UINode node, Rect area);

    /// <summary>The children to place. The list is reused from call to call.</summary>
    private protected List<UINode> ItemsOf(UINode node)
    {
        m_items.Clear();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UINode { TakesPartInLayout: true } child)
            {
                m_items.Add(child);
            }
        }

        return m_items;
    }
}
