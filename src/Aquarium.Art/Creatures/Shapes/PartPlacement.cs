/*
 * Turns a part's layout settings into one pose per copy. The constructor reads the settings once,
 * and Copies then walks every place in the row for each step of the ring, scaling, turning and
 * jittering a copy before it is moved onto the host and spun about the Y axis. Facing supplies the
 * rotation for copies that stand out from the host's skin. Copies is an iterator, so the dice are
 * drawn while the caller enumerates, and enumerating again draws again.
 */
namespace Aquarium.Art;

/// <summary>Where the copies of a part stand on the part that they grow on: alone, in a row, in a ring or strewn about.</summary>
internal sealed class PartPlacement
{
    private const float GOLDEN_SHARE = 0.618034f;

    private readonly Vector2? m_at;
    private readonly Vector2? m_to;
    private readonly int m_count;
    private readonly int m_ring;
    private readonly bool m_isStrewn;
    private readonly bool m_pointsOutward;
    private readonly Vector3 m_look;
    private readonly Vector3 m_offset;
    private readonly Vector3 m_turn;
    private readonly Vector3 m_fan;
    private readonly float[] m_sizes;
    private readonly float m_jitter;

    public PartPlacement(LayeredRecipe recipe, bool alwaysOutward)
    {
        m_at = recipe.Optional("at")?.Vector2();
        m_to = recipe.Optional("to")?.Vector2();
        m_count = recipe.Integer("count", 1, 1, 100);
        m_ring = recipe.Integer("ring", 1, 1, 40);
        m_isStrewn = recipe.Flag("strewn");
        m_pointsOutward = recipe.Flag("outward") || alwaysOutward;
        m_look = recipe.Vector3("look");
        m_offset = recipe.Vector3("offset");
        m_turn = recipe.Vector3("turn");
        m_fan = recipe.Vector3("fan");
        m_sizes = recipe.Profile("sizes", 1f);
        m_jitter = recipe.Number("jitter", 0f, 0f, 1f);
    }

    /// <summary>Each copy's pose, and the place on the host that carries it.</summary>
    public IEnumerable<(Matrix4x4 Pose, Vector2 Anchor)> Copies(PlacedPart? host, Vector3 scale, Dice dice)
    {
        for (int copy = 0; copy < m_count * m_ring; copy++)
        {
            // With a count of 3 and a ring of 4, copy 7 is the second in its row and has ring step
            // 2, a half turn.
            int inRow = copy % m_count;
            // A lone copy stays at share 0, which also avoids dividing by zero.
            float share = m_count > 1 ? inRow / (m_count - 1f) : 0f;
            // Strewn copies step across by the golden share and keep the fraction, so the first
            // three land at about 0.31, 0.93 and 0.55 instead of on a straight line.
            var progress = new Vector2(share, m_isStrewn ? (inRow + 0.5f) * GOLDEN_SHARE % 1f : share);
            Vector2 anchor = Vector2.Lerp(m_at ?? default, m_to ?? m_at ?? default, progress);

            // The jitter is added after the conversion, so it counts in radians while turn and fan
            // are in degrees.
            Vector3 turn = Vector3.DegreesToRadians(m_turn + m_fan * share) + dice.Spread(new Vector3(m_jitter * 0.5f));
            Matrix4x4 pose = Matrix4x4.CreateScale(scale * Spline.At(m_sizes, share) * (1f + dice.Spread(m_jitter)))
                * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
            if (host is not null && m_at is not null)
            {
                // Multiplied on the right, so the copy's own scale and turn happen first, about a
                // +Y axis that then swings to the normal.
                pose *= m_pointsOutward ? Facing(host.NormalAt(anchor) + m_look) : Matrix4x4.Identity;
                pose.Translation = host.At(anchor);
            }

            // Added after the facing, so the offset is not turned by the host's normal, though the
            // ring still turns it.
            pose.Translation += m_offset;
            int inRing = copy / m_count;
            yield return (pose * Matrix4x4.CreateRotationY(MathF.Tau * inRing / m_ring), anchor);
        }
    }

    /// <summary>Turns +Y to a direction, with +Z as near to up as it can be, or else to forward.</summary>
    private static Matrix4x4 Facing(Vector3 direction)
    {
        Vector3 outward = MeshBuilder.Unit(direction);
        // Near the vertical, up is almost parallel to the direction and their cross product would
        // shrink to nothing, so forward takes over.
        Vector3 hint = MathF.Abs(outward.Y) > 0.97f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 side = Vector3.Normalize(Vector3.Cross(outward, hint));
        Vector3 top = Vector3.Cross(side, outward);
        return Matrix4x4.Create(new Vector4(side, 0f), new Vector4(outward, 0f), new Vector4(top, 0f), Vector4.UnitW);
    }
}
