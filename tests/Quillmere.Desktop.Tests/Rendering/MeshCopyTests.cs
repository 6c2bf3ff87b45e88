namespace Quillmere.Desktop.Tests;

/// <summary>A renderer that takes data holds the only copy of the vertices of what it shows, and gives them back.</summary>
// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class MeshCopyTests(OffscreenRenderer offscreen) : IClassFixture<OffscreenRenderer>
{
    private const int SIZE = 32;

    // A textured mesh that moves is kept in the store that many meshes share, and an untextured one by itself.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drawn_level_leaves_its_vertices_to_the_renderer_keeps_its_measures_and_has_them_back_whole_afterwards(bool isTextured)
    {
        using var loop = new GameLoop(TimeProvider.System, 1);
        Services.Provide<IDisplay>(new VirtualDisplay(SIZE, SIZE));
        World.Add(new SceneObject { Position = new Vector3(0, 0, -5) }).Add(new Camera());
        Vertex[] corners = [.. new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) }.Select((corner, i) =>
            new Vertex(new Vector3(corner.Item1, corner.Item2, 0f), -Vector3.UnitZ, new Vector2(i / 4f, 1f - i / 4f))
            {
                Color = new Color(1f, i / 3f, 0.25f, 0.75f),
                Stroke = Swing.Along(new Vector3(0.1f * i, 0f, 0f), 0.3f),
                Drift = Swing.Along(new Vector3(0f, 0.05f, 0.02f * i)),
            })];
        int[] indices = [0, 1, 2, 0, 2, 3];
        var mesh = new Mesh([.. corners], [.. indices]);
        var readable = new Mesh(new MeshLevel([.. corners], [.. indices]) { IsReadable = true });
        Bounds bounds = mesh.Bounds;
        Texture? skin = isTextured ? Texture.Paint(SIZE, SIZE, (u, v) => new Color(u, v, 0.5f)) : null;
        byte[]? pixels = skin?.Pixels.ToArray();
        var material = new Material { Color = Color.White, Texture = skin };
        MeshView shown = World.Add(new SceneObject()).Add(new MeshView(mesh, material));
        World.Add(new SceneObject { Position = Vector3.UnitX }).Add(new MeshView(readable, material));

        using (var renderer = new Renderer(offscreen.Renderer.Context, takesData: true))
        {
            renderer.DrawFrame(new DrawTarget(0, 0, 0, SIZE, SIZE));
            shown.Owner.Position += Vector3.UnitY * 0.1f;
            renderer.DrawFrame(new DrawTarget(0, 0, 0, SIZE, SIZE));

            Assert.False(mesh.Levels[0].HasVertices);
            Assert.Contains("readable", Assert.Throws<InvalidOperationException>(() => mesh.Levels[0].Vertices).Message,
                StringComparison.Ordinal);
            Assert.Equal(corners, readable.Levels[0].Vertices);
            Assert.Equal(bounds.Size, MeshView.Measure(shown.Owner).Size);
            Assert.True(skin is null || !skin.HasPixels);
        }

        Assert.Equal(pixels, skin?.Pixels);

        Assert.Equal(corners, mesh.Levels[0].Vertices);
        Assert.Equal(indices, mesh.Levels[0].Indices);
    }
}
