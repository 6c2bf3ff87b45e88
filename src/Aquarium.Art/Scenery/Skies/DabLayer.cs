/*
 * Scatters dabs along a line of steps, repeats the set at even distances round the canvas, and
 * blends each dab into the pixels already there. Chance is drawn afresh for each copy, so the
 * copies differ in detail. Later dabs cover earlier ones, unless they shine.
 */
using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>Soft dabs of colour: foliage, clouds, lights out of focus, window panes, rays or far weeds.</summary>
internal sealed class DabLayer(Recipe recipe) : MuralLayer
{
    private readonly int m_count = recipe["dabs"].Integer(1, 2000);
    private readonly Vector2 m_at = recipe.Vector2("at");
    private readonly Vector2 m_spread = recipe.Vector2("spread");
    private readonly Vector2 m_step = recipe.Vector2("step");
    private readonly int m_around = recipe.Integer("around", 1, 1, 90);
    private readonly Vector2 m_size = recipe["size"].Vector2();
    private readonly float m_vary = recipe.Number("vary", 0f, 0f, 0.9f);
    /// <summary>
    /// The lower bound keeps the division by it in Dab finite.
    /// </summary>
    private readonly float m_soft = recipe.Number("soft", 0.35f, 0.02f, 1f);
    private readonly float m_lean = recipe.Number("lean", 0f, -4f, 4f);
    private readonly float m_wave = recipe.Number("wave", 0f, 0f);
    private readonly bool m_isSquare = recipe.Flag("square");
    private readonly bool m_shines = recipe.Flag("shine");
    private readonly Color[] m_colors = recipe["color"].OneOrMore(color => color.Color());

    public override void Paint(Canvas canvas, Dice dice)
    {
        for (int copy = 0; copy < m_around; copy++)
        {
            for (int i = 0; i < m_count; i++)
            {
                var middle = m_at + m_step * i + new Vector2(dice.Spread(m_spread.X), dice.Spread(m_spread.Y));
                // On a canvas of 180 degrees, 3 copies are shifted by 0, 60 and 120.
                middle.X += copy * canvas.Degrees / m_around;
                Dab(canvas, middle, m_size / 2f * (1f + dice.Spread(m_vary)), dice.Pick(m_colors), dice.Next() * MathF.Tau);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Dab(Canvas canvas, Vector2 middle, Vector2 half, Color color, float phase)
    {
        const float WAVES_PER_DEGREE = 0.35f;
        float halfColumns = half.X * canvas.ColumnsPerDegree, soft = m_soft;
        // The rows are clamped to the canvas, so a dab wholly above or below still visits an edge
        // row, but its y lies beyond 1 there and nothing is painted.
        for (int row = canvas.RowAt(middle.Y - half.Y), last = canvas.RowAt(middle.Y + half.Y); row <= last; row++)
        {
            var pixels = canvas.Row(row);
            float up = canvas.HeightOf(row) - middle.Y, y = up / half.Y;
            // Each row shifts the dab's centre sideways: by the lean for each degree up, and by a
            // sine whose phase differs from dab to dab.
            float aside = m_lean * up + m_wave * MathF.Sin(up * WAVES_PER_DEGREE + phase);
            // The half turn puts x = 0 in the middle of the picture; the whole turn keeps dabs to
            // the left of it above zero, and the remainder below takes it off again. With 1024
            // columns for 180 degrees, x = 0 gives 1536, which wraps to column 512.
            float centre = (middle.X + aside + canvas.Degrees * 1.5f) * canvas.ColumnsPerDegree;
            for (int column = (int)MathF.Max(0f, centre - halfColumns), end = (int)(centre + halfColumns); column <= end; column++)
            {
                float x = (column + 0.5f - centre) / halfColumns;

                // A square's edge is as soft along its length as across it.
                float inside = m_isSquare
                    ? MathF.Min((1f - MathF.Abs(x)) * half.X, (1f - MathF.Abs(y)) * half.Y) / MathF.Min(half.X, half.Y)
                    : 1f - MathF.Sqrt(x * x + y * y);
                if (inside > 0f)
                {
                    // Eases from nothing at the edge to full strength at a depth of soft: with
                    // soft 0.35, a depth of 0.175 gives half the colour's alpha.
                    float t = MathF.Min(inside / soft, 1f), share = color.A * t * t * (3f - 2f * t);
                    ref var pixel = ref pixels[column % pixels.Length];
                    // Shining adds the colour to what is there, so overlapping dabs grow brighter,
                    // even past 1; otherwise the pixel moves toward the colour.
                    pixel += (m_shines ? color.Rgba : color.Rgba - pixel) * share;
                }
            }
        }
    }
}
