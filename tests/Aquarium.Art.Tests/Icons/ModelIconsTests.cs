namespace Aquarium.Art.Tests;

public sealed class ModelIconsTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly WhiteRenderer m_renderer = new();

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public async Task Frames_go_on_while_models_are_built_and_each_develops_one_icon_even_after_a_bad_one()
    {
        var mayBuild = new TaskCompletionSource();
        var lastIsBegun = new TaskCompletionSource();
        Services.Provide<IRenderer>(m_renderer);
        ModelIcons.Offer("Icons/", name => name != "unknown", Build, name => new Portrait(new SceneObject(name), 0f, 0f));
        Texture[] icons = [.. new[] { "a", "bad", "b", "last" }.Select(name => Catalog.Get<Texture>($"Icons/{name}"))];

        m_loop.Step(0.02);
        Assert.Equal(0, m_renderer.Photographs);
        Assert.Contains(icons[0].Pixels, value => value > 0);
        Assert.Null(Catalog.Find<Texture>("Icons/unknown"));

        mayBuild.SetResult();
        await lastIsBegun.Task.WaitAsync(TimeSpan.FromMinutes(1));
        m_loop.Step(0.02);
        Assert.Equal([1f, 0f, 0f], icons[..3].Select(icon => icon[0, 0].A));

        m_loop.Step(0.02);
        m_loop.Step(0.02);
        Assert.Equal([1f, 0f, 1f], icons[..3].Select(icon => icon[0, 0].A));

        string Build(string name)
        {
            mayBuild.Task.Wait();
            if (name == "last")
            {
                lastIsBegun.SetResult();
            }

            return name != "bad" ? name : throw new RecipeException("bad.json", "", "is bad");
        }
    }

    private sealed class WhiteRenderer : IRenderer
    {
        public int Photographs { get; private set; }

        public Texture Photograph(SceneObject subject, in Shot shot, int width, int height)
        {
            Photographs++;
            return Texture.Paint(width, height, (_, _) => Color.White);
        }

        public Texture CaptureFrame() => throw new NotSupportedException();

        public void Draw(SceneObject subject, in Shot shot, RenderTexture target) => throw new NotSupportedException();
    }
}
