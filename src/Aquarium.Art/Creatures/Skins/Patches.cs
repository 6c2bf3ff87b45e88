/*
 * Cuts a noise field at a level to get patches, or keeps a narrow band around its zero to get
 * veins. The result is scaled to a rough distance, so that Dab can soften and edge it like any
 * other outline.
 */
namespace Aquarium.Art;

/// <summary>Irregular patches, as on a koi, or the winding veins that would be their outlines.</summary>
internal sealed class Patches(Recipe recipe, Ink ink, bool areVeins) : Mark(recipe, ink)
{
    private readonly float m_size = recipe["size"].Number(0.01f);
    private readonly float m_cover = recipe.Number("cover", 0.4f, 0f, 1f);

    public override void Paint(Sheet sheet)
    {
        float[] noise = sheet.NoiseAtCorners(1f / m_size, Seed, areVeins ? 1 : 2);
        float[] columns = Within(sheet.U, URange), rows = Within(sheet.V, VRange);
        float blur = sheet.PixelSize;
        Span<float> levels = stackalloc float[sheet.Width];
        for (int y = 0; y < sheet.Height; y++)
        {
            sheet.SpreadRow(noise, y, levels);
            for (int x = 0; rows[y] > 0f && x < sheet.Width; x++)
            {
                // Negative is inside: a cover of 0.4 paints patches where the noise is below -0.1,
                // and veins where it is within 0.2 of zero.
                float level = areVeins ? MathF.Abs(levels[x]) - m_cover * 0.5f : levels[x] + 0.5f - m_cover;
                Dab(sheet, y * sheet.Width + x, (level + 1.5f * (1f - columns[x] * rows[y])) * m_size, blur);
            }
        }
    }
}
