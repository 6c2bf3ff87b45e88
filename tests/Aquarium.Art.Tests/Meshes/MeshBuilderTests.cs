/*
 * Checks the facing and the cutting of built meshes. Faces gives each triangle as a corner and an
 * area vector, so one dot product or sum shows which way the triangles turn.
 */
namespace Aquarium.Art.Tests;

public sealed class MeshBuilderTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_ball_faces_outward_across_its_seam_and_poles_and_in_a_mirror(float mirror)
    {
        // Scaling X by -1 reverses the winding of triangles, so Transform has to turn them back
        // for the ball to face outward.
        var ball = new MeshBuilder().Ball(Vector3.Zero, Vector3.One, 24).Transform(Matrix4x4.CreateScale(mirror, 1f, 1f));

        // On a ball of radius 1 a vertex's normal equals its position, so their dot product is 1.
        Assert.All(ball.ToLevel().Vertices, vertex => Assert.InRange(Vector3.Dot(vertex.Normal, vertex.Position), 0.995f, 1.001f));
        Assert.All(Faces(ball), face => Assert.True(Vector3.Dot(face.Area, face.Corner) > 0f));
    }

    [Fact]
    public void A_cut_keeps_exactly_what_lies_below_it()
    {
        var wall = new MeshBuilder().Sheet(3, 3, (u, v) => new Vector3(u, v, 0f));

        var lower = wall.Below(point => point.Y - 0.4f);

        Assert.Equal(0.4f, lower.Extent().Max.Y, 4);
        // The piece left is 1 wide and 0.4 high. The sign is negative because the sheet faces -Z.
        Assert.Equal(-0.4f, Faces(lower).Sum(face => face.Area.Z), 4);
    }

    private static IEnumerable<(Vector3 Corner, Vector3 Area)> Faces(MeshBuilder mesh)
    {
        var level = mesh.ToLevel();
        return level.Indices.Select(index => level.Vertices[index].Position).Chunk(3)
            .Select(corners => (corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2f));
    }
}
