namespace Aquarium.Art;

/// <summary>Where the copies of a part stand: in a ring, a row, a scatter or at listed places.</summary>
internal sealed class Repeat(Recipe recipe)
{
    private const int MOST_COPIES = 400;

    private readonly float[]? m_ring = ReadCounted(recipe, "ring", 1, 3);
    private readonly float[]? m_scatter = ReadCounted(recipe, "scatter", 2, 4);
    private readonly float[]? m_row = ReadCounted(recipe, "row", 4, 6);
    private readonly float[][]? m_places = recipe.Optional("places")?.List(place => place.Numbers(3, 5), 1);
    private readonly Vector2 m_tilt = recipe.Vector2("tilt");
    private readonly float m_vary = recipe.Number("vary", 0f, 0f, 0.9f);

    /// <summary>Whether there are so many copies, in no strict order, that a distant view can do without some.</summary>
    public bool IsCrowd => (m_scatter ?? (m_vary > 0f ? m_ring : null))?[0] > 6f;

    /// <summary>Every kind of repeat that is given repeats those before it.</summary>
    public IEnumerable<Matrix4x4> Poses(Dice dice) =>
        from place in Places()
        from step in Row()
        from spot in m_scatter is not null ? Scatter(m_scatter, dice) : Ring(m_ring ?? [1f], dice)
        select Matrix4x4.CreateScale(1f + dice.Spread(m_vary)) * spot * step * place;

    private static float[]? ReadCounted(Recipe recipe, string field, int least, int most)
    {
        if (recipe.Optional(field) is not { } value)
        {
            return null;
        }

        float[] numbers = value.Numbers(least, most);
        return float.IsInteger(numbers[0]) && numbers[0] is >= 1f and <= MOST_COPIES
            ? numbers
            : throw value.Fault($"must start with a count from 1 to {MOST_COPIES}");
    }

    private static float At(float[] numbers, int index, float fallback) => index < numbers.Length ? numbers[index] : fallback;

    private static Matrix4x4 Yaw(float degrees) => Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees));

    private static Matrix4x4 Lean(float degrees) => Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees));

    /// <summary>[x, y, z, scale, yaw] for each.</summary>
    private IEnumerable<Matrix4x4> Places() => (m_places ?? [[0f, 0f, 0f]]).Select(place =>
        Matrix4x4.CreateScale(At(place, 3, 1f)) * Yaw(At(place, 4, 0f)) * Matrix4x4.CreateTranslation(new Vector3(place)));

    /// <summary>[count, step x, y, z, scale of each to the one before, yaw].</summary>
    private IEnumerable<Matrix4x4> Row()
    {
        float[] row = m_row ?? [1f, 0f, 0f, 0f];
        var step = Matrix4x4.CreateScale(At(row, 4, 1f)) * Yaw(At(row, 5, 0f)) * Matrix4x4.CreateTranslation(row[1], row[2], row[3]);
        var pose = Matrix4x4.Identity;
        for (int i = 0; i < row[0]; i++, pose *= step)
        {
            yield return pose;
        }
    }

    /// <summary>[count, radius, arc], each facing outward; an arc is centred on the back.</summary>
    private IEnumerable<Matrix4x4> Ring(float[] ring, Dice dice)
    {
        float arc = At(ring, 2, 360f), apart = arc / ring[0];
        for (int i = 0; i < ring[0]; i++)
        {
            float yaw = (arc < 360f ? (i + 0.5f) * apart - arc / 2f : i * apart) + (ring[0] > 1f ? dice.Spread(m_vary) * apart : 0f);
            yield return Lean(dice.Range(m_tilt.X, m_tilt.Y)) * Matrix4x4.CreateTranslation(0f, 0f, At(ring, 1, 0f)) * Yaw(yaw);
        }
    }

    /// <summary>[count, half width, half depth, the share in the middle left clear]; the outer ones tilt most.</summary>
    private IEnumerable<Matrix4x4> Scatter(float[] scatter, Dice dice)
    {
        var half = new Vector3(scatter[1], 0f, At(scatter, 2, scatter[1]));
        float clear = At(scatter, 3, 0f), start = dice.Next();
        for (int i = 0; i < scatter[0]; i++)
        {
            float outward = MathF.Sqrt(float.Lerp(clear * clear, 1f, (i + dice.Next()) / scatter[0]));
            var yaw = Yaw((start + i * Shape.GOLDEN_TURN + dice.Spread(0.07f)) * 360f);
            var spot = Vector3.Transform(Vector3.UnitZ, yaw) * half * outward;
            yield return Lean(float.Lerp(m_tilt.X, m_tilt.Y, outward)) * yaw * Matrix4x4.CreateTranslation(spot);
        }
    }
}
