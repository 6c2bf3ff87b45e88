using System.Buffers;

namespace Aquarium.Art;

/// <summary>A brush stroke through some places, as wide as its profile says: a smile, a gill, a tang's dark swirl.</summary>
internal sealed class Line(Recipe recipe, Ink ink) : Mark(recipe, ink)
{
    private const int PIECES = 12;

    /// <summary>Kept as the root of u, in which a curve around a rounded nose is even.</summary>
    private readonly Vector2[] m_through =
        [.. recipe["at"].List(place => place.Vector2(), 2).Select(place => place with { X = MathF.Sqrt(MathF.Max(place.X, 0f)) })];

    private readonly float[] m_widths = recipe["width"].OneOrMore(width => width.Number(0f));

    public override void Paint(Sheet sheet)
    {
        var points = new Vector3[PIECES + 1];
        var radii = new float[PIECES + 1];
        for (int point = 0; point <= PIECES; point++)
        {
            Vector2 place = Spline.At(m_through, point / (float)PIECES);
            points[point] = sheet.PlaceOf(place with { X = place.X * place.X });
            radii[point] = Spline.At(m_widths, point / (float)PIECES) / 2f;
        }

        // Each pixel is painted once, by its nearest piece, or the joints would show.
        float[] distances = ArrayPool<float>.Shared.Rent(sheet.Width * sheet.Height);
        Array.Fill(distances, float.MaxValue, 0, sheet.Width * sheet.Height);
        (int first, int last) = (int.MaxValue, -1);
        float blur = sheet.PixelSize;
        for (int piece = 0; piece < PIECES; piece++)
        {
            Vector3 from = points[piece], span = points[piece + 1] - from;
            float fromRadius = radii[piece], toRadius = radii[piece + 1];
            sheet.ForPixelsNear(from + span / 2f, span.Length() / 2f + MathF.Max(fromRadius, toRadius) + Bleed, (pixel, place) =>
            {
                float share = float.ClampNative(Vector3.Dot(place - from, span) / (span.LengthSquared() + 1e-12f), 0f, 1f);
                float distance = Vector3.Distance(place, from + span * share) - float.Lerp(fromRadius, toRadius, share);
                distances[pixel] = float.MinNative(distances[pixel], distance);
                (first, last) = (Math.Min(first, pixel), Math.Max(last, pixel));
            });
        }

        for (int pixel = first; pixel <= last; pixel++)
        {
            Dab(sheet, pixel, distances[pixel], blur);
        }

        ArrayPool<float>.Shared.Return(distances);
    }
}
