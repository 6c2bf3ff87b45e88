/*
 * Searches children from last to first and only then the node itself, the reverse of painting, so
 * the hit is what was drawn on top.
 */
namespace Quillmere.Engine;

/// <summary>Finds the frontmost node of a tree that stops the pointer at a point of the screen.</summary>
internal static class HitTest
{
    public static UINode? Find(UINode node, Vector2 point, bool takesInput = true)
    {
        // When this turns false the children are still searched, as one that ignores parent groups
        // may take input again.
        takesInput = node.BlocksInput && (takesInput || node.IgnoresParentGroups);
        if (node.ClipsChildren && !Covers(node, point, 0))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is UINode { Active: true } child && Find(child, point, takesInput) is { } hit)
            {
                return hit;
            }
        }

        bool catches = node.CatchesPointer || node.Get<IPressTarget>() != null || node.Get<IDragTarget>() != null;
        return takesInput && catches && Covers(node, point, node.HitMargin) ? node : null;
    }

    /// <summary>
    /// A transform without an inverse, such as a zero scale, covers nothing; a positive margin
    /// widens the rectangle.
    /// </summary>
    private static bool Covers(UINode node, Vector2 point, float margin) =>
        Matrix3x2.Invert(UIScreen.PixelsOf(node), out var toLocal)
        && new Insets(-margin).Shrink(node.LastRect).Contains(Vector2.Transform(point, toLocal));
}
