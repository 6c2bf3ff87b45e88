namespace Quillmere.Framework;

/// <summary>The overlays' one way of appearing and vanishing.</summary>
internal static class Fading
{
    /// <summary>Moves a node's opacity to a target, at a pace in opacity per second of game time.</summary>
    public static Wait FadeTo(this UINode node, float target, float speed) => Wait.For(Steps(node, target, speed));

    private static IEnumerable<Wait> Steps(UINode node, float target, float speed)
    {
        while ((node.Alpha = Maths.Approach(node.Alpha, target, speed * Clock.Delta)) != target)
        {
            yield return Wait.NextFrame;
        }
    }
}
