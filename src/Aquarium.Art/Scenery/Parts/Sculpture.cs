namespace Aquarium.Art;

/// <summary>The triangles of many parts at one level of detail, gathered into one mesh for each coat.</summary>
/// <param name="tolerance">How far a triangle may stray from the true curve.</param>
/// <param name="density">The share of a crowd of leaves or pebbles that is built.</param>
/// <param name="keepsFrom">The tolerance whose small parts are still built; by default its own.</param>
internal sealed class Sculpture(float tolerance, float density = 1f, float? keepsFrom = null)
{
    private const float SMALLEST_IN_TOLERANCES = 3f;

    private readonly List<(Coat Coat, MeshBuilder Mesh)> m_pieces = [];
    private OrderedDictionary<Coat, MeshBuilder>? m_meshes;

    public float Tolerance => tolerance;

    /// <summary>The pieces are joined when these are first asked for, so nothing can be added after that.</summary>
    public IReadOnlyDictionary<Coat, MeshBuilder> Meshes => m_meshes ??= new(m_pieces
        .GroupBy(piece => piece.Coat, piece => piece.Mesh)
        .Select(alike => KeyValuePair.Create(alike.Key, MeshBuilder.Join([.. alike]))));

    public List<Speck> Halos { get; } = [];

    /// <summary>Joins the same parts, built finest first, into meshes with levels of detail.</summary>
    public static MeshPart[] ToParts(bool isDry, params Sculpture[] levels) =>
    [
        .. levels[0].Meshes.Select(pair =>
        {
            MeshLevel[] meshes = [.. levels.Select(level => level.Meshes.GetValueOrDefault(pair.Key)?.ToLevel() ?? new([], []))];
            return new MeshPart(new Mesh(meshes), pair.Key.Material(isDry));
        }),
    ];

    public bool Shows(float size) => size > (keepsFrom ?? tolerance) * SMALLEST_IN_TOLERANCES;

    /// <summary>Whether the member of a crowd with this number is built; those kept are evenly spread.</summary>
    public bool Keeps(int turn) => turn * 0.7548777f % 1f < density;

    public void Add(Coat coat, MeshBuilder mesh)
    {
        if (m_meshes is not null)
        {
            throw new InvalidOperationException("The sculpture is finished.");
        }

        if (mesh.TriangleCount > 0)
        {
            m_pieces.Add((coat, mesh));
        }
    }

    /// <summary>A copy of the part where a height is below 0.</summary>
    public Sculpture Below(Func<Vector3, float> heightAt)
    {
        var kept = new Sculpture(tolerance, density, keepsFrom);
        kept.Halos.AddRange(Halos.Where(halo => heightAt(halo.Position) < 0f));
        foreach (var (coat, mesh) in Meshes)
        {
            kept.Add(coat, mesh.Below(heightAt));
        }

        return kept;
    }

    /// <summary>Remembers how much has been built, so that what follows can be made to sway.</summary>
    public int Mark() => m_pieces.Count;

    /// <summary>Lets everything added since the mark bend about a root, the farthest tip by the given reach.</summary>
    public void Sway(int mark, Vector3 root, float reach)
    {
        float farthest = float.Epsilon;
        for (int i = mark; i < m_pieces.Count; i++)
        {
            foreach (ref var vertex in m_pieces[i].Mesh.Vertices)
            {
                farthest = MathF.Max(farthest, Vector3.DistanceSquared(vertex.Position, root));
            }
        }

        for (int i = mark; i < m_pieces.Count; i++)
        {
            foreach (ref var vertex in m_pieces[i].Mesh.Vertices)
            {
                // The current passes through a bed as a wave, and a tip trails behind its root.
                float bend = Vector3.DistanceSquared(vertex.Position, root) / farthest;
                float lag = 0.11f * vertex.Position.X + 0.07f * vertex.Position.Z + 0.3f * bend;
                vertex.Drift += (Swing.Along(Vector3.UnitX, lag) + Swing.Along(Vector3.UnitZ * 0.5f, 0.3f - lag)) * (reach * bend);
            }
        }
    }
}
