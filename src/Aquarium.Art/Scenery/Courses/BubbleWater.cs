namespace Aquarium.Art;

/// <summary>
/// Deep sea water that fills Tower Hop's bubble from behind, so that the pale fish in it shows on blue wherever it is, and
/// the glass's bright edge on dark. It is a touch narrower than the glass, whose fine dark line stays on what lies behind.
/// The run and the poster both take it from here, so that the game and its pictures show the same hero.
/// </summary>
public static class BubbleWater
{
    /// <summary>The water's width, for the glass's.</summary>
    private const float WIDTH_SHARE = 0.97f;
    private const float OPACITY = 0.88f;

    private static readonly Material MATERIAL = new()
    {
        Surface = eSurface.Translucent,
        Texture = Texture.Paint(128, 128, WaterAt),
        Lit = false,
        TwoSided = true,
        Fog = 0f,
    };

    /// <summary>A disc that faces the eye and fills a bubble; it must stand behind everything that floats in the bubble.</summary>
    /// <param name="middle">The middle of the glass, in the holder's own space.</param>
    /// <param name="radius">The glass's radius.</param>
    public static SpeckBatch Filling(Vector3 middle, float radius)
    {
        var water = new SpeckBatch(MATERIAL);
        water.Specks.Add(new Speck(middle, new Vector2(2 * radius * WIDTH_SHARE), Color.White));
        return water;
    }

    private static Color WaterAt(float u, float v)
    {
        var at = new Vector2((u * 2) - 1, (v * 2) - 1);
        // Lit from above and to the left, as the glass's glints are.
        float light = Maths.SmoothStep(1.3f, 0, Vector2.Distance(at, new Vector2(-0.35f, 0.45f)));
        var water = Color.Lerp(Color.FromHex("#0B3A66"), Color.FromHex("#1E90C8"), light);
        return water.WithAlpha(OPACITY * Maths.SmoothStep(1, 0.93f, at.Length()));
    }
}
