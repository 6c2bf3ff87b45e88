/*
 * Paints spots by distances measured on the animal instead of on the sheet, so a stretched skin
 * does not distort them. Paint takes centres and radii from Arrange when the recipe lists places,
 * and from Strew when it does not. It then dabs the pixels near each centre with a signed
 * distance, which is negative inside the outline.
 */
namespace Aquarium.Art;

/// <summary>Round spots or four-pointed stars: at given places, in a row through them, or strewn without touching.</summary>
internal sealed class Spots(Recipe recipe, Ink ink) : Mark(recipe, ink)
{
    private const int MOST = 300;
    private const int TRIES_PER_SPOT = 5;

    private readonly Vector2[]? m_at = recipe.Optional("at")?.List(place => place.Vector2(), 1);
    /// <summary>
    /// Zero, possible only with listed places, stands for one spot at each place.
    /// </summary>
    private readonly int m_count = recipe.Has("at") ? recipe.Integer("count", 0, 1, MOST) : recipe["count"].Integer(1, MOST);
    private readonly Vector2 m_sizes = recipe["size"].Vector2();
    private readonly bool m_areStars = recipe.Flag("stars");

    public override void Paint(Sheet sheet)
    {
        float blur = sheet.PixelSize;
        foreach ((Vector2 uv, Vector3 centre, float radius) in m_at is null ? Strew(sheet) : Arrange(sheet, m_at))
        {
            // A small step in u gives the direction in which two of a star's points lie.
            Vector3 along = MeshBuilder.Unit(sheet.PlaceOf(uv + Vector2.UnitX * 0.01f) - centre);
            sheet.ForPixelsNear(centre, radius + Bleed, (pixel, place) =>
            {
                Vector3 offset = place - centre;
                Dab(sheet, pixel, m_areStars ? StarDistance(offset, along, radius) : offset.Length() - radius, blur);
            });
        }
    }

    private static float StarDistance(Vector3 offset, Vector3 along, float radius)
    {
        float ahead = Vector3.Dot(offset, along);
        // The outline is where reach squared equals 1.15 radii: points reach 1.15 radii along the
        // axes, but the edge between them is only about 0.41 radii from the centre.
        float reach = MathF.Sqrt(MathF.Abs(ahead)) + MathF.Sqrt((offset - along * ahead).Length());
        return (reach * reach - radius * 1.15f) * 0.5f;
    }

    private IEnumerable<(Vector2, Vector3, float)> Arrange(Sheet sheet, Vector2[] places)
    {
        int count = m_count > 0 ? m_count : places.Length;
        for (int spot = 0; spot < count; spot++)
        {
            // Five spots get shares 0, 0.25, 0.5, 0.75 and 1; a single one gets 0, as the divisor
            // is kept at 1 or more.
            float share = spot / MathF.Max(count - 1f, 1f);
            Vector2 uv = Spline.At(places, share);
            yield return (uv, sheet.PlaceOf(uv), float.Lerp(m_sizes.X, m_sizes.Y, share));
        }
    }

    private List<(Vector2, Vector3, float)> Strew(Sheet sheet)
    {
        var dice = new Dice(Seed + m_count);
        Vector2 us = Vector2.Clamp(URange, Vector2.Zero, Vector2.One), vs = Vector2.Clamp(VRange, Vector2.Zero, Vector2.One);
        var spots = new List<(Vector2, Vector3 Centre, float Radius)>();
        // Crowded regions may end up with fewer spots than asked for, since 20 spots get at most
        // 100 tries.
        for (int tries = m_count * TRIES_PER_SPOT; tries > 0 && spots.Count < m_count; tries--)
        {
            var uv = new Vector2(dice.Range(us.X, us.Y), dice.Range(vs.X, vs.Y));
            Vector3 centre = sheet.PlaceOf(uv);
            float radius = dice.Range(m_sizes.X, m_sizes.Y);
            if (spots.TrueForAll(spot => Vector3.Distance(spot.Centre, centre) > (spot.Radius + radius) * 1.35f + 1.5f * Bleed))
            {
                spots.Add((uv, centre, radius));
            }
        }

        return spots;
    }
}
