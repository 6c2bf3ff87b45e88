/*
 * Checks the order in which a DrawQueue hands out its items once sorted. Seven items are added out
 * of order, each marked by its own depth, so that the depths read back from the queue tell which
 * item went where. The queue and geometry need a real graphics context, which comes from the
 * shared offscreen renderer.
 */
using Silk.NET.OpenGL;
using Texture = Quillmere.Engine.Texture;

namespace Quillmere.Desktop.Tests;

// Its instances go to the card, through an offscreen SDL context that takes one caller at a time.
[Collection(OwnProcess.NAME), Trait(OwnProcess.TRAIT, OwnProcess.VALUE)]
public sealed class DrawQueueTests(OffscreenRenderer offscreen) : IClassFixture<OffscreenRenderer>
{
    private const float FAR = 1000f;

    [Fact]
    public void Solids_go_group_by_group_from_the_nearest_each_front_to_back_before_the_ground_and_what_is_see_through()
    {
        GL gl = offscreen.Renderer.Context.Gl;
        using var queue = new DrawQueue(gl);
        using Geometry quad = Geometry.Upload(gl, Mesh.Quad.Levels[0]);
        var textured = new Material { Texture = Texture.Paint(2, 2, (_, _) => Color.White) };
        var plain = new Material();
        var ground = new Material { IsGround = true };
        var glass = new Material { Surface = eSurface.Translucent };

        // A plainer shader would go first were like shaders kept together; the textured copies are nearer.
        (Material Material, ePhase Phase, float Depth)[] added =
        [
            (glass, ePhase.SeeThrough, 5), (textured, ePhase.Solid, 30), (plain, ePhase.Solid, 20), (ground, ePhase.Ground, 1),
            (textured, ePhase.Solid, 10), (glass, ePhase.SeeThrough, 40), (plain, ePhase.Solid, 25),
        ];
        foreach ((Material material, ePhase phase, float depth) in added)
        {
            queue.Add(new DrawItem(quad, 0, quad.IndexCount, material, new GpuInstance(Matrix4x4.Identity, Vector4.One))
            {
                Phase = phase,
                Depth = depth,
            });
        }

        // Must come before reading: the queue is indexed by sorted place below.
        queue.SortAndUpload(FAR);

        float[] order = [.. Enumerable.Range(0, queue.Count).Select(place => queue[place].Depth)];
        // The textured group leads because its nearest item, at 10, beats the plain group's 20.
        // The ground follows the solids although it is nearest of all, and the glass goes from far
        // to near, 40 before 5, so that it blends correctly.
        Assert.Equal([10f, 30f, 20f, 25f, 1f, 40f, 5f], order);
    }
}
