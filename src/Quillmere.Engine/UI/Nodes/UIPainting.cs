/*
 * Paints a node first and then its active children in list order, so later siblings cover earlier
 * ones. Each call derives its own state from its parent's, so one sibling's opacity or mask does
 * not reach the next. Shown scales and offsets travel apart in the flourish, because PixelsOf
 * yields only the pose.
 */
namespace Quillmere.Engine;

/// <summary>Walks a UI tree from back to front, working out each node's opacity and mask.</summary>
internal static class UIPainting
{
    private const float INVISIBLE = 0.002f;

    public static void Paint(UINode node, IUIPainter painter, PaintState state, Matrix3x2 flourish)
    {
        var toPixels = UIScreen.PixelsOf(node);
        if (node.ShownScale != 1 || node.ShownOffset != Vector2.Zero)
        {
            // Scales about the pivot's pixel position, then shifts; the inherited flourish comes
            // last, so it scales this shift too.
            flourish = Matrix3x2.CreateScale(node.ShownScale, toPixels.Translation)
                * Matrix3x2.CreateTranslation(Vector2.TransformNormal(node.ShownOffset, toPixels)) * flourish;
        }

        state = state with
        {
            ToPixels = toPixels * flourish,
            Alpha = node.IgnoresParentGroups ? node.Alpha : state.Alpha * node.Alpha,
        };
        if (state.Alpha > INVISIBLE)
        {
            node.Paint(painter, state);
        }

        // Set only after the node has painted, so its own picture escapes its mask.
        if (node.ClipsChildren)
        {
            state = Mask(node, state);
        }

        // An invisible node is still walked, because a node below it may ignore its opacity.
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UINode { Active: true } child)
            {
                Paint(child, painter, state, flourish);
            }
        }
    }

    private static PaintState Mask(UINode node, PaintState state)
    {
        var mask = UIScreen.Enclose(node.LastRect, state.ToPixels);
        state = state with { Clip = state.Clip.Intersect(mask) };
        if (node.ClipRadius <= 0 || node.LastRect.Width <= 0)
        {
            return state;
        }

        // Canvas units to pixels: radius 10 on a node 100 wide, masked 200 pixels wide, gives 20.
        float radius = node.ClipRadius * mask.Width / node.LastRect.Width;
        return state with { RoundMask = mask, RoundMaskRadius = Math.Min(radius, Math.Min(mask.Width, mask.Height) / 2) };
    }
}
