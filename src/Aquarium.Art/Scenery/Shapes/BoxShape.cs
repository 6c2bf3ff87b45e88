/*
 * Makes a box from six sheets, each pushed out from an inner core, narrowed by height and lifted
 * to stand on the origin. Build settles the rounding first, because it decides the size of the
 * core, the rows of each face and whether the mesh is smoothed. The faces share one formula, and
 * so meet along their edges.
 */
namespace Aquarium.Art;

/// <summary>A box that stands on its origin, with softened edges; it may narrow toward the top.</summary>
internal sealed class BoxShape(Recipe recipe) : Shape
{
    private static readonly Vector3[] FACES =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY];

    private readonly Vector3 m_size = ReadSize(recipe);
    private readonly float m_round = recipe.Number("round", 0.04f, 0f);
    private readonly Vector2 m_taper = recipe.Vector2("taper", Vector2.One);

    public override float Size => Longest(m_size);

    public override MeshBuilder Build(Detail detail, int seed)
    {
        var half = m_size / 2f;
        // Capped at 0.9 of the smallest half size, the rounding cannot use up the core. Below
        // twice the tolerance it is dropped: 0.04 at a tolerance of 0.03 gives sharp edges and one
        // step a face.
        float round = MathF.Min(m_round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        round = round < detail.Tolerance * 2f ? 0f : round;
        var core = half - new Vector3(round);
        var mesh = new MeshBuilder();
        foreach (var normal in FACES)
        {
            var up = normal.Y == 0f ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(normal, up);
            int steps = round > 0f ? 3 : 1;
            mesh.Sheet(steps, steps, (u, v) =>
            {
                // The outer rows of a face bend half way round the edge, to meet those of the next face.
                var corner = (normal + right * MathF.Sign(u - 0.5f) + up * MathF.Sign(v - 0.5f)) * core;
                var point = corner + Vector3.Normalize(normal + right * Edge(u) + up * Edge(v)) * round;
                // The point is still measured from the middle of the box, so this runs from 0 at
                // the foot to 1 at the top.
                float height = point.Y / m_size.Y + 0.5f;
                var taper = Vector2.Lerp(Vector2.One, m_taper, height);
                var uv = new Vector2(Vector3.Dot(point / m_size, right), Vector3.Dot(point / m_size, up)) + new Vector2(0.5f);
                return new Vertex(new Vector3(point.X * taper.X, point.Y + half.Y, point.Z * taper.Y), default, uv);
            });
        }

        return round > 0f ? mesh.Smooth() : mesh;

        static float Edge(float t) => t == 0f ? -1f : t == 1f ? 1f : 0f;
    }

    public override float Height(in Vertex vertex) => vertex.Position.Y / m_size.Y;
}
