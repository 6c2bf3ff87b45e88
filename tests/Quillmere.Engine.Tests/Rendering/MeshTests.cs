/*
 * Checks two things about meshes: how closely the outline's corners follow the vertices, and what
 * remains readable once a level has given its vertices up. The outline test measures how far the
 * ball and its outline reach along many directions and compares the two. The level test puts three
 * levels through the same calls and expects different answers.
 */
namespace Quillmere.Engine.Tests;

public sealed class MeshTests
{
    /// <summary>Stretched balls, as long as a fish's body or as flat as a fin, and one of them tilted.</summary>
    [Theory]
    [InlineData(0.5f, 1f, 3f, 0f)]
    [InlineData(2f, 1.5f, 0.2f, 0f)]
    [InlineData(3f, 1f, 0.5f, 0.4f)]
    public void A_round_mesh_reaches_past_its_outline_by_a_sliver_of_its_size_in_any_direction_and_not_at_all_along_the_axes(
        float width, float height, float length, float tilt)
    {
        // The left matrix is applied first, so the ball is stretched and then turned. The other
        // way round, the stretch would still lie along the axes and nothing would be tilted.
        Matrix4x4 stretch = Matrix4x4.CreateScale(width, height, length) * Matrix4x4.CreateFromYawPitchRoll(tilt * 1.7f, tilt, tilt / 2f);
        Vertex[] ball = [.. Ball(48).Select(point => new Vertex(Vector3.Transform(point, stretch), point))];
        var mesh = new Mesh(ball, []);
        // A fixed seed gives the same directions on each run, so a failure can be repeated.
        var chance = new Random(7);
        // The allowance is 5 % of half the diagonal of the mesh's bounds.
        float sliver = 0.05f * mesh.Bounds.Size.Length() / 2f;

        IEnumerable<Vector3> directions = [Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ, .. Enumerable.Range(0, 200)
            .Select(_ => Vector3.Normalize(new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) - new Vector3(0.5f)))];
        foreach (Vector3 direction in directions)
        {
            float farthest = ball.Max(vertex => Vector3.Dot(vertex.Position, direction));
            float outlined = mesh.Outline.Max(corner => Vector3.Dot(corner, direction));
            // The components of a unit vector along an axis add up to 1 or -1: -UnitY gives -1,
            // whose absolute value differs from 1 by 0.
            bool isAxis = MathF.Abs(MathF.Abs(direction.X + direction.Y + direction.Z) - 1f) < 1e-6f;
            // The outline may never reach past the vertices. Along an axis the lower limit equals
            // the upper one, so the two must agree exactly.
            Assert.InRange(outlined, farthest - (isAxis ? 0f : sliver), farthest);
        }

        // Ball(48) makes 49 rings of 96 points, 4704 vertices, so the outline may have 235 corners
        // at most.
        Assert.InRange(mesh.Outline.Count, 6, ball.Length / 20);
    }

    [Fact]
    public void A_level_that_gave_its_vertices_up_says_so_when_read_and_a_readable_one_keeps_them()
    {
        Vertex[] corners = [new(Vector3.Zero, Vector3.UnitZ), new(Vector3.UnitX, Vector3.UnitZ), new(Vector3.UnitY, Vector3.UnitZ)];
        var level = new MeshLevel(corners, [0, 1, 2]);
        var readable = new MeshLevel(corners, [0, 1, 2]) { IsReadable = true };
        // This level gets its content from a function. It must refuse to be read after giving up
        // its vertices just as the plain one does.
        var deferred = new MeshLevel(1, () => new MeshLevel(corners, [0, 1, 2]));

        foreach (MeshLevel each in new[] { level, readable, deferred })
        {
            each.GiveUpVertices();
        }

        Assert.Contains("readable", Assert.Throws<InvalidOperationException>(() => level.Vertices).Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => deferred.Indices);
        Assert.Same(corners, readable.Vertices);

        level.TakeBackVertices(corners, [0, 1, 2]);
        Assert.Equal((true, corners), (level.HasVertices, level.Vertices));
    }

    /// <summary>
    /// Points of a unit ball, from the pole at y = 1 down to the one at y = -1, with twice as many
    /// steps round as there are rings. All the steps of the first and last ring fall on the pole,
    /// so those points repeat.
    /// </summary>
    private static IEnumerable<Vector3> Ball(int rings) =>
        from ring in Enumerable.Range(0, rings + 1)
        from step in Enumerable.Range(0, rings * 2)
        let tilt = MathF.PI * ring / rings
        let around = MathF.Tau * step / (rings * 2)
        select new Vector3(MathF.Sin(tilt) * MathF.Cos(around), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(around));
}
