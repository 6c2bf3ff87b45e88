/*
 * Draws the borders between the regions that lie nearest to each centre. The distance to a seam is
 * worked out only at the sheet's corners and spread over each row of pixels from there, which
 * spares a search through the centres for every pixel.
 */
namespace Aquarium.Art;

/// <summary>The seams between plates that grow out from given places, as on a turtle's shell.</summary>
internal sealed class Plates(Recipe recipe, Ink ink) : Mark(recipe, ink)
{
    private readonly Vector2[] m_at = recipe["at"].List(place => place.Vector2(), 2);
    private readonly float m_width = recipe["width"].Number(0f);

    public override void Paint(Sheet sheet)
    {
        Vector3[] centres = Array.ConvertAll(m_at, sheet.PlaceOf);
        float[] seams = Array.ConvertAll(sheet.Corners, corner => DistanceToSeam(corner, centres));
        float[] rows = Within(sheet.V, VRange);
        float blur = sheet.PixelSize * 1.5f;
        Span<float> distances = stackalloc float[sheet.Width];
        for (int y = 0; y < sheet.Height; y++)
        {
            sheet.SpreadRow(seams, y, distances);
            for (int x = 0; rows[y] > 0f && x < sheet.Width; x++)
            {
                // Taking off half the width turns the distance to the seam's middle into one to
                // its outline.
                Dab(sheet, y * sheet.Width + x, distances[x] - m_width / 2f, blur, rows[y]);
            }
        }
    }

    private static float DistanceToSeam(Vector3 place, Vector3[] centres)
    {
        float nearest = float.MaxValue, second = float.MaxValue;
        foreach (Vector3 centre in centres)
        {
            float squared = Vector3.DistanceSquared(place, centre);
            // Must come before nearest is updated, because the old nearest may become the second.
            // Squares 9, 4 and 16 end as 4 and 9, which gives (3 - 2) / 2 = 0.5.
            second = float.MinNative(second, float.MaxNative(nearest, squared));
            nearest = float.MinNative(nearest, squared);
        }

        return (MathF.Sqrt(second) - MathF.Sqrt(nearest)) / 2f;
    }
}
