/*
 * Works out a crest height and an opacity for each column first, then goes through the rows and
 * blends the colour in on one side of the crest. The sign of the fade picks the side: below the
 * crest when positive, above it when negative. A fade of zero paints nothing, since no depth is
 * then above zero.
 */
using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>A far range of hills or reef that fades toward its foot, or, fading upward, a curtain of light.</summary>
internal sealed class RidgeLayer(Recipe recipe) : MuralLayer
{
    private const int STREAKS = 80;

    private readonly float m_level = recipe["ridge"].Number(-90f, 90f);
    private readonly float m_height = recipe.Number("height", 5f, 0f);
    private readonly int m_peaks = recipe.Integer("peaks", 16, 1, 200);
    private readonly float m_rough = recipe.Number("rough", 0.3f, 0f, 1f);
    private readonly float m_soft = recipe.Number("soft", 0.8f, 0.1f);
    private readonly float m_fade = recipe.Number("fade", 15f);
    private readonly float m_streaks = recipe.Number("streaks", 0f, 0f, 1f);
    private readonly Color m_color = recipe["color"].Color();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Paint(Canvas canvas, Dice dice)
    {
        int seed = dice.Seed();
        var columns = new (float Crest, float Alpha)[canvas.Width];
        for (int x = 0; x < columns.Length; x++)
        {
            float u = x / (float)columns.Length;
            // Broad peaks plus a finer pattern with four times as many, weighted by the roughness;
            // the next seed keeps the two from matching.
            float crest = Patterns.Tiled(u, 0f, m_peaks, 1, seed) + m_rough * Patterns.Tiled(u, 0f, m_peaks * 4, 1, seed + 1);
            float streak = 0.5f + 0.5f * Patterns.Tiled(u, 0f, STREAKS, 1, seed);
            columns[x] = (m_level + m_height * crest, m_color.A * (1f - m_streaks * streak));
        }

        // The farthest a crest can stray from the level, as long as the patterns stay within -1
        // and 1.
        float reach = m_height * (1f + m_rough), inward = MathF.Sign(m_fade), fade = MathF.Abs(m_fade);
        int last = canvas.RowAt(m_level + reach + MathF.Max(0f, -m_fade));
        // Only rows that the ridge can touch are visited: level 0, height 5, roughness 0.3 and
        // fade 15 give -21.5 to 6.5.
        for (int row = canvas.RowAt(m_level - reach - MathF.Max(0f, m_fade)); row <= last; row++)
        {
            var pixels = canvas.Row(row);
            float height = canvas.HeightOf(row);
            for (int x = 0; x < pixels.Length; x++)
            {
                // Degrees from the crest into the painted side; negative on the other side, which
                // stays as it was.
                float depth = (columns[x].Crest - height) * inward;
                if (depth > 0f && depth < fade)
                {
                    // Rises over the soft edge, then falls evenly to nothing at the full fade:
                    // with soft 0.8 and fade 15, a depth of 0.4 gives about 0.49 and 7.5 gives
                    // 0.5.
                    float share = MathF.Min(depth / m_soft, 1f) * (1f - depth / fade);
                    pixels[x] = Vector4.Lerp(pixels[x], m_color.Rgba, share * columns[x].Alpha);
                }
            }
        }
    }
}
