/*
 * Darkens the rays of a fin and trims its far edge by lowering alpha, working on the colours
 * already on the sheet, so it must run after they are laid. With no rays it leaves the sheet
 * alone, hem included.
 */
namespace Aquarium.Art;

/// <summary>The rays of a fin, and the hem of the membrane, which dips between them.</summary>
internal sealed class FinRays(LayeredRecipe recipe)
{
    private readonly int m_count = recipe.Integer("rays", 0, 0, 40);
    private readonly float m_scallop = recipe.Number("scallop", 0.035f, 0f, 0.9f);

    public void Paint(Sheet sheet)
    {
        for (int y = 0, pixel = 0; m_count > 0 && y < sheet.Height; y++)
        {
            // This is 0 on a ray and 1 halfway between two; 3 rays lie at v 1/6, 1/2 and 5/6.
            float between = MathF.Abs(MathF.Cos(sheet.V[y] * m_count * MathF.PI));
            float ray = Maths.SmoothStep(0.62f, 0.1f, between);
            float dip = m_scallop < 0.1f ? between * between : MathF.Min(1f, between * between * 2f);
            float hem = 0.99f - m_scallop * dip;
            for (int x = 0; x < sheet.Width; x++, pixel++)
            {
                Vector4 color = sheet.Pixels[pixel];
                // Rays fade in over the first quarter of the length.
                float strength = ray * float.MinNative(1f, sheet.U[x] * 4f);
                Vector4 deeper = color * Vector4.Lerp(Vector4.One, color, 0.3f) * 0.93f;
                color = Vector4.Lerp(color, deeper with { W = color.W + (1f - color.W) * 0.55f }, strength);
                color.W *= float.ClampNative((hem - sheet.U[x]) * sheet.Width * 0.6f, 0f, 1f);
                sheet.Pixels[pixel] = color;
            }
        }
    }
}
