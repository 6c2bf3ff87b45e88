/*
 * Creates its bubble icons once, then on each late frame computes their place and scale from
 * index, node size and unscaled clock alone, so no motion is carried between frames.
 */
namespace Aquarium.Game.UI;

/// <summary>Fills its node with bubbles that rush upward, the larger the faster.</summary>
public sealed class RisingBubbles(int count) : UIComponent
{
    private const float SPRITE_SIZE = 300;
    private const float SMALLEST_SCALE = 0.16f;
    private const float SLOWEST = 0.35f;
    private const float SWAY = 26;

    // Multiples of these, less their whole parts, scatter evenly and need no chance.
    private static readonly Vector3 SCATTER = new(0.8191725f, 0.6710436f, 0.5497005f);

    private UIImage[] m_bubbles = [];

    protected override void OnInitialize()
    {
        m_bubbles = [.. Enumerable.Range(0, count).Select(_ => Kit.Icon(Icons.BUBBLE_CLEAR, SPRITE_SIZE))];
        Node.With(m_bubbles);
    }

    protected override void OnLateFrame()
    {
        // One sprite taller than the node, so a bubble's centre runs from half a sprite below it
        // to half a sprite above and wraps beyond the edges.
        var area = Node.Size + new Vector2(0, SPRITE_SIZE);
        for (int i = 0; i < m_bubbles.Length; i++)
        {
            var seed = SCATTER * i;
            // Squaring makes small bubbles the more common: for i = 1, 0.55 becomes 0.30, which
            // gives a scale of 0.41 and 0.65 climbs a second.
            float bulk = seed.Z % 1 * (seed.Z % 1);
            float height = (float)((seed.Y + Clock.UnscaledNow * (SLOWEST + bulk)) % 1);
            float sway = SWAY * MathF.Sin((height * 2 + seed.X) * MathF.Tau);
            m_bubbles[i].ShownScale = float.Lerp(SMALLEST_SCALE, 1, bulk);
            m_bubbles[i].AnchoredPosition = new Vector2(seed.X % 1 - 0.5f, height - 0.5f) * area + new Vector2(sway, 0);
        }
    }
}
