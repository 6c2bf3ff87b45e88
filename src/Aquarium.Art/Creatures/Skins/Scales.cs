namespace Aquarium.Art;

/// <summary>Overlapping scales behind the gills: each is shaded where it comes out from under its neighbours.</summary>
internal sealed class Scales(LayeredRecipe recipe)
{
    private const int TILE = 64;
    private const float ROWS_PER_COLUMN = 0.62f;

    /// <summary>The light of two columns of scales, the second set half a scale lower.</summary>
    private static readonly float[] LIGHT = [.. Enumerable.Range(0, TILE * TILE).Select(at => LightAt(at % TILE, at / TILE))];

    private readonly float m_columns = recipe.Number("scales", 0f, 0f, 60f);
    private readonly float m_depth = recipe.Number("scaleDepth", 0.16f, 0f, 1f);
    private readonly float m_from = recipe.Number("scalesFrom", 0.3f, 0f, 1f);

    public void Paint(Sheet sheet)
    {
        if (m_columns == 0f)
        {
            return;
        }

        int[] columns = Array.ConvertAll(sheet.U, u => (int)(u * m_columns / 2f * TILE) % TILE);
        float[] depths = Array.ConvertAll(sheet.U, u => m_depth * Maths.SmoothStep(m_from, m_from + 0.08f, u));
        for (int y = 0, pixel = 0; y < sheet.Height; y++)
        {
            int row = (int)(sheet.V[y] * MathF.Round(m_columns * ROWS_PER_COLUMN) * TILE) % TILE * TILE;
            for (int x = 0; x < sheet.Width; x++, pixel++)
            {
                // Shade deepens a colour instead of greying it; light moves it toward white.
                float light = LIGHT[row + columns[x]] * depths[x];
                Vector4 color = sheet.Pixels[pixel];
                Vector4 change = light < 0f ? color * (new Vector4(1.7f) - color) : new Vector4(1.15f) - color;
                sheet.Pixels[pixel] = color + change * new Vector4(light, light, light, 0f);
            }
        }
    }

    private static float LightAt(int x, int y)
    {
        const float RADIUS = 0.56f;
        var point = new Vector2(x + 0.5f, y + 0.5f) / TILE;
        float shadow = 0f;

        // Nearer the head is on top, so the first scale that holds the point is the one that shows.
        for (int column = -1; ; column++)
        {
            float offset = point.Y + (column & 1) * 0.5f;
            float distance = new Vector2(point.X - column * 0.5f, offset - MathF.Round(offset)).Length();
            if (distance < RADIUS)
            {
                float lip = Maths.SmoothStep(RADIUS - 0.3f, RADIUS - 0.06f, distance);
                return float.Lerp(lip * 0.9f - shadow, -1f, Maths.SmoothStep(RADIUS - 0.07f, RADIUS, distance));
            }

            shadow = MathF.Max(shadow, Maths.SmoothStep(RADIUS + 0.24f, RADIUS - 0.04f, distance));
        }
    }
}
